/*
 * Lays out a centred row of dots for one hint step and keeps their selection and lock in line with
 * the colour of the ground behind them. SetUp makes the dots and comes first, since until then the
 * row is empty and a selection reaches no dot. The group passes each change on to its dots, which
 * draw themselves, and then recolours the ground through UpdateUI. Unlocking goes one way: nothing
 * here locks a group again.
 */
namespace Quorrel.Cooking;

/// <summary>The dots of one hint step's pictures, on a ground that tells whether the step is unlocked.</summary>
public sealed class UIHintCookingPaginationGroup : Component
{
    public required UiImage _imgBg;
    public required UiRect _itemContainer;
    public GeneralConfig _config = new();
    public float _dotSpacing = 6;

    private UIHintCookingPaginationItem[] _items = [];
    private bool _isSingleMode, _isSelected;
    private int _selectedItemIndex = -1;

    public UIHintCookingPaginationItem[] Items => _items;
    public bool IsUnlocked { get; private set; }
    public bool IsSelected => _isSelected;

    /// <summary>The width that its dots take, at their largest.</summary>
    public static float Width(GeneralConfig config, int numItems, float dotSpacing) =>
        numItems * config.dotSize * config.itemConfig.scaleSelectedSingleMode + (numItems - 1) * dotSpacing;

    public void SetUp(GeneralConfig config, bool isSingleMode, int numItems)
    {
        (_config, _isSingleMode) = (config, isSingleMode);
        // Each dot gets the room of its largest size, so that a selected one does not push into
        // its neighbour. With the default 36 and 1.4 and a spacing of 6 a step is 56.4, and three
        // dots stand at -56.4, 0 and 56.4.
        var step = config.dotSize * config.itemConfig.scaleSelectedSingleMode + _dotSpacing;
        var x = -(numItems - 1) * step / 2;
        _items = [.. Enumerable.Range(0, numItems).Select(i =>
        {
            var image = _itemContainer.AddImage(config.itemConfig.spriteNormal, Place.Center(ReadingOrder.AcrossReading(x + i * step), 0, config.dotSize));
            image.KeepsAspect = true;
            var item = image.Node.Add(new UIHintCookingPaginationItem { _img = image });
            item.SetUp(config.itemConfig, i, isSingleMode);
            return item;
        })];
        UpdateUI();
    }

    /// <summary>A locked group shows its first dot, the lock, as the selected one.</summary>
    public void SelectItem(int index)
    {
        // An index outside the row reaches no dot. The dot selected before is not deselected here,
        // so callers deselect it first. The asked index is stored even while locked, for Unlock to
        // use.
        _items.ElementAtOrDefault(IsUnlocked ? index : 0)?.Select();
        (_selectedItemIndex, _isSelected) = (index, true);
        UpdateUI();
    }

    public void DeselectItem(int index)
    {
        _items.ElementAtOrDefault(IsUnlocked ? index : 0)?.Deselect();
        (_selectedItemIndex, _isSelected) = (-1, false);
        UpdateUI();
    }

    public void Unlock()
    {
        IsUnlocked = true;
        // After SelectItem(2) on a locked group, dot 0 is the selected one; this loop deselects it
        // and selects dot 2.
        foreach (var (item, i) in _items.Select((item, i) => (item, i)))
        {
            item.SetUnlocked(true);
            if (i == _selectedItemIndex)
                item.Select();
            else
                item.Deselect();
        }
        UpdateUI();
    }

    private void UpdateUI()
    {
        _imgBg.Enabled = !_isSingleMode;
        _imgBg.Color = (IsUnlocked, _isSelected) switch
        {
            (true, true) => _config.colorNormalSelected,
            (true, false) => _config.colorNormal,
            (false, true) => _config.colorLockSelected,
            (false, false) => _config.colorLock,
        };
    }

    public sealed record GeneralConfig
    {
        public UIHintCookingPaginationItem.GeneralConfig itemConfig { get; init; } = new();
        public float dotSize { get; init; } = 36;
        public Color colorNormal { get; init; } = new(0.5f, 0.5f, 0.5f);
        public Color colorNormalSelected { get; init; } = new(1, 0.921569f, 0.0156863f);
        public Color colorLock { get; init; } = new(1, 0, 1);
        public Color colorLockSelected { get; init; } = new(1, 0, 0);
    }
}
