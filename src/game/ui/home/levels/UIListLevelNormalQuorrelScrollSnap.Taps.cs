/*
 * Handles taps on the level cells, which Fill connects to OnItemButtonClicked. Unlocked and won
 * levels go through TryPlayUnlockedLevel, while others may open the details; both ways lead to
 * Play, which notes the page for the next visit before it starts the level.
 */
namespace Quorrel.Home;

// Choosing a level.
public sealed partial class UIListLevelNormalQuorrelScrollSnap
{
    public required LevelListMarks _marks;

    private UILevelDetailsQuorrel? _levelDetails;

    private void OnItemButtonClicked(UIItemListLevelAbstract item)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        _marks.Select(item);
        var state = StateOf(item.LevelIndex);
        if (state >= LevelUnlockState.Unlocked)
            TryPlayUnlockedLevel(item.LevelIndex).RunWithLogException();
        else if (state == LevelUnlockState.Locked || item.IsSpecialLevel())
            _levelDetails?.Show(item, null, () => OnPlayLevelFromUIDetails(item.LevelIndex));
    }

    private void OnPlayLevelFromUIDetails(int level) => Play(level, pageOnReturn: CenteredPage);

    private async Task TryPlayUnlockedLevel(int level)
    {
        var state = StateOf(level);
        // A won level skips the connection check. The view can be destroyed during the wait, hence
        // the test before Play.
        if (state == LevelUnlockState.Unlocked && !await NetworkUtil.GetInternetStatus())
            ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize("NeedInternetToLoadLv"), 2);
        else if (!IsDestroyed)
            Play(level, pageOnReturn: state == LevelUnlockState.Winned ? CenteredPage : -1);
    }

    private static void Play(int level, int pageOnReturn)
    {
        _initPageIndexShow = pageOnReturn;
        Levels.PlayLevel(level);
    }
}
