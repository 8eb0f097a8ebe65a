/*
 * Fills a popup with one row per level pack taken from the events passed to Open, with a count of
 * finished levels above them. Open keeps the events and calls Show, which plays the opening
 * animation and calls Refresh. Refresh restarts the FillList routine, which loads each event in
 * turn and reuses the rows in _items from the first one on. The manager's signal that a pack was
 * unlocked leads to the same Refresh.
 */
namespace Vantosh.GameEvents;

/// <summary>Lists the packs of some dated events: all of an active event's, and the open ones of any other.</summary>
public sealed class UIPopupEventListLevel : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required Label _txtCountLevelComplete;
    public string _txtCountLevelCompleteFormatStr = "<color=#42E674>{0}</color>/{1}";
    public required Node _listItemContainer;
    public required UIItemListEventLevel _prefabItem;
    public required UIItemListEventLevel.GeneralConfig _itemGeneralConfig;

    private readonly List<UIItemListEventLevel> _items = [];
    private IReadOnlyList<GameEventSO> _gameEventSOs = [];

    private static GameEventManager Manager => GameEventManager.Instance;

    public void Open(IReadOnlyList<GameEventSO> gameEventSOs)
    {
        _gameEventSOs = gameEventSOs;
        Show();
    }

    public override void Show()
    {
        base.Show();
        animOpenClose.PlayAnimShow();
        Refresh();
    }

    /// <summary>Starts the list afresh at the end of the frame, so that several changes cost one refresh.</summary>
    public override void Refresh()
    {
        StopAllRoutines();
        // A data change that arrives while the form is not running starts nothing, and the next
        // Show fills the list anyway.
        if (IsRunning)
            StartRoutine(FillList());
    }

    public void UpdateUIOnGameEventDataChanged(GameEventSO gameEvent) => Refresh();

    public void Close() => animOpenClose.PlayAnimHide(Hide);

    public override void OnCloseButtonClicked() => Close();

    protected override void OnCreated() =>
        Manager.onDataChangedByUnlockLevelPackInsideGameEvent.Add(UpdateUIOnGameEventDataChanged);

    /// <summary>
    /// The manager may already be gone when this form is destroyed, hence OrNull.
    /// </summary>
    protected override void OnDestroyed() =>
        Manager.OrNull()?.onDataChangedByUnlockLevelPackInsideGameEvent.Remove(UpdateUIOnGameEventDataChanged);

    private IEnumerator FillList()
    {
        yield return Wait.EndOfFrame;
        List<EventLevelPackSO> listed = [];
        foreach (var gameEvent in _gameEventSOs)
        {
            yield return Manager.LoadLevelPackAndUpdateGameEventSaveDataAsync(gameEvent);
            // An inactive event's locked packs are left out. Except copies listed into a set when
            // the loop below starts, so adding to listed inside the loop is harmless, and a pack
            // shared by two events gets one row, under the first event that lists it.
            var isActive = gameEvent.CheckIsNowInEventTimeSpan();
            foreach (var pack in gameEvent.LoadedPacks.Except(listed).Where(pack => isActive || !Manager.IsLevelPackLocked(pack)))
            {
                // The count of listed packs is also the index of the next row. With 5 rows and 3
                // packs listed, row 3 is reused; with 3 rows, a fourth is copied.
                if (_items.Count == listed.Count)
                    _items.Add(_prefabItem.Copy(_listItemContainer));
                _items[listed.Count].SetUp(_itemGeneralConfig, gameEvent, pack);
                _items[listed.Count].Node.Active = true;
                listed.Add(pack);
                yield return Wait.Frame;
            }
        }

        var completed = listed.Sum(Manager._gameEventDataSaveLoad.CountLevelsCompleted);
        _txtCountLevelComplete.Text =
            string.Format(_txtCountLevelCompleteFormatStr, completed, listed.Sum(pack => pack.NumLevels));
        // Rows left over from a longer fill are kept for reuse and only hidden.
        foreach (var item in _items.Skip(listed.Count))
            item.Node.Active = false;
    }
}
