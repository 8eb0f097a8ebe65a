namespace Quorrel.Engine;

/// <summary>Arranges the active child rects in their order.</summary>
public abstract class Layout : UiComponent, IMeasurable
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children stand when they do not fill the rect.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Fills across from the right, as a language that reads from the right does; a column is left as it is.</summary>
    public bool FillsFromRight { get; set; }

    public Vec2 Measure(float width) => Extent(Items(), width - Padding.Total.X) + Padding.Total;

    /// <summary>Runs before the children lay out their own contents.</summary>
    internal void SizeChildren()
    {
        var room = Rect.Size - Padding.Total;
        foreach (var item in Items())
        {
            var size = item.Size;
            if (SizeFor(size, room) is var wanted && wanted != size)
                item.Size = wanted;
        }
    }

    internal void PlaceChildren()
    {
        var size = Rect.Size;
        var room = Padding.Shrink(new(0, -size.Y, size.X, size.Y));
        var extent = Extent(Items(), room.Width);
        var corner = room.At(Align.Fraction()) - extent * Align.Fraction();
        Arrange(items, new(corner.X, corner.Y, extent.X, extent.Y), room.Width);
    }

    private protected virtual bool IsColumn => false;

    /// <summary>Gives a child its slot in the block, mirrored across it when the layout fills from the right.</summary>
    private protected void Put(UiRect child, Rect slot, Rect block) =>
        child.Occupy(FillsFromRight && !IsColumn ? slot with { X = block.Left + block.Right - slot.Right } : slot);

    protected override void OnEnabled() => Items().ForEach(static item => item.LeaveSlot());

    private protected abstract Vec2 SizeFor(Vec2 size, Vec2 room);
    private protected abstract Vec2 Extent(List<UiRect> children, float width);
    private protected abstract void Arrange(List<UiRect> children, Rect block, float width);

    private List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.RectOrNull is { IgnoresLayout: false } rect)
                items.Add(rect);
        }
        return items;
    }
}
