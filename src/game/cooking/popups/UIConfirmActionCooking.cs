/*
 * Show stores the two callbacks before it opens the popup, and the buttons only call them, so
 * closing after an answer is left to the callback. The game's time stops on show and resumes on
 * hide.
 */
namespace Quorrel.Cooking;

/// <summary>The shared yes-or-no popup: the game waits while it is open, and the caller's callbacks decide what follows.</summary>
public sealed class UIConfirmActionCooking : UIPopupHalfSizeCooking
{
    public const float CooldownClick = 0.5f;

    public required Button btnConfirm;
    public Button[] btnsCancel = [];

    private Action? _onConfirmed;
    private Action? _onCanceled;
    private readonly ClickCooldown _click = new(CooldownClick);

    public void Show(Action? onConfirmed, Action? onCanceled)
    {
        (_onConfirmed, _onCanceled) = (onConfirmed, onCanceled);
        Show();
    }

    protected override void SetUp()
    {
        base.SetUp();
        btnConfirm.Clicked.Bind(Confirm);
        foreach (var button in btnsCancel)
            button.Clicked.Bind(Cancel);
    }

    protected override void UpdateOnShow() => TimeControlCooking.StopTime(this);

    /// <summary>
    /// Runs as hiding begins, before the closing animation, so a press during that animation finds
    /// no callback to call.
    /// </summary>
    protected override void UpdateOnHide()
    {
        TimeControlCooking.ResumeTime(this);
        (_onConfirmed, _onCanceled) = (null, null);
    }

    private void Confirm()
    {
        // Pass plays the click sound itself; a second press within 0.5 seconds is dropped without
        // one.
        if (!_click.Pass())
            return;
        _onConfirmed?.Invoke();
    }

    private void Cancel()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        _onCanceled?.Invoke();
    }
}
