namespace Quorrel.Cooking;

/// <summary>
/// What lies on one page of the book: its main dishes in a grid after the page's layout, then its side dishes, shown one
/// after another. Side dishes appear only once every main dish of the page is won.
/// </summary>
public sealed class UIPageContentCooking : Component, UIPageFlipWrapper.IPageContent
{
    public required UiGroup _canvasGroup;
    public required UiRect _itemGrid;
    public LayoutConfig _layoutConfigTallScreen = new() { size = (3, 3), spacing = (26, 30) };
    public LayoutConfig _layoutConfigWideScreen = new() { size = (4, 2), spacing = (26, 30) };
    public float _tallScreenAspectRatioThreshold = 1.7787778f;
    public bool _isOnlyShowSubWhenAllMainCompleted = true;

    private const int MainCells = 6;

    /// <summary>On a page of fewer rows than its grid, the room above them is the spare height over this and their count.</summary>
    private const int FootShares = 4;

    private GeneralConfig _generalConfig = new();
    private UIItemLevelCooking[] _items = [];
    private UIItemLevelSubCooking[] _itemsSub = [];
    private ItemMainData? _mainData;
    private ItemSubData? _subData;
    private Tween? _tweenShowHidePage;
    private Routine? _corShowItemsIteratively;
    private bool _isPendingShow;
    private float _rowTop, _rowPitch;
    private float _pendingShowDelay;
    private (float Main, float Sub) _titleSize;

    public UIStateCooking StateUI { get; private set; }
    public BoolModifierWithRegisteredSource BlockInteractModifier { get; }
    public IReadOnlyList<UIItemLevelCooking> Items => _items;
    public IReadOnlyList<UIItemLevelSubCooking> ItemsSub => _itemsSub;

    /// <summary>Every cell in order, empty ones included: six main cells, then two side cells.</summary>
    public List<UiRect> Cells { get; } = [];

    public Callbacks<CookingEventSO, int> onItemPlayClicked { get; } = [];
    public Callbacks<CookingEventSO, int> onItemDetailClicked { get; } = [];
    public Callbacks<CookingEventSO, int> onItemLockClicked { get; } = [];

    public UIPageContentCooking() => BlockInteractModifier = new(PassOnBlock);

    public Task SetUp(GeneralConfig generalConfig, ItemMainData? itemMainData, ItemSubData? itemSubData)
    {
        StateUI = UIStateCooking.SettingUp;
        _generalConfig = generalConfig;
        _canvasGroup.Alpha = 0;
        (_mainData, _subData) = (itemMainData, itemSubData);

        var shape = Screen.Aspect > _tallScreenAspectRatioThreshold ? _layoutConfigWideScreen : _layoutConfigTallScreen;
        var cell = FitRows(shape, hasSides: itemSubData is not null);
        var items = itemMainData is { } main ? AddMainDishes(main, shape, cell) : [];
        var subs = itemSubData is { } sub ? AddSideDishes(sub, shape, cell) : [];
        (_items, _itemsSub) = ([.. items], [.. subs]);
        _titleSize = (items.FirstOrDefault()?._txtTitle.FontSize ?? 0, subs.FirstOrDefault()?._txtTitle.FontSize ?? 0);
        _tweenShowHidePage?.Kill();
        _tweenShowHidePage = _canvasGroup.FadeTo(1, generalConfig.durationShowHide).Ease(Ease.OutQuad).RealTime();
        StateUI = UIStateCooking.Done_Setup;
        return Task.CompletedTask;
    }

    /// <summary>Sizes the cells to fill the grid and places its rows; answers a cell's size.</summary>
    private Vec2 FitRows(LayoutConfig shape, bool hasSides)
    {
        var (columns, rows) = shape.size;
        var grid = _itemGrid.Size;
        var cell = new Vec2(
            (grid.X - shape.spacing.X * (columns - 1)) / columns - 0.01f,
            (grid.Y - shape.spacing.Y * (rows - 1)) / rows - 0.01f);
        _generalConfig.itemGeneralConfig.ItemSize = cell;
        _generalConfig.itemGeneralConfig.ItemSpacing = shape.spacing;
        // Without side dishes a page fills fewer rows than its grid has: they stand a little down from its top, as close
        // together as the columns, and the rest is left at the foot, where the home's props stand over the book.
        var filled = Math.Min(rows, (MainCells + (hasSides ? 2 : 0) + columns - 1) / columns);
        var spare = (grid.Y - filled * cell.Y - (filled - 1) * shape.spacing.Y) / (filled + FootShares);
        (_rowTop, _rowPitch) = (filled < rows ? spare : 0, cell.Y + shape.spacing.Y);
        return cell;
    }

    /// <summary>The main dishes' cells in the order of the page's layout: a wide dish takes a wide cell, a gap a blank.</summary>
    private List<UIItemLevelCooking> AddMainDishes(ItemMainData main, LayoutConfig shape, Vec2 cell)
    {
        var items = new List<UIItemLevelCooking>();
        var i = 0;
        foreach (var slot in MainLayoutPageConfig.GetItemSizeSequenceByLayout(main.layoutType))
        {
            var at = AddCell(shape.size.X, cell, shape.spacing);
            if (i >= main.numItems || slot == (0, 0))
            {
                _generalConfig.prefabItemBlank(at);
                continue;
            }
            UIItemLevelCooking item;
            if (slot == (1, 1))
            {
                item = _generalConfig.prefabItemLv(at);
            }
            else
            {
                var wide = _generalConfig.prefabItemLvSpecial(at);
                wide.Size = slot;
                item = wide;
            }
            item.SetUp(_generalConfig.itemGeneralConfig, main.eventSO, main.startLvIndex + i);
            item.onButtonPlayClicked.Add(it => onItemPlayClicked.Invoke(main.eventSO, it.IndexInSequence));
            item.onButtonDetailClicked.Add(it => onItemDetailClicked.Invoke(main.eventSO, it.IndexInSequence));
            item.onButtonLockClicked.Add(it => onItemLockClicked.Invoke(main.eventSO, it.IndexInSequence));
            items.Add(item);
            i++;
        }
        return items;
    }

    /// <summary>The side dishes' cells after the main ones, a blank where the layout leaves a gap.</summary>
    private List<UIItemLevelSubCooking> AddSideDishes(ItemSubData sub, LayoutConfig shape, Vec2 cell)
    {
        var subs = new List<UIItemLevelSubCooking>();
        var i = 0;
        foreach (var slot in MainLayoutPageConfig.GetItemSizeSequenceByLayout(sub.layoutType))
        {
            var at = AddCell(shape.size.X, cell, shape.spacing);
            if (i >= sub.numItems || slot == 0)
            {
                _generalConfig.prefabItemBlank(at);
                continue;
            }
            var item = _generalConfig.prefabItemLvSub(at);
            item.SetUp(_generalConfig.itemSubGeneralConfig, sub.eventSO, sub.startLvIndex + i);
            item.onButtonPlayClicked.Add(it => onItemPlayClicked.Invoke(sub.eventSO, it.IndexInSequence));
            item.onButtonDetailClicked.Add(it => onItemDetailClicked.Invoke(sub.eventSO, it.IndexInSequence));
            subs.Add(item);
            i++;
        }
        return subs;
    }

    public async Task LoadContent()
    {
        if (StateUI != UIStateCooking.Done_Setup)
        {
            Log.Error("LoadContent() called in wrong state: " + StateUI);
            return;
        }
        StateUI = UIStateCooking.Loading;
        var mains = _items.Select(item => item.LoadContent()).ToArray();
        var subs = _itemsSub.Select(item => item.LoadContent()).ToArray();
        await Task.WhenAll(mains);
        await Task.WhenAll(subs);
        ShareTitleSizes();
        StateUI = UIStateCooking.Loaded;
    }

    public void Show(float delay)
    {
        if (!Node.IsActiveInScene)
        {
            (_isPendingShow, _pendingShowDelay) = (true, delay);
            return;
        }
        if (StateUI < UIStateCooking.Loaded)
        {
            Log.Warning("Show() called in wrong state: " + StateUI);
            return;
        }
        _corShowItemsIteratively?.Stop();
        StateUI = UIStateCooking.Showing;
        _corShowItemsIteratively = StartRoutine(ShowItemsIteratively(delay));
    }

    public void UpdateLocalize()
    {
        if (StateUI < UIStateCooking.Loaded)
            return;
        foreach (var item in _items)
            item.UpdateTextLocalize();
        foreach (var item in _itemsSub)
            item.UpdateTextLocalize();
        ShareTitleSizes();
    }

    /// <summary>The dishes' names on a page share one size, fitted to the longest, and so do the side dishes'.</summary>
    private void ShareTitleSizes()
    {
        Label.ShareSize([.. _items.Select(item => item._txtTitle)], _titleSize.Main);
        Label.ShareSize([.. _itemsSub.Select(item => item._txtTitle)], _titleSize.Sub);
    }

    public bool IsAllMainCompleted()
    {
        if (_mainData is not { } main)
            return true;
        var levels = CookingLevelsDataManager.Instance;
        for (var i = main.startLvIndex; i < main.startLvIndex + main.numItems; i++)
        {
            if (!levels.IsLevelWinned(main.eventSO.Id, i))
                return false;
        }
        return true;
    }

    public List<ForwardUIPointerEvent>? GetInteractableZonesForFlip() =>
        [.. _items.Select(item => item.ForwardFramePointerEvent), .. _itemsSub.Select(item => item.ForwardFramePointerEvent)];

    public void EnableContent() => Node.Active = true;

    public void DisableContent() => Node.Active = false;

    protected override void OnEnabled()
    {
        if (_isPendingShow)
        {
            _isPendingShow = false;
            Show(_pendingShowDelay);
        }
        else if (StateUI == UIStateCooking.Showing && _corShowItemsIteratively is { IsDone: true })
        {
            _corShowItemsIteratively = StartRoutine(ShowItemsIteratively(0));
        }
    }

    protected override void OnDestroyed() => _tweenShowHidePage?.Kill();

    private UiRect AddCell(int columns, Vec2 cell, Vec2 spacing)
    {
        var index = Cells.Count;
        var (column, row) = (index % columns, index / columns);
        var at = new Vec2(column * (cell.X + spacing.X), -_rowTop - row * _rowPitch);
        // The two side cells sit in the middle of the row after the main ones.
        if (index >= MainCells && columns > 2)
            at.X += (columns - 2) * (cell.X + spacing.X) / 2;
        var rect = _itemGrid.AddRect($"Cell {index}", ReadingOrder.AcrossReading(new Place((0, 1), (0, 1), at, cell) { Pivot = (0, 1) }));
        Cells.Add(rect);
        return rect;
    }

    private System.Collections.IEnumerator ShowItemsIteratively(float delay)
    {
        yield return Wait.RealTime(delay);
        foreach (var item in _items)
        {
            item.Show();
            yield return Wait.RealTime(_generalConfig.delayBetweenShowItems);
        }
        if (_isOnlyShowSubWhenAllMainCompleted && !IsAllMainCompleted())
        {
            StateUI = UIStateCooking.Shown;
            yield break;
        }
        yield return Wait.RealTime(_generalConfig.delayShowSubLv);
        foreach (var item in _itemsSub)
        {
            item.Show();
            yield return Wait.RealTime(_generalConfig.delayBetweenShowItems);
        }
        StateUI = UIStateCooking.Shown;
    }

    private void PassOnBlock()
    {
        var on = BlockInteractModifier.Value;
        foreach (var block in _items.Select(item => item.BlockInteractModifier).Concat(_itemsSub.Select(item => item.BlockInteractModifier)))
            block.SetModifier(this, on);
    }

    public readonly record struct ItemMainData(
        MainLayoutPageConfig.PageLayoutType layoutType, CookingEventSO eventSO, int startLvIndex, int numItems);

    public readonly record struct ItemSubData(
        MainLayoutPageConfig.PageSubLayoutType layoutType, CookingEventSO eventSO, int startLvIndex, int numItems);

    /// <summary>The shape of a page's grid: columns and rows, and the gap between cells.</summary>
    public sealed class LayoutConfig
    {
        public (int X, int Y) size = (1, 1);
        public Vec2 spacing;
    }

    /// <summary>Shared by every page: how each kind of cell is made, and the pace of the show.</summary>
    public sealed class GeneralConfig
    {
        public Func<UiRect, UIItemLevelCooking> prefabItemLv = _ => throw new InvalidOperationException("No dish template.");
        public Func<UiRect, UIItemLevelSpecialCooking> prefabItemLvSpecial = _ => throw new InvalidOperationException("No wide dish template.");
        public Func<UiRect, UIItemLevelSubCooking> prefabItemLvSub = _ => throw new InvalidOperationException("No side dish template.");
        public Action<UiRect> prefabItemBlank = _ => { };
        public float durationShowHide = 0.25f;
        public float delayShowSubLv = 1;
        public float delayBetweenShowItems = 0.1f;
        public UIItemLevelCooking.GeneralConfig itemGeneralConfig = new();
        public UIItemLevelSubCooking.GeneralConfig itemSubGeneralConfig = new();
    }
}
