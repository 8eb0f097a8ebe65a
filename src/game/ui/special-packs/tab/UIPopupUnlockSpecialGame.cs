using Dellamy.Game;

namespace Vantosh.SpecialLevels.UI;

/// <summary>Offers to open a locked pack for a video.</summary>
public sealed class UIPopupUnlockSpecialGame : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required Label txtName;
    public required UiImage stageIcon;
    public required Button playNowBtn;
    public required Button returnButton;

    private Action? _onContinue;
    private Action? _onCanceled;

    /// <param name="onContinue">Runs once the video is watched. The popup stays until the scene changes.</param>
    public void Open(SpecialLevelPackSO levelPackSO, Action? onContinue, Action? onCanceled)
    {
        stageIcon.Sprite = levelPackSO.GetThumbnail(0);
        txtName.Bind(levelPackSO.title);
        (_onContinue, _onCanceled) = (onContinue, onCanceled);
        Show();
    }

    public override void Show()
    {
        base.Show();
        animOpenClose.PlayAnimShow();
        playNowBtn.Interactable = true;
    }

    public override void Hide()
    {
        base.Hide();
        animOpenClose.HideInstantly();
        playNowBtn.Interactable = false;
    }

    public void Close()
    {
        playNowBtn.Interactable = false;
        animOpenClose.PlayAnimHide(Hide);
    }

    public async void OnClickPlayBtn()
    {
        if (AdsManager.isRewardAvail)
        {
            var mode = GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Special);
            AdsManager.ShowVideo(AdsPos.UnlockSpecialLevel, mode, () => Answer(_onContinue));
        }
        else if (!await NetworkUtil.GetInternetStatus())
        {
            DialogCanvasInHome.instance?.ShowDialogWarningNetwork("Connect the internet to load new levels.", null);
        }
    }

    public void OnClickReturnBtn()
    {
        Answer(_onCanceled);
        Close();
    }

    protected override void OnCreated()
    {
        playNowBtn.Clicked.Add(OnClickPlayBtn);
        returnButton.Clicked.Add(OnClickReturnBtn);
    }

    private void Answer(Action? answer)
    {
        playNowBtn.Interactable = false;
        _onContinue = _onCanceled = null;
        answer?.Invoke();
    }
}
