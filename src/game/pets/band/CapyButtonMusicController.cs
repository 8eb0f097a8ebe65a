/*
 * Turns a press into a click for the capybara that owns the button, and shows one of two faces for
 * its status. A press does not change the status by itself: the listener does that through TurnOn
 * or TurnOff.
 */
using Alvenor;

namespace Quorrel.Game;

/// <summary>One of the three buttons under a singing capybara.</summary>
public sealed class CapyButtonMusicController : PimEventTriggerBehaviour
{
    public required ButtonMusicType type;
    public required Node onObject;
    public required Node offObject;

    public Callbacks<CapyButtonMusicController> OnClick { get; } = [];
    public ButtonStatus Status { get; private set; }
    public ButtonMusicType Type => type;
    public bool IsBlock { get; set; }

    public void TurnOn() => UpdateVisual(ButtonStatus.On);

    public void TurnOff() => UpdateVisual(ButtonStatus.Off);

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        AudioManager.PlaySFX(Sounds.Tap);
        Node.PunchScale(-0.15f, 0.2f);
        // Listeners still find the status from before the press, and may change it during this
        // call.
        OnClick.Invoke(this);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private void UpdateVisual(ButtonStatus status)
    {
        Status = status;
        (onObject.Active, offObject.Active) = (status == ButtonStatus.On, status == ButtonStatus.Off);
    }
}
