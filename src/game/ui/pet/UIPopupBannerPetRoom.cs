/*
 * Runs the pet room banner, which has two ways out. Closing plays the hide animation and then
 * calls onClose and Hide, while the play button calls onClickPlay at once and then animates away.
 * The toggle saves its choice as 1 or 0 the moment it changes; Show displays that choice but
 * doesn't act on it.
 */
namespace Quorrel.Home;

/// <summary>Invites the player into the pet room.</summary>
public sealed class UIPopupBannerPetRoom : UIFormBase, IPopupBanner
{
    public const string AssetKey = "PopupBannerPetRoom";
    public const string KEY_DONT_SHOW_AGAIN = "DontShowPopupPet";

    public required UIAnimOpenClose _animOpenClose;
    public required Button[] _btnsClose;
    public required Button _btnPlay;
    public required Toggle _toggleDontShowAgain;

    private Action? _onClose;
    private Action? _onClickPlay;

    public void Show(Action? onClose, Action? onClickPlay)
    {
        (_onClose, _onClickPlay) = (onClose, onClickPlay);
        Show();
    }

    public override void Show()
    {
        base.Show();
        _animOpenClose.PlayAnimShow();
        // Set silently, so that restoring the toggle doesn't run OnToggleChanged and save again.
        // Any stored value but 1 reads as off.
        _toggleDontShowAgain.SetSilently(QuorrelDataManager.Instance.GetGameDataInt(KEY_DONT_SHOW_AGAIN) == 1);
    }

    public void HideImmediate()
    {
        _animOpenClose.HideInstantly();
        Hide();
    }

    protected override void OnCreated()
    {
        foreach (var button in _btnsClose)
            button.Clicked.Add(OnClickBtnHide);
        _btnPlay.Clicked.Add(OnClickBtnPlay);
        _toggleDontShowAgain.Changed.Add(OnToggleChanged);
        _animOpenClose.HideInstantly();
    }

    private static void OnToggleChanged(bool isOn)
    {
        QuorrelDataManager.Instance.SetGameDataInt(KEY_DONT_SHOW_AGAIN, isOn ? 1 : 0);
        QuorrelDataManager.Instance.SaveData();
    }

    /// <summary>
    /// Adding the delegates keeps their order, onClose before Hide, and leaves just Hide when
    /// onClose is null.
    /// </summary>
    private void OnClickBtnHide() => _animOpenClose.PlayAnimHide(_onClose + Hide);

    private void OnClickBtnPlay()
    {
        _onClickPlay?.Invoke();
        _animOpenClose.PlayAnimHide();
    }
}
