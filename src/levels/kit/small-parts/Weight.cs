namespace Quorrel.Kit;

/// <summary>Hangs at the end of a rope, and wins the level when it reaches the frog.</summary>
public sealed class Weight : Component
{
    private const string frogTag = "frog";
    private const float LoseDelay = 1;

    /// <summary>How far below the rope's last segment it hangs.</summary>
    public float distanceFromChainEnd = 0.6f;

    /// <summary>
    /// Fallen below this height it has missed the frog, and the level could no longer be won: it splashes, is turned down,
    /// and the level is lost, with its card to try again. Unset, it never misses.
    /// </summary>
    public float? missBelowY;

    public ParticleEmitter? splash;

    private LevelBase? level;
    private bool missed;

    /// <summary>Hangs it from the rope's last segment. A second call adds a second hinge.</summary>
    public void ConnectRopeEnd(Body2D endRB) =>
        Node.Add(new HingeJoint { Connected = endRB, Anchor = Vec2.Zero, ConnectedAnchor = (0, -distanceFromChainEnd) });

    /// <summary>Starts the level again.</summary>
    public void Reset() => PlayModes.Current.RetryLevel();

    protected override void OnFirstFrame() => level = LevelBase.instance.OrNull();

    protected override void OnFrame()
    {
        if (missed || missBelowY is not { } floor || Node.Y > floor || level is { isEndingGame: true })
            return;
        missed = true;
        splash?.PlayAt(Node.XY);
        AudioManager.PlaySFX(Sounds.Splash);
        Refusal.Play(Node, isGoingBack: true);
        // Nothing to save: the rope is gone.
        Tween.After(this, LoseDelay, () => level?.LoseGame(isAllowSaveMe: false), realTime: false);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Tag != frogTag)
            return;
        Node.Destroy();
        level?.EndGame();
    }
}
