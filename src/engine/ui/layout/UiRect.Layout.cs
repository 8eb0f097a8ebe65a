namespace Quorrel.Engine;

public sealed partial class UiRect
{
    private Rect? slot;

    /// <summary>Keeps its own place although its parent has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Runs the layouts and fitters on and under this rect, as is done anyway at the end of each frame.</summary>
    public void LayOutNow() => LayOut(Node, ParentArea);

    /// <summary>
    /// Moves into a layout's slot, given from the parent's top left.
    /// While the slot stays, the rect may be animated.
    /// </summary>
    internal void Occupy(Rect area)
    {
        if (slot == area)
            return;
        Place = new(Vec2.Up, Vec2.Up, area.At(Pivot), area.Size) { Pivot = Pivot };
        slot = area;
    }

    internal void LeaveSlot() => slot = null;

    private static void LayOut(Node node, Rect parent)
    {
        var rect = node.RectOrNull;
        rect?.Follow(parent);
        var layout = node.Find<Layout>() is { Enabled: true } found ? found : null;
        layout?.SizeChildren();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                LayOut(node.Children[i], rect?.KnownArea ?? default);
        }
        if (node.Find<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        layout?.PlaceChildren();
    }
}
