namespace Quorrel.Game;

/// <summary>
/// Cards on pages that snap, over a row of dots. A page's cards are made when it is first shown, so a long list opens as
/// fast as a short one. Lay one out with <see cref="PagedGridLayout"/>.
/// </summary>
public abstract class PagedGrid : UIFormBase
{
    private const float FadeSeconds = 0.3f;
    private const float FirstDotScale = 2;

    public required PagedGridParts parts;
    public int itemsPerPage = 8;

    private readonly List<Node> listPages = [];
    private readonly List<DotTabNumber> listDotTabs = [];
    private readonly Dictionary<int, UiGroup> cards = [];
    private int totalItems;
    private int shownPage;
    private bool isLoaded;

    public PageScroll scrollSnap => parts.scrollSnap;
    public int totalPages => listPages.Count;

    protected virtual float SelectedDotScale => 2;

    public override void Show()
    {
        base.Show();
        if (isLoaded)
            return;
        isLoaded = true;
        Build();
    }

    public virtual void OnClickNextPage() => scrollSnap.GoTo(scrollSnap.CenteredPage + 1);

    public virtual void OnClickPrevPage() => scrollSnap.GoTo(scrollSnap.CenteredPage - 1);

    /// <summary>Shows the pages on either side, so that a drag never brings in a bare one.</summary>
    public void ActiveButtonsInNextAndPrePage()
    {
        Fade(shownPage - 1, to: 1);
        Fade(shownPage + 1, to: 1);
    }

    /// <summary>Runs on the first showing, and calls <see cref="SetUpPage"/> once it knows the items.</summary>
    protected abstract void Build();

    /// <summary>Makes the card of an item, counted from 0, and gives the group that fades it.</summary>
    protected abstract UiGroup CreateCard(int index, Node page);

    /// <summary>For remembering the page from one home to the next.</summary>
    protected abstract void OnPageSelected(int page);

    protected int GetPages(int items) => (items + itemsPerPage - 1) / itemsPerPage;

    protected void SetUpPage(int items, int startPage, float dotSpacing = 50)
    {
        totalItems = items;
        parts.dotTabContainer.Spacing = dotSpacing;
        for (var page = 0; page < GetPages(items); page++)
            AddPage(page);
        parts.pager.Active = totalPages > 1;
        if (totalPages == 0)
            return;

        scrollSnap.StartPage = Math.Clamp(startPage, 0, totalPages - 1);
        Enter(scrollSnap.StartPage, FirstDotScale);
    }

    private void AddPage(int page)
    {
        listPages.Add(scrollSnap.AddPage(parts.prefabUIScreen).LevelPage.LevelPagesTF);
        var dot = parts.dotTabPrefab.Copy(parts.dotTabContainer);
        dot.dotToggle.Group = parts.dotTabContainer.Node.Get<ToggleGroup>();
        dot.dotToggle.Changed.Add(value => OnDotTabValueChanged(page, value));
        listDotTabs.Add(dot);
    }

    private void OnDotTabValueChanged(int page, bool value)
    {
        if (!value || page == shownPage)
            return;
        Fade(shownPage, to: 0);
        listDotTabs[shownPage].OnValueChange(1, $"{shownPage + 1}", isActive: false);
        Enter(page, SelectedDotScale);
    }

    private void Enter(int page, float dotScale)
    {
        shownPage = page;
        OnPageSelected(page);
        Fade(page, to: 1);
        ActiveButtonsInNextAndPrePage();
        listDotTabs[page].OnValueChange(dotScale, $"{page + 1}", isActive: true);
        SlideDots();
    }

    /// <summary>A row too long for its window slides to keep the page's dot in sight.</summary>
    private void SlideDots()
    {
        var row = parts.dotTabContainer;
        var pitch = parts.dotTabPrefab.Node.Rect.Width + row.Spacing;
        var spare = MathF.Max(0, (totalPages * pitch - row.Rect.Width) / 2);
        row.Node.KillTweens();
        var offset = Math.Clamp(((totalPages - 1) / 2f - shownPage) * pitch, -spare, spare);
        row.Rect.AnchoredMoveXTo(row.FillsFromRight ? -offset : offset, 0.2f);
    }

    private void Fade(int page, float to)
    {
        for (var index = Math.Max(0, page * itemsPerPage); index < Math.Min(totalItems, (page + 1) * itemsPerPage); index++)
        {
            if (!cards.TryGetValue(index, out var card))
                (card = cards[index] = CreateCard(index, listPages[page])).Alpha = 0;
            card.KillTweens();
            card.FadeTo(to, FadeSeconds).RealTime();
        }
    }
}
