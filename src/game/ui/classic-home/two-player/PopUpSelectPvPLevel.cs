/*
 * Keeps the offered game's id from SetUpPopUp, so that the reward callback can unlock and play
 * that game; set-up therefore comes before the watch button is pressed.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Offers a locked two-player game for a video.</summary>
public sealed class PopUpSelectPvPLevel() : ScalingPopup(0.4f)
{
    public required UiImage iconLevel;
    public required Label levelName;

    private string levelID = "";

    public void SetUpPopUp(SOLevelPvP sOLevelPvP, string levelID)
    {
        this.levelID = levelID;
        levelName.Bind(sOLevelPvP.GetLevelName(levelID) ?? levelID);
        iconLevel.Sprite = sOLevelPvP.GetLevelIcon(levelID);
    }

    public void OnClickWatchVideoToUnlockLevel() => AdsManager.ShowVideo(AdsPos.UnlockLevelPvP, () =>
    {
        // The field is read when the callback runs, not at the press.
        GamePvPManager.Instance.UnlockLevel(levelID);
        GamePvPManager.Instance.PlayLevel(levelID);
    });
}
