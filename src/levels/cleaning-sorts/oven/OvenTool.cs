namespace Alvenor;

/// <summary>
/// What the oven's painting tools share: held, a tool follows the finger and may paint; let go, it glides home blocked; its
/// scrub sounds as its ratio moves; and it is done, for good, once its ratio falls below the threshold at a release.
/// </summary>
public abstract class OvenTool : PimEventTriggerBehaviour
{
    public required ToolPainter hitBetween;
    public float thresHoldFinish = 0.02f;
    public float deltaRatioTriggerFx = 0.05f;
    public float lastRatioTriggerFx = 1;
    public Sound? pickSfx, dropSfx, cleanSfx;
    public required SoundSource audioSource;
    public Vec2 initPos;
    public required EmotionManagerr emotionManagerr;
    public Collider2D? coll2d;
    protected Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsFinish { get; private set; }

    /// <summary>The share still to do: dirt or foam left, or surface not yet sprayed.</summary>
    protected abstract float Ratio { get; }

    /// <summary>Whether it is painting now, which sounds the scrub.</summary>
    protected abstract bool IsPainting { get; }

    /// <summary>The one sorting order that all the oven's tools share, so that the one touched last is drawn on top.</summary>
    public static int layer
    {
        get => LayerCounter<OvenTool>.Current.Value;
        set => LayerCounter<OvenTool>.Current.Value = value;
    }

    protected override void OnCreated() => coll2d ??= Node.Find<Collider2D>();

    protected override void OnFirstFrame()
    {
        hitBetween.Enabled = false;
        lastRatioTriggerFx = 1;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((GetMouseWorldPos() + mOffset).XY).WithZ(0);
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

    public void BlockControl()
    {
        IsBlocked = true;
        coll2d?.Enabled = false;
    }

    /// <summary>The done check, at a release: done for good once the ratio is strictly below the threshold.</summary>
    public bool IsDoneAction()
    {
        if (!IsFinish && Ratio < thresHoldFinish)
            IsFinish = true;
        return IsFinish;
    }

    /// <summary>A pick out of turn, or of a finished tool: the negative emoji, and no painting.</summary>
    protected bool Refuses(bool waiting)
    {
        if (!waiting && !IsFinish)
            return false;
        emotionManagerr.ShowEmotion(EmotionType.Wrong);
        return true;
    }

    protected void Grip()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx, 1);
        mOffset = Node.Position - GetMouseWorldPos();
    }

    protected void LetGo()
    {
        hitBetween.Enabled = false;
        AudioManager.PlaySFX(dropSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        GlideHome();
    }

    protected void GlideHome()
    {
        IsBlocked = true;
        Node.MoveTo(initPos.WithZ(0), 0.3f).OnComplete(() => IsBlocked = false);
    }
}
