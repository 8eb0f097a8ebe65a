/*
 * Turns a press into a flip of buttonStatus and shows the node that matches. The sound and the win
 * check are left to callbacks, which Level47New fills when it shuffles the panel.
 */
namespace Alvenor;

/// <summary>A switch of the panel: a tap flips it, and it shows whether it is on or off.</summary>
public sealed class Button47 : Component
{
    public required Node offObject;
    public required Node onObject;
    public ButtonStatus buttonStatus = ButtonStatus.On;

    public Callbacks OnPlaySfx { get; } = [];
    public Callbacks OnCheckWinLevel { get; } = [];

    public bool IsBlocked { get; set; }

    public void ChangeColor()
    {
        // Level47New also calls this during setup, so a switch given On from the shuffle starts as
        // Off.
        buttonStatus = buttonStatus == ButtonStatus.On ? ButtonStatus.Off : ButtonStatus.On;
        onObject.Active = buttonStatus == ButtonStatus.On;
        offObject.Active = buttonStatus == ButtonStatus.Off;
    }

    protected override void OnCreated() => Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Down, _ => Press());

    private void Press()
    {
        if (IsBlocked || !LevelBase.instance.IsAllowInteract)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        OnPlaySfx.Invoke();
        ChangeColor();
        // Comes after the flip, so that the check sees the new status.
        OnCheckWinLevel.Invoke();
    }
}
