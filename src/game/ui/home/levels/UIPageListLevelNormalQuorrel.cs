namespace Quorrel.Home;

/// <summary>One block of levels. It knows its levels and its size from the start, but holds cells only while in reach.</summary>
public sealed class UIPageListLevelNormalQuorrel : UiComponent
{
    public required UiRect itemContainer;
    public required UiRect decorContainer;
    public float durationItemAppear = 0.1f;
    public float delayBetweenItems = 0.05f;
    public float spacing = 24;
    public float margin = 30;

    private readonly List<Slot> slots = [];
    private Vec2 rowEnd;
    private float rowHeight;
    private bool isAppearItems;

    /// <summary>In level order; empty while the page is out of reach.</summary>
    public List<UIItemListLevelNormalQuorrel> items { get; } = [];

    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Takes the next free place in reading order, and makes the page longer if it must.</summary>
    public Place Reserve(Vec2 size)
    {
        if (rowEnd.X + size.X > Rect.Width - 2 * margin)
            (rowEnd, rowHeight) = ((0, rowEnd.Y + rowHeight + spacing), 0);
        var middle = rowEnd + size / 2 + Vec2.One * margin;
        rowEnd += (size.X + spacing, 0);
        rowHeight = Math.Max(rowHeight, size.Y);
        Rect.Height = Math.Max(Rect.Height, rowEnd.Y + rowHeight + margin);
        return ReadingOrder.AcrossReading(Place.TopLeft(middle.X, -middle.Y, size.X, size.Y));
    }

    public void AddSlot(UiComponent template, int levelIndex) =>
        slots.Add(new(template, levelIndex, Reserve(template.Rect.Size)));

    /// <summary>Destroys the cells, and with them their thumbnails. New ones fade in afresh.</summary>
    public void Clear()
    {
        foreach (var cell in itemContainer.Node.Children)
            cell.Destroy();
        items.Clear();
        isAppearItems = false;
    }

    public void AppearItems()
    {
        if (isAppearItems)
            return;
        isAppearItems = true;
        for (var i = 0; i < items.Count; i++)
            items[i].canvasGroup.FadeTo(1, durationItemAppear).Delay(delayBetweenItems * i).RealTime();
    }

    public void AppearItemsImmediate()
    {
        if (isAppearItems)
            return;
        isAppearItems = true;
        foreach (var item in items)
            item.canvasGroup.Alpha = 1;
    }

    /// <summary>Where a copy of a template goes, for a level or for the ad before it.</summary>
    public sealed record Slot(UiComponent Template, int LevelIndex, Place Place);
}
