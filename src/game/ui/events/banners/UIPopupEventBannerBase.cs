/*
 * Runs what event banners share: opening, closing, the play button and the stored wish to see no
 * more of them. The caller passes two actions to Show, which keeps them and then calls the Show
 * without parameters that subclasses extend. OnCreated wires the buttons and the toggle to the
 * private handlers.
 */
namespace Quorrel.Home;

/// <summary>Advertises an event, with the player's stars in it. It is made for one showing.</summary>
public abstract class UIPopupEventBannerBase : UIFormBase, IPopupBanner
{
    /// <summary>The event's integer that is 1 while the player wants no more of its banner.</summary>
    public const string KeyDontShowAgain = "DontShowAgain";

    public required QuorrelEventSO _eventSO;
    public required UIAnimOpenClose _animOpenClose;
    public required List<Button> _btnsClose;
    public required Button _btnPlay;
    public required Toggle _toggleDontShowAgain;
    public Label? _txtCountStar;
    public UIEventRewardProgress? _uiEventRewardProgress;

    private Action? _onClose;
    private Action? _onClickPlay;

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    public void Show(Action? onClose, Action? onClickPlay)
    {
        (_onClose, _onClickPlay) = (onClose, onClickPlay);
        Show();
    }

    public override void Show()
    {
        base.Show();
        _animOpenClose.PlayAnimShow(OnOpened);
        // Set silently, as Changed would run OnToggleChanged and save the value that was just
        // read.
        _toggleDontShowAgain.SetSilently(Store.GetEventDataBool(_eventSO.Id, KeyDontShowAgain));
        _txtCountStar?.Text = $"{Store.CountTotalStar(_eventSO.Id)}";
        _uiEventRewardProgress?.SetUp(_eventSO);
    }

    /// <summary>
    /// Skips the closing animation and runs neither of the two actions.
    /// </summary>
    public void HideImmediate()
    {
        _animOpenClose.HideInstantly();
        Hide();
    }

    protected virtual void OnOpened() { }

    protected override void OnCreated()
    {
        _btnsClose.ForEach(button => button.Clicked.Add(OnClickBtnHide));
        _btnPlay.Clicked.Add(OnClickBtnPlay);
        _toggleDontShowAgain.Changed.Add(OnToggleChanged);
    }

    /// <summary>
    /// _onClose comes before Hide in the combined delegate. If it is null, the sum is just Hide.
    /// </summary>
    private void OnClickBtnHide() => _animOpenClose.PlayAnimHide(_onClose + Hide);

    private void OnClickBtnPlay()
    {
        // Unlike _onClose, this runs at once, before the closing animation starts.
        _onClickPlay?.Invoke();
        _animOpenClose.PlayAnimHide(Hide);
    }

    private void OnToggleChanged(bool isOn)
    {
        Store.SetEventDataBool(_eventSO.Id, KeyDontShowAgain, isOn);
        Store.SaveData();
    }
}
