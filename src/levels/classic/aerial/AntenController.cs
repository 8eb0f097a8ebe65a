namespace QellScripts;

/// <summary>An aerial: the nearer it is turned to its target, the better the picture. Let go on a clear one, it wins the level.</summary>
public sealed class AntenController : TurnedByHand
{
    private const float WeakWithin = 30;

    private static readonly string[] Pictures = ["1-noise-loop", "2-signal weak", "3-done"];

    public required float targetZ;
    public required Skeleton skeletonAnimation;

    /// <summary>The sounds of noise, a weak signal and a clear one.</summary>
    public required Sound[] moveSound;
    public required SoundSource audioSourceTarget;
    public float threadhold = 0.5f;
    public bool isNotLimitRotate;
    public float minRotate = -90;
    public float maxRotate = 90;

    /// <summary>Seconds in which one picture gives way to the next, so the snow clears rather than blinking off.</summary>
    private const float Mix = 0.25f;

    private int currentAnimation = -1;

    public void SetTargetStatus()
    {
        var quality = DistanceTo(targetZ) < threadhold ? 2 : DistanceTo(targetZ) < WeakWithin ? 1 : 0;
        if (quality == currentAnimation)
            return;

        currentAnimation = quality;
        skeletonAnimation.Play(Pictures[quality], loop: true, mix: Mix);
        audioSourceTarget.Clip = moveSound[quality];
        audioSourceTarget.Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Node.Angle = -60;
        SetTargetStatus();
    }

    protected override void Turn(float step)
    {
        if (step != 0)
            Tremble();
        var angle = Maths.AngleDelta(0, Node.Angle) + step * rotationSpeed * GameTime.Delta;
        Node.Angle = isNotLimitRotate ? angle : Maths.Clamp(angle, minRotate, maxRotate);
        SetTargetStatus();
    }

    protected override void Settle() => WinIfNear(targetZ, threadhold);
}
