/*
 * Offers a locked level for a video: SetLevelUnlock must choose the level before ShowPopUp, since
 * UnlockNormalLevel plays whichever was set last.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Offers one play of a locked level for a video.</summary>
public sealed class PopUpUnlockLevel() : ScalingPopup(0.3f)
{
    public required Label txtLevel;
    public required UiImage iconLevel;

    /// <summary>Counted from 1.</summary>
    public int levelUnlock { get; private set; }

    public void SetLevelUnlock(int level)
    {
        levelUnlock = level;
        txtLevel.Text = LevelButton.Caption(level);
        iconLevel.Sprite = LevelButton.ThumbnailOf(level);
    }

    public void ShowPopUp() => Show();

    public void UnlockNormalLevel()
    {
        // The sequence counts from 0, so level 12 on the card is index 11 for the video and
        // SetLevel.
        var index = levelUnlock - 1;
        var mode = GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal);
        AdsManager.ShowVideo(AdsPos.UnlockNormalLevel, index, mode, () => LevelManager.Instance.SetLevel(index));
    }
}
