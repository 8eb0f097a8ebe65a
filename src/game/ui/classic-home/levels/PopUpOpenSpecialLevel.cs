/*
 * Shows a special level's number and icon, and starts the level from the video's callback.
 * ShowPopUp sets the popup up afresh for each level.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Offers a special level of the sequence for a video.</summary>
public sealed class PopUpOpenSpecialLevel() : ScalingPopup(0.25f)
{
    public const string AssetKey = "PopUpOpenSpecialLevel";

    public required Label txtLv;
    public required UiImage stageIcon;
    public required Button playNowBtn;

    /// <param name="level">Its index in the sequence.</param>
    public void ShowPopUp(int level)
    {
        txtLv.Text = LevelButton.Caption(level + 1);
        // The config number counts from 1 and the icons from 0; a number outside the list gives no
        // icon.
        stageIcon.Sprite = UILocalConfig.instance.levelIcons.ElementAtOrDefault(LevelManager.Instance.GetLevelConfig(level) - 1);
        playNowBtn.Clicked.ClearListeners();
        // Added only once the popup has opened, so earlier clicks do nothing.
        Open(onOpened: () => playNowBtn.Clicked.Add(() => PlayByVideo(level)));
    }

    public void HidePopup() => OnCloseButtonClicked();

    private void PlayByVideo(int level) =>
        AdsManager.ShowVideo(AdsPos.UnlockSpecialLevel, level, GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Special), () =>
        {
            HidePopup();
            LevelManager.Instance.SetLevel(level);
        });
}
