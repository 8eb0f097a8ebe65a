namespace Alvenor;

/// <summary>The jar's screw lid: turned by rightward drags, it climbs the thread and flies off at the top.</summary>
public sealed class PimCandyLidController : PimTurnController
{
    /// <summary>What the lid falls through to at last, out of sight.</summary>
    public const string Ground = "Ground";

    private const float OffWithin = 0.2f;
    private static readonly Vec2 Toss = (1.6f, 3.5f);
    private const float TossSpin = -240;

    public required Collider2D col;
    public required Body2D rb;
    public required Sprite[] lidSprites;
    public required SoundSource audioSource;
    public required Sound rotateSfx;
    public required Sound pickSfx;
    public required Sound throwSfx;

    /// <summary>How much of the way to the top one step climbs, a second.</summary>
    public float screwSpeed = 8;

    /// <summary>The lid's height on the jar at which it comes off.</summary>
    public required float targetY;

    protected override IReadOnlyList<Sprite> TurnCycle => lidSprites;

    protected override void OnPress()
    {
        base.OnPress();
        audioSource.PlayOnce(pickSfx);
    }

    protected override void TurnStep()
    {
        if (!audioSource.IsPlaying)
            audioSource.PlayOnce(rotateSfx);
        Tf.LocalY = Maths.Lerp(Tf.LocalY, targetY, Maths.Clamp01(screwSpeed * GameTime.Delta));
        if (MathF.Abs(Tf.LocalY - targetY) >= OffWithin)
            return;

        col.IsTrigger = true;
        isDone = true;
        IsBlock = true;
        audioSource.PlayOnce(throwSfx);
        Tf.SetParent(null);
        rb.Kind = BodyKind.Dynamic;
        (rb.Velocity, rb.AngularVelocity) = (Toss, TossSpin);
        OnDone.Invoke();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name == Ground)
            Node.Active = false;
    }
}
