namespace Quorrel.Game;

/// <summary>Slides a strip off the top of the screen when it is not wanted, since it lies over the HUD's buttons.</summary>
public sealed class StripDrawer : Component
{
    private const float IdleSeconds = 3;
    private const float SlideSeconds = 0.3f;

    public required UiRect strip;

    private float? closesAt;

    public void Open()
    {
        closesAt = GameTime.RealNow + IdleSeconds;
        SlideTo(0);
    }

    protected override void OnFirstFrame() => Open();

    protected override void OnFrame()
    {
        if (closesAt is null)
            return;
        var isPointedAt = strip.ContainsScreenPoint(Input.Pointer);
        if (isPointedAt && (Input.PointerHeld || Input.PointerDelta != Vec2.Zero || Input.Wheel != Vec2.Zero))
        {
            closesAt = GameTime.RealNow + IdleSeconds;
        }
        else if (Input.PointerPressed || GameTime.RealNow > closesAt)
        {
            closesAt = null;
            SlideTo(DialogLevelExtraIcon.Height + 20);
        }
    }

    private void SlideTo(float y)
    {
        strip.Node.KillTweens();
        strip.AnchoredMoveYTo(y, SlideSeconds).RealTime();
    }
}
