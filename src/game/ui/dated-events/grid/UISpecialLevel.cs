/*
 * Loads the packs of each event, flattens them into one list and shows them as pages of cards.
 * Build must finish the loads and fill the list before it sets up the pages, since CreateCard
 * looks up its pack by position in that list. A click on a card comes back to OnClickSpecialLevel,
 * which either opens the level chooser or plays at once.
 */
namespace Vantosh.GameEvents;

/// <summary>The packs of every dated event, the newest event first.</summary>
public sealed class UISpecialLevel : PagedGrid
{
    public required LevelSpecialEvent assetLevelButton;
    public required PopUpSelectLevelEvent popUpSelectLevelEvent;

    private List<(GameEventSO Event, EventLevelPackSO Pack)> packs = [];

    /// <summary>The page shown last, on which the next room's grid opens.</summary>
    public static int currentPage { get => World.Get<Memory>().Page; set => World.Get<Memory>().Page = value; }

    private static GameEventManager Manager => GameEventManager.Instance;

    public void OnClickSpecialLevel(GameEventSO gameEventSO, EventLevelPackSO pack)
    {
        // An empty pack has no level to choose or play, and the chooser's clamp would throw on it.
        if (pack.NumLevels == 0)
            return;
        if (pack.isHavePopupSelectLevel)
        {
            popUpSelectLevelEvent.SetUpPopUp(gameEventSO, pack);
            popUpSelectLevelEvent.Show();
        }
        else
        {
            Manager.PlayEventLevel(gameEventSO, pack, Manager.GetSelectableLevels(pack).Last);
        }
    }

    protected override async void Build()
    {
        // Events load one after another. An event's LoadedPacks stays empty until its load is
        // done, so the list is built after the loop.
        foreach (var gameEvent in Manager.GameEventSOs)
            await this.After(Manager.LoadLevelPackAndUpdateGameEventSaveDataAsync(gameEvent));
        packs =
        [
            .. Manager.GameEventSOs.Reverse()
                .SelectMany(gameEvent => gameEvent.LoadedPacks, (gameEvent, pack) => (gameEvent, pack))
                .DistinctBy(entry => entry.pack),
        ];
        // The remembered page is passed in here, and OnPageSelected keeps it up to date.
        SetUpPage(packs.Count, currentPage);
    }

    protected override UiGroup CreateCard(int index, Node page)
    {
        var card = assetLevelButton.Copy(page);
        card.SetUpLevel(packs[index].Event, packs[index].Pack, OnClickSpecialLevel);
        return card.cvg;
    }

    protected override void OnPageSelected(int page) => currentPage = page;

    private sealed class Memory
    {
        public int Page { get; set; }
    }
}
