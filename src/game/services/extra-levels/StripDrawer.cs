namespace Quorrel.Game;

/// <summary>
/// Shows a strip only when it is asked for, and fades it away when it is not wanted, since it lies over the top of the
/// level: a level opens with its play art whole.
/// </summary>
public sealed class StripDrawer : Component
{
    private const float IdleSeconds = 3;
    private const float FadeSeconds = 0.25f;

    public required UiRect strip;

    private float? closesAt;

    private UiGroup Group => strip.Node.GetOrAdd<UiGroup>();

    public void Open()
    {
        closesAt = GameTime.RealNow + IdleSeconds;
        Show(true);
    }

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
            Show(false);
        }
    }

    // Fading in place, not sliding, so that it never passes over the HUD's buttons on its way.
    private void Show(bool isShown)
    {
        (Group.BlocksPointer, Group.Interactable) = (isShown, isShown);
        Group.KillTweens();
        Group.FadeTo(isShown ? 1 : 0, FadeSeconds).RealTime();
    }
}
