namespace Quorrel.Kit;

/// <summary>Hangs at the end of a rope, and wins the level when it reaches the frog.</summary>
public sealed class Weight : Component
{
    private const string frogTag = "frog";

    /// <summary>How far below the rope's last segment it hangs.</summary>
    public float distanceFromChainEnd = 0.6f;

    private LevelBase? level;

    /// <summary>Hangs it from the rope's last segment. A second call adds a second hinge.</summary>
    public void ConnectRopeEnd(Body2D endRB) =>
        Node.Add(new HingeJoint { Connected = endRB, Anchor = Vec2.Zero, ConnectedAnchor = (0, -distanceFromChainEnd) });

    /// <summary>Starts the level again.</summary>
    public void Reset() => PlayModes.Current.RetryLevel();

    protected override void OnFirstFrame() => level = LevelBase.instance.OrNull();

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Tag != frogTag)
            return;
        Node.Destroy();
        level?.EndGame();
    }
}
