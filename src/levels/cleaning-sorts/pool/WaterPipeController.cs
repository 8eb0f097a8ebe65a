/*
 * Washes while the pointer holds the hose. Press starts the sound, brush and water effects, drag
 * moves the hose, and release stops them and judges the floor by the counter's ratio. A clean
 * floor raises OnDoneAction; otherwise the hose slides home, blocked until it arrives.
 */
namespace Alvenor;

/// <summary>The hose: while it is held the water runs and rinses the suds away; let go too soon, it goes back to its place.</summary>
public sealed class WaterPipeController : Component
{
    public required ToolPainter hitBetween;
    public required ChannelCounter cleanCounters;
    public float thresHoldFinish = 0.02f;
    public Sound? pickSfx, dropSfx, cleanSfx;
    public required SoundSource audioSource;
    public Node? foam;
    public ParticleEmitter? effect;
    public Node? stream;
    public Vec2 initPos;
    public float minY = -8.4f;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsFinish { get; private set; }

    public Callbacks OnDoneAction { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    /// <summary>
    /// Off until a press, or the brush could wash while the hose slides in.
    /// </summary>
    protected override void OnFirstFrame() => hitBetween.Enabled = false;

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        audioSource.Clip = cleanSfx;
        audioSource.Loop = true;
        audioSource.Play();
        hitBetween.Enabled = true;
        effect?.Play();
        stream?.Active = true;
        foam?.Active = true;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY, minY).WithZ(0);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        audioSource.Loop = false;
        audioSource.Stop();
        hitBetween.Enabled = false;
        effect?.Stop();
        stream?.Active = false;
        foam?.Active = false;
        SortDrag.Answer(dropSfx);
        // Checked only on release: a ratio of 0.019 finishes, 0.02 does not, as the comparison is
        // strict.
        if (!IsFinish && cleanCounters.Ratio < thresHoldFinish)
            IsFinish = true;
        if (IsFinish)
        {
            // Returns before the slide home, because the subscriber, Phase3Controller, moves the
            // hose away itself and a second tween would compete.
            OnDoneAction.Invoke();
            return;
        }
        IsBlocked = true;
        Node.MoveTo(initPos.WithZ(0), 0.3f).OnComplete(() => IsBlocked = false);
    }
}
