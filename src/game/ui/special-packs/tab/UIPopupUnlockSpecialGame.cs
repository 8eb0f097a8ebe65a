using Dellamy.Game;

namespace Vantosh.SpecialLevels.UI;

/// <summary>Offers to open a locked pack for a video.</summary>
public sealed class UIPopupUnlockSpecialGame : UIPopupVideoOffer
{
    public required Label txtName;

    /// <param name="onContinue">Runs once the video is watched. The popup stays until the scene changes.</param>
    public void Open(SpecialLevelPackSO levelPackSO, Action? onContinue, Action? onCanceled)
    {
        stageIcon.Sprite = levelPackSO.GetThumbnail(0);
        txtName.Bind(levelPackSO.title);
        Show(onContinue, onCanceled);
    }

    public override void Hide()
    {
        base.Hide();
        animOpenClose.HideInstantly();
    }

    public override async void OnClickPlayBtn()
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
}
