/*
 * Drives one animator through named triggers, and calls back after a time that the caller gives,
 * not when the animation itself ends.
 */
namespace Fennick.LevelChargePhone;

/// <summary>The tablet's screen, led through its states by triggers.</summary>
public sealed class TabletLcp : XarBehaviour
{
    public required Animator animator;
    public string turnOnTrigger = "turnOn";
    public string chargeTrigger = "charge";
    public string showTrigger = "show";

    private string? _currentAnim;

    public void TurnOn(Action? callback, float time) => Play(turnOnTrigger, callback, time);

    public void Charge(Action? callback, float time) => Play(chargeTrigger, callback, time);

    public void Show(Action? callback, float time) => Play(showTrigger, callback, time);

    private void Play(string trigger, Action? callback, float time)
    {
        // A repeat of the current trigger stops here, so its callback is never scheduled.
        if (trigger == _currentAnim)
            return;
        // An earlier trigger that is still waiting could otherwise fire after the new one.
        if (_currentAnim is not null)
            animator.ResetTrigger(_currentAnim);
        animator.SetTrigger(_currentAnim = trigger);
        this.WaitToDo(callback, time);
    }
}
