/*
 * Filters physics contacts and raises one callback list when a matching node starts touching and
 * another when it stops. Both contact hooks pass their own tag, name and node to Matches, which
 * also applies the shared isEnabled switch.
 */
namespace Quorrel.Game;

/// <summary>Reports contacts with whatever has a given tag, has a given name or is a given node.</summary>
public sealed class CollisionEventHandler2D : Component
{
    public float startDelay;
    public bool isEnabled = true;

    public string? colEnterTag;
    public string? colEnterName;
    public Node? colEnterObj;
    public Callbacks onCollisionEnter = [];

    public string? colExitTag;
    public string? colExitName;
    public Node? colExitObj;
    public Callbacks onCollisionExit = [];

    protected override void OnFirstFrame()
    {
        if (startDelay <= 0)
            return;
        // Contacts during the delay are dropped, not queued, and the timer sets the switch to true
        // whatever it was before.
        isEnabled = false;
        this.WaitToDo(() => isEnabled = true, startDelay);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (Matches(contact.OtherNode, colEnterTag, colEnterName, colEnterObj))
            onCollisionEnter.Invoke();
    }

    protected override void OnContactEnded(Contact2D contact)
    {
        if (Matches(contact.OtherNode, colExitTag, colExitName, colExitObj))
            onCollisionExit.Invoke();
    }

    /// <summary>
    /// One matching criterion is enough; an empty name is skipped so that it cannot select unnamed
    /// nodes.
    /// </summary>
    private bool Matches(Node other, string? tag, string? name, Node? node) =>
        isEnabled && (other.Tag == tag || (name != "" && other.Name == name) || other == node);
}
