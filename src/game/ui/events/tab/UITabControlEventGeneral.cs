/*
 * Runs one event's tab over shared skin parts and a copied level list. Set-up builds the parts
 * first, because the list needs their level details and a container from the skin, and then hides
 * everything at once. On an animated show the background gets ShowList as its callback, and the
 * list in turn reports the end of the show; on a hide the list and parts start together and the
 * parts report the end. Scrolling the list feeds its vertical position back to the background and
 * foreground.
 */
namespace Quorrel.Home;

/// <summary>One event's tab. Its skin must have a background, whose arrival brings in the list.</summary>
public sealed class UITabControlEventGeneral : UITabControlAbstract
{
    public required QuorrelEventSO _eventSO;
    public required SkinUIProfileWithListLevelSO _skinUIProfileSO;
    public required UIListLevelEventQuorrel _prefabListEventLevel;

    private readonly SkinnedParts parts = new();
    private UIListLevelEventQuorrel _listEventLevel = null!;

    public override HomeTabType TabType => HomeTabType.EVENT;

    protected override void OnSetUp()
    {
        // The callback passes the event on to a top bar of the event kind and leaves another kind
        // as it is.
        parts.Build(_skinUIProfileSO, _skinReferences, bar => (bar as UIHomeTopBarEvent)?._eventSO = _eventSO);
        _listEventLevel = _prefabListEventLevel.Copy(_skinReferences.listLevelContainer);
        _listEventLevel.SetUp(_eventSO, _skinUIProfileSO, parts.LevelDetails);
        _listEventLevel.ScrollRect.Scrolled.Add(OnScrollRectValueChanged);
        foreach (var row in _listEventLevel.ListEvents)
        {
            // Not awaited, so rows may still be building when the tab is shown; Refresh therefore
            // skips those not yet done.
            row.SetUp(QuorrelEventManager.Instance.AllEventSOs, _eventSO).RunWithLogException();
            row.onSelectEvent.Add(OnSelectEvent);
        }
        OnHideImmediate();
    }

    protected override void OnShowFirstTime()
    {
        parts.TopBar?.ShowFirstTime();
        parts.Background?.ShowFirstTime(ShowList);
        parts.Foreground?.ShowFirstTime();
        Refresh();
    }

    protected override void OnShow()
    {
        parts.TopBar?.Show();
        parts.Background?.Show(ShowList);
        parts.Foreground?.Show();
        Refresh();
    }

    protected override void OnShowImmediate()
    {
        // No callback is involved here, so the list is shown directly, after Refresh has updated
        // its rows.
        parts.ShowImmediate();
        Refresh();
        _listEventLevel.ShowImmediate();
    }

    protected override void OnHide()
    {
        _listEventLevel.Hide();
        parts.Hide(NotifyDoneHide);
    }

    protected override void OnHideImmediate()
    {
        _listEventLevel.HideImmediate();
        parts.HideImmediate();
    }

    private void ShowList() => _listEventLevel.Show(NotifyDoneShow);

    private void Refresh()
    {
        // A row that is still being built selects this event by itself when it is done.
        foreach (var row in _listEventLevel.ListEvents.Where(row => row.IsDoneSetUp))
            row.SetSelectedEvent(_eventSO);
        // The reward progress is tied to the top bar only when that bar is the event kind;
        // otherwise it gets the event alone.
        if (parts.TopBar is UIHomeTopBarEvent topBar)
            _listEventLevel.RewardProgressUI?.SetUp(_eventSO, topBar);
        else
            _listEventLevel.RewardProgressUI?.SetUp(_eventSO);
    }

    private void OnSelectEvent(QuorrelEventSO eventSO)
    {
        // Choosing the event whose tab this already is does nothing.
        if (eventSO != _eventSO)
            UIHomeQuorrel.Instance.OpenEventTab(eventSO).RunWithLogException();
    }

    private void OnScrollRectValueChanged(Vec2 position)
    {
        (parts.Background as UIHomeBackgroundScrollWithListLevel)?.UpdateOnListScroll(position.Y);
        (parts.Foreground as UIHomeBackgroundScrollWithListLevel)?.UpdateOnListScroll(position.Y);
    }
}
