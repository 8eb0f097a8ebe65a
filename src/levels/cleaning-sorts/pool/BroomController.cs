/*
 * Runs the broom from press to release. Pressing turns on the painter, foam and effects, dragging
 * moves the broom within the screen, and OnFrame plays a sweeping sound as the counter's ratio
 * changes. Release turns these off again and only then tests whether the floor is clean enough, so
 * the finish is never reported mid-stroke.
 */
namespace Alvenor;

/// <summary>The broom: while it is held it sweeps the dirt off the floor, and it is done when almost none is left.</summary>
public sealed class BroomController : Component
{
    public required ToolPainter hitBetween;
    public required ChannelCounter cleanCounters;
    public float thresHoldFinish = 0.02f;
    public Sound? pickSfx, dropSfx, cleanSfx;
    public required SoundSource audioSource;
    public Node? foam;
    public ParticleEmitter[] effect = [];
    public float deltaRatioTriggerFx = 0.05f;
    public float lastRatioTriggerFx = 1;
    public bool isCleaning;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }
    public bool IsFinish { get; private set; }

    public Callbacks OnDoneAction { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    protected override void OnFirstFrame()
    {
        // Keeps the painter off until the broom is pressed.
        hitBetween.Enabled = false;
        lastRatioTriggerFx = 1;
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        isCleaning = true;
        foam?.Active = true;
        hitBetween.Enabled = true;
        foreach (var each in effect)
            each.Play();
        SortDrag.Answer(pickSfx);
        // Keeps the broom's distance from the finger, so it doesn't jump to the pointer on the
        // first drag.
        mOffset = Node.Position - ScreenEdges.PointerWorld();
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(0);
    }

    protected override void OnFrame()
    {
        if (!isCleaning)
            return;
        var ratio = cleanCounters.Ratio;
        // Spaces the sound by progress rather than time: from 1, a ratio of 0.96 stays silent,
        // 0.94 plays and becomes the new mark, and the next sound needs a change of more than 0.05
        // from there.
        if (Math.Abs(ratio - lastRatioTriggerFx) <= deltaRatioTriggerFx)
            return;
        lastRatioTriggerFx = ratio;
        audioSource.PlayOnce(cleanSfx);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        isCleaning = false;
        foam?.Active = false;
        hitBetween.Enabled = false;
        foreach (var each in effect)
            each.Stop();
        SortDrag.Answer(dropSfx);
        if (IsDone())
            OnDoneAction.Invoke();
    }

    /// <summary>
    /// IsFinish latches once the ratio is below 0.02, so any later unblocked release reports done
    /// again.
    /// </summary>
    private bool IsDone()
    {
        if (!IsFinish && cleanCounters.Ratio < thresHoldFinish)
            IsFinish = true;
        return IsFinish;
    }
}
