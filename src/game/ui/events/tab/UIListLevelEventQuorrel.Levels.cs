/*
 * Creates the level cells, brings them into view and answers taps on them. BuildItems runs once
 * from SetUp; Reveal runs after the list section has faded in, centres the level the player has
 * reached and fades the cells in. A tap either starts the level or opens its details, depending on
 * the stored state. Within _items a cell's position equals its level index, and Reveal relies on
 * that.
 */
namespace Quorrel.Home;

// The cells of the levels, and what a tap on one does.
public sealed partial class UIListLevelEventQuorrel
{
    public const string LevelDetailsKey = "PopupLevelDetailsQuorrel";

    public required Node _itemContainer;
    public required UIItemListLevelEventQuorrel _prefabItem;
    public required UIItemLevelNativeAds _prefabItemAds;

    /// <summary>The level numbers, counted from 1, that have an ad before them.</summary>
    public int[] _showNativeAdsOnLv = [];
    public required LevelListMarks _marks;
    public float _durationItemAppear = 0.1f;

    private readonly List<UIItemListLevelEventQuorrel> _items = [];
    private UILevelDetailsQuorrel? _levelDetails;
    private Task<UILevelDetailsQuorrel?>? detailsLoad;
    private Routine? reveal;

    private void BuildItems(UIItemListLevelNormalQuorrel.GeneralConfig config)
    {
        var newlyUnlocked = GameStaticState.dataHomeAnimOnStartShow.newEventLevelsUnlocked;
        for (var level = 0; level < _eventSO.MaxLevel; level++)
        {
            // The setting counts from 1 and the loop from 0: a 5 puts an ad before the cell of
            // index 4. Ads go into the container but not into _items, so positions there still
            // match level indexes.
            if (!PommerDataManager.isCheatAds && _showNativeAdsOnLv.Contains(level + 1))
                _prefabItemAds.Copy(_itemContainer).SetUpAds();
            var item = _prefabItem.Copy(_itemContainer);
            item.SetUp(config, _eventSO, level);
            item.onButtonClicked.Add(OnItemButtonClicked);
            _items.Add(item);

            // A level unlocked since the last visit starts locked, so that its lock can be seen to go.
            var isNew = newlyUnlocked.Remove(DataHomeAnimOnStartShow.LevelEventToKey(_eventSO.Id, level));
            item.SetUpVisualOnInit(isNew ? LevelUnlockState.Locked : item.StoredState);
        }
    }

    private void StartReveal()
    {
        // Showing the section again must not leave two reveals running over the same cells.
        reveal?.Stop();
        // Nothing is started while the node is inactive in the scene.
        if (Node.IsActiveInScene)
            reveal = StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        var frontier = Store.GetEventDataInt(_eventSO.Id, QuorrelEventManager.KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY);
        // Past the last level there is no such cell: with 30 levels and a frontier of 30 this
        // gives null, and the list is neither scrolled nor marked.
        if (_items.ElementAtOrDefault(frontier) is { } next)
        {
            // The cell's position is valid only after a layout pass, so that is forced before
            // centring on it.
            _scrollRect.Rect.LayOutNow();
            _scrollRect.CenterOn(next.Rect);
        }
        foreach (var item in _items)
        {
            item.Show(0);
            item.canvasGroup.FadeTo(1, _durationItemAppear).RealTime();
            // One cell starts per frame, which makes them appear as a wave; 30 cells take 30
            // frames to start.
            yield return Wait.Frame;
            if (IsUnlocked && item.LevelIndex == frontier)
                _marks.MarkAsNext(item);
        }
    }

    private void OnItemButtonClicked(UIItemListLevelAbstract item)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        _marks.Select(item);
        // Relies on the order of the enum: whatever ranks at or above Unlocked can be played. A
        // state that is neither that nor Locked only moves the selection.
        if (item.StoredState >= LevelUnlockState.Unlocked)
            TryPlay(item).RunWithLogException();
        else if (item.StoredState == LevelUnlockState.Locked)
            ShowDetails(item).RunWithLogException();
    }

    private async Task TryPlay(UIItemListLevelAbstract item)
    {
        // Only a level in the Unlocked state is checked for a connection; higher states skip the
        // await and start at once.
        if (item.StoredState == LevelUnlockState.Unlocked && !await NetworkUtil.GetInternetStatus())
            SayInternetIsNeeded();
        else if (!IsDestroyed)
            Events.PlayEventLevel(_eventSO, item.LevelIndex);
    }

    private async Task ShowDetails(UIItemListLevelAbstract item)
    {
        // A dialog given to SetUp is used as it is. Otherwise the load's task is kept, so a second
        // tap during loading awaits the same dialog instead of opening another.
        _levelDetails ??= await (detailsLoad ??= DialogCanvasInHome.instance!.ShowDialog<UILevelDetailsQuorrel>(LevelDetailsKey));
        _levelDetails?.Show(item, null, () => Events.PlayEventLevel(_eventSO, item.LevelIndex));
    }
}
