namespace Quorrel.Engine;

/// <summary>Collects one step's meetings, compares them with the last step's, and tells both sides.</summary>
internal sealed class ContactLedger
{
    private static readonly Action<Component, (ContactPhase Phase, Meeting Meeting)> Deliver =
        static (listener, news) => news.Meeting.First.Tell(listener, news.Phase, news.Meeting);

    private Page current = new();
    private Page previous = new();

    public bool MetLastStep(in Meeting meeting) => previous.Keys.Contains(meeting.Key);

    /// <summary>The first record of a pair in a step stands.</summary>
    public void Record(in Meeting meeting)
    {
        if (current.Keys.Add(meeting.Key))
            current.Meetings.Add(meeting);
    }

    /// <summary>Endings go first, so that something that moves from one zone into another is left in the new one.</summary>
    public void Dispatch()
    {
        foreach (var meeting in previous.Meetings)
        {
            if (previous.Keys.Contains(meeting.Key) && !current.Keys.Contains(meeting.Key))
                TellBoth(ContactPhase.Ended, meeting);
        }

        foreach (var meeting in current.Meetings)
        {
            var isNew = !MetLastStep(meeting);
            if (meeting.IsCurrent)
                TellBoth(isNew ? ContactPhase.Began : ContactPhase.Stayed, meeting);
            else if (isNew)
                current.Keys.Remove(meeting.Key);
        }

        (previous, current) = (current, previous);
        current.Keys.Clear();
        current.Meetings.Clear();
    }

    private static void TellBoth(ContactPhase phase, in Meeting meeting)
    {
        Tell(phase, meeting);
        Tell(phase, meeting.Reversed);
    }

    private static void Tell(ContactPhase phase, in Meeting meeting)
    {
        var collider = meeting.First;
        Tell(collider.Node, phase, meeting);
        if (collider.Owner is { } body && body.Node != collider.Node)
            Tell(body.Node, phase, meeting);
    }

    private static void Tell(Node node, ContactPhase phase, in Meeting meeting)
    {
        // A node that was switched off still hears the endings, or it would come back believing in old contacts.
        if (phase == ContactPhase.Ended ? node.IsAlive() : node.IsActiveInScene)
            node.Send(Deliver, (phase, meeting), includeDisabled: true);
    }

    private sealed class Page
    {
        public HashSet<(int, int, bool)> Keys { get; } = [];
        public List<Meeting> Meetings { get; } = [];
    }
}
