namespace Vantosh.Levels.NailPolish;

/// <summary>A hand laid on the counter; once its last nail shines it leaves, and the level brings the next.</summary>
public sealed class HandWithNail : Component
{
    /// <summary>The fingers, in ascending angle around <see cref="FingerCenter"/>.</summary>
    public required List<NailFinger> nailFingers;
    public float delayExit = 1;
    public required Node _fingerCenter;

    /// <summary>Where the hand rests while it is off the counter, before it comes in and after it leaves.</summary>
    public Vec3 offsetAway = (0, -7, 0);
    public float durationMove = 0.6f;

    private Action<HandWithNail>? _onExit;
    private Vec3 _restPosition;

    public Node FingerCenter => _fingerCenter;

    public IReadOnlyList<NailFinger> FingerSortByAngleASC { get; private set; } = [];

    public Action<HandWithNail>? OnExit { set => _onExit = value; }

    public void SetUp()
    {
        FingerSortByAngleASC = [.. nailFingers];
        foreach (var finger in nailFingers)
            finger.SetUp(OnFingerDone);
        _restPosition = Node.Position;
    }

    /// <summary>Slides the hand onto the counter from below.</summary>
    public void Enter()
    {
        Node.Active = true;
        Node.Position = _restPosition + offsetAway;
        Node.MoveTo(_restPosition, durationMove).Ease(Ease.OutBack);
    }

    /// <summary>Slides the hand off the counter, making room for the next.</summary>
    public void Leave() => Node.MoveTo(_restPosition + offsetAway, durationMove).Ease(Ease.InBack);

    private void OnFingerDone(NailFinger finger)
    {
        nailFingers.Remove(finger);
        if (nailFingers.Count > 0)
            return;
        this.WaitToDo(() => _onExit?.Invoke(this), delayExit);
    }
}
