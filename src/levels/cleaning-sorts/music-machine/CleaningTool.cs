namespace Alvenor;

/// <summary>What the spray and the wiper share: held, it paints; let go, it glides home; its scrub sounds as the ratio moves.</summary>
public abstract class CleaningTool : Component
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
    protected bool isWorking;

    public bool IsBlocked { get; set; }
    public bool IsFinish { get; protected set; }

    /// <summary>The share still to do.</summary>
    protected abstract float Ratio { get; }

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    protected override void OnFirstFrame()
    {
        hitBetween.Enabled = false;
        lastRatioTriggerFx = 1;
    }

    public abstract void MouseDown();

    public abstract void MouseUp();

    public virtual void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(0);
    }

    protected override void OnFrame()
    {
        if (!isWorking)
            return;
        var ratio = Ratio;
        if (Math.Abs(ratio - lastRatioTriggerFx) <= deltaRatioTriggerFx)
            return;
        lastRatioTriggerFx = ratio;
        audioSource.PlayOnce(cleanSfx);
    }

    protected void Start()
    {
        isWorking = true;
        hitBetween.Enabled = true;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx, 1);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
    }

    protected void Stop()
    {
        isWorking = false;
        hitBetween.Enabled = false;
        AudioManager.PlaySFX(dropSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        IsBlocked = true;
        Node.MoveTo(initPos.WithZ(0), 0.3f).OnComplete(() => IsBlocked = false);
    }

    protected bool IsDone()
    {
        if (!IsFinish && Ratio < thresHoldFinish)
            IsFinish = true;
        return IsFinish;
    }
}
