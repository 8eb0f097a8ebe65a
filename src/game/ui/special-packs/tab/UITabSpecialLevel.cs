/*
 * Fills the grid once the pack library arrives: Build stores the packs, picks the opening page,
 * has the base set up the pages, whose cards come from CreateCard, and brings them in. OnEnabled
 * repeats the entrance and OnPageSelected changes pages; both end in ShowCards, run by one routine
 * at a time. The page, the last tapped pack and the pack to open on live in a Memory held by
 * World, so they outlast the tab.
 */
namespace Vantosh.SpecialLevels.UI;

/// <summary>The classic home's pages of pack cards. It reopens on the page and the card last used.</summary>
public sealed class UITabSpecialLevel : PagedGrid
{
    public required GeneralConfig itemGeneralConfig;
    public required UIItemLevelSpecial assetLevelButton;
    public required UIPopupUnlockSpecialGame uiPopupUnlockSpecialGame;
    public float delayShowBetweenButtonsCurrentPageFirstTimeOpenTab = 0.1f;

    /// <summary>
    /// Keyed by the index into packs, so a page's cards come out in order and key / itemsPerPage
    /// gives their page.
    /// </summary>
    private readonly SortedDictionary<int, UIItemLevelSpecial> _items = [];
    private SpecialLevelPackSO[] packs = [];
    private UIItemLevelSpecial? _selectedItem;
    private Routine? showing;

    /// <summary>The id of a pack to open on, once, the next time that the tab is built.</summary>
    public static string? targetLevelPackIdUnlocked
    {
        get => Kept.TargetId;
        set => Kept.TargetId = value;
    }

    private static Memory Kept => World.Get<Memory>();
    private static SpecialLevelPlayManager Manager => SpecialLevelPlayManager.Instance;

    public override void Hide()
    {
        base.Hide();
        _selectedItem = null;
        foreach (var item in _items.Values)
            item.HideImmediate();
    }

    public void UpdateLocalize()
    {
        foreach (var item in _items.Values)
            item.UpdateLocalLize();
    }

    /// <summary>
    /// Where progress is not always shown, the first tap on a card only selects it. Any other tap
    /// plays an open pack. On a locked one it offers the video, but only where progress is always
    /// shown; otherwise it does nothing.
    /// </summary>
    public void OnClickItem(UIItemLevelSpecial item)
    {
        var pack = item.LevelPackSO;
        Kept.SelectedId = pack.Id;
        if (!itemGeneralConfig.isAlwayShowProgress && item != _selectedItem)
            Select(item);
        else if (Manager.IsPackUnlocked(pack))
            Manager.Play(pack);
        else if (itemGeneralConfig.isAlwayShowProgress)
            uiPopupUnlockSpecialGame.Open(pack, () => Manager.Play(pack), null);
    }

    /// <summary>Brings the page's cards in one after another.</summary>
    public void ShowButtonsCurrentPageFirstTimeOpenTab()
    {
        showing?.Stop();
        // Back to nothing first, so that each card fades in anew.
        foreach (var item in ItemsOn(Kept.Page))
            item.HideImmediate();
        // The library can arrive while the tab is hidden; OnEnabled calls this again when it
        // shows.
        if (IsRunning)
            showing = StartRoutine(ShowCards(isOpening: true));
    }

    public void ActiveButtonsCurrentPage()
    {
        // Keeps a routine begun for the page just left from bringing in more cards.
        showing?.Stop();
        showing = StartRoutine(ShowCards(isOpening: false));
    }

    public void DeActiveButtonForPage(int page)
    {
        foreach (var item in ItemsOn(page))
            item.Hide();
    }

    protected override void OnEnabled()
    {
        UpdateLocalize();
        ShowButtonsCurrentPageFirstTimeOpenTab();
    }

    protected override void Build() => Manager.SpecialLevelDataManager.GetLevelPackLibrarySOsAsync(library =>
    {
        // The home may be gone by the time the library arrives. Without a library the grid stays
        // empty.
        if (library is null || IsDestroyed)
            return;
        packs = library.specialLevelPackSOs;
        ChooseOpeningPage();
        SetUpPage(packs.Length, Kept.Page);
        ShowButtonsCurrentPageFirstTimeOpenTab();
    });

    protected override UiGroup CreateCard(int index, Node page)
    {
        // The cell keeps the card's place in the grid while the card itself is hidden.
        var cell = page.Rect.AddGroup("Cell", Place.Center());
        var item = _items[index] = assetLevelButton.Copy(cell);
        item.SetUp(itemGeneralConfig, packs[index], OnClickItem);
        return cell;
    }

    protected override void OnPageSelected(int page)
    {
        if (page == Kept.Page)
            return;
        // Needs the old page, so it comes before Kept.Page changes.
        DeActiveButtonForPage(Kept.Page);
        (Kept.Page, _selectedItem) = (page, null);
        ActiveButtonsCurrentPage();
    }

    private void ChooseOpeningPage()
    {
        // A match opens its page and is then forgotten: with 6 cards to a page, index 8 is on page
        // 8 / 6 = 1. An id that matches no pack is kept for a later build.
        if (Array.FindIndex(packs, pack => pack.Id == Kept.TargetId) is >= 0 and var target)
            (Kept.Page, Kept.SelectedId, Kept.TargetId) = (target / itemsPerPage, Kept.TargetId, null);
        else if (Kept.Page < 0)
            Kept.Page = Math.Max(0, Array.FindLastIndex(packs, Manager.IsPackUnlocked)) / itemsPerPage;
    }

    private IEnumerable<UIItemLevelSpecial> ItemsOn(int page) =>
        _items.Where(entry => entry.Key / itemsPerPage == page).Select(entry => entry.Value);

    private IEnumerator ShowCards(bool isOpening)
    {
        // A page is announced just before its cards are made.
        yield return null;
        // A list of its own, since _items may gain cards while the loop waits between two of them.
        var items = ItemsOn(Kept.Page).ToList();
        foreach (var item in items)
        {
            item.Show();
            if (isOpening)
                yield return Wait.RealTime(delayShowBetweenButtonsCurrentPageFirstTimeOpenTab);
        }
        // The card last tapped is selected again, provided that it is on this page.
        if (isOpening && !itemGeneralConfig.isAlwayShowProgress
            && items.Find(item => item.LevelPackSO.Id == Kept.SelectedId) is { } remembered)
        {
            Select(remembered);
        }
    }

    private void Select(UIItemLevelSpecial item)
    {
        _selectedItem = item;
        item.ShowProgress();
        foreach (var other in _items.Values.Where(other => other != item))
            other.HideProgress();
    }

    /// <summary>What outlasts the home scene.</summary>
    private sealed class Memory
    {
        public int Page { get; set; } = -1;
        public string? SelectedId { get; set; }
        public string? TargetId { get; set; }
    }
}
