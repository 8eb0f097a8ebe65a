/*
 * Lets the player choose a level of one pack and starts it through the manager. SetUpPopUp must
 * run before the popup is shown, since it stores the event, the pack and the selectable range that
 * the button handlers use. Each step goes through UpdateLevelPreview, which alone sets the current
 * index and keeps the arrows and the counter in line with it. Play, and the end of an unlocking
 * video, both start the level at that index.
 */
using Dellamy.Game;

namespace Vantosh.GameEvents;

/// <summary>Steps through a pack's won levels and the next one, to play one. A locked pack asks for a video.</summary>
public sealed class PopUpSelectLevelEvent() : ScalingPopup(0.4f)
{
    public required Button btnNext;
    public required Button btnPre;
    public required Button btnPlay;
    public required Button btnUnlockByVideo;
    public required Label levelName;
    public required Label selectLevelTxT;
    public required UiImage iconLevel;
    public required Node activeLevelObject;
    public required Node lockLevelObject;

    private GameEventSO gameEventSO = null!;
    private EventLevelPackSO eventLevelPackSO = null!;
    private (int First, int Last) selectable;
    private int curLevelIndex;

    private static GameEventManager Manager => GameEventManager.Instance;

    public void SetUpPopUp(GameEventSO gameEvent, EventLevelPackSO pack)
    {
        (gameEventSO, eventLevelPackSO) = (gameEvent, pack);
        levelName.Bind(pack.title);
        iconLevel.Sprite = pack.GetThumbnail(0);
        lockLevelObject.Active = Manager.IsLevelPackLocked(pack);
        // Exactly one of the two parts shows, so a locked pack offers the video and not the play
        // button.
        activeLevelObject.Active = !lockLevelObject.Active;
        selectable = Manager.GetSelectableLevels(pack);
        UpdateLevelPreview(selectable.Last);
    }

    public void OnClickNextLevel() => UpdateLevelPreview(curLevelIndex + 1);

    public void OnClickPrevLevel() => UpdateLevelPreview(curLevelIndex - 1);

    public void OnPlay()
    {
        Hide();
        Manager.PlayEventLevel(gameEventSO, eventLevelPackSO, curLevelIndex);
    }

    /// <summary>
    /// The video is counted before the level starts, so that the pack's progress is recorded by
    /// then.
    /// </summary>
    public void OnClickUnlockByVideo() => AdsManager.ShowVideo(AdsPos.UnlockEventLevelPack, () =>
    {
        Manager.CompleteOneVideoAdsToUnlockLevelPack(gameEventSO, eventLevelPackSO);
        Manager.PlayEventLevel(gameEventSO, eventLevelPackSO, curLevelIndex);
    });

    protected override void OnCreated()
    {
        btnPlay.Clicked.Add(OnPlay);
        btnNext.Clicked.Add(OnClickNextLevel);
        btnPre.Clicked.Add(OnClickPrevLevel);
        btnUnlockByVideo.Clicked.Add(OnClickUnlockByVideo);
    }

    private void UpdateLevelPreview(int levelIndex)
    {
        // In a pack of 5 with a range of 0 to 2, the popup opens at index 2: it reads "3/5", with
        // the next arrow off and the previous one on. The clamp keeps to the pack, while the
        // arrows keep to the range. A pack needs at least one level, or the upper bound would be
        // -1 and Math.Clamp would throw.
        curLevelIndex = Math.Clamp(levelIndex, 0, eventLevelPackSO.NumLevels - 1);
        btnPre.Interactable = selectable.First < curLevelIndex;
        btnNext.Interactable = curLevelIndex < selectable.Last;
        selectLevelTxT.Text = $"{curLevelIndex + 1}/{eventLevelPackSO.NumLevels}";
    }
}
