namespace Alvenor;

/// <summary>
/// A tool that paints or wipes while held: it follows the finger from where it was taken, sounds its scrub as its
/// ratio moves, glides home when let go, and is done, for good, once its ratio falls below the threshold at a check.
/// </summary>
public abstract class PaintingTool : PimEventTriggerBehaviour
{
    public required ToolPainter hitBetween;
    public float thresHoldFinish = 0.02f;
    public float deltaRatioTriggerFx = 0.05f;
    public float lastRatioTriggerFx = 1;
    public Sound? pickSfx, dropSfx, cleanSfx;
    public required SoundSource audioSource;
    public Vec2 initPos;
    public required EmotionManagerr emotionManagerr;
    protected Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsFinish { get; private set; }

    /// <summary>The share still to do.</summary>
    protected abstract float Ratio { get; }

    /// <summary>Whether it is painting now, which sounds the scrub.</summary>
    protected abstract bool IsPainting { get; }

    protected override void OnFirstFrame()
    {
        hitBetween.Enabled = false;
        lastRatioTriggerFx = 1;
    }

    protected override void OnFrame()
    {
        if (!IsPainting)
            return;
        var ratio = Ratio;
        if (Math.Abs(ratio - lastRatioTriggerFx) <= deltaRatioTriggerFx)
            return;
        lastRatioTriggerFx = ratio;
        audioSource.PlayOnce(cleanSfx);
    }

    /// <summary>The done check: done for good once the ratio is strictly below the threshold.</summary>
    public bool IsDoneAction()
    {
        if (!IsFinish && Ratio < thresHoldFinish)
            IsFinish = true;
        return IsFinish;
    }

    /// <summary>Keeps the tool under the finger, within the screen, unless it is on its way home.</summary>
    protected void FollowPointer()
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((GetMouseWorldPos() + mOffset).XY).WithZ(0);
    }

    protected void Grip()
    {
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - GetMouseWorldPos();
    }

    protected void LetGo()
    {
        hitBetween.Enabled = false;
        SortDrag.Answer(dropSfx);
        GlideHome();
    }

    protected void GlideHome()
    {
        IsBlocked = true;
        Node.MoveTo(initPos.WithZ(0), 0.3f).OnComplete(() => IsBlocked = false);
    }
}
