namespace Quorrel.Engine;

/// <summary>
/// Which of several colliders at one spot the player means: the nearest, then the one drawn on top, then the youngest.
/// </summary>
internal static class FrontMost
{
    public static float DepthOf(Collider2D collider) => MathF.Round(collider.Node.Z, 5);

    public static Collider2D? Of(List<Collider2D> colliders)
    {
        Collider2D? front = null;
        foreach (var collider in colliders)
        {
            if (front is null || IsBefore(collider, front))
                front = collider;
        }
        return front;
    }

    public static bool IsBefore(Collider2D a, Collider2D b)
    {
        if (DepthOf(a) != DepthOf(b))
            return DepthOf(a) < DepthOf(b);
        var order = Nullable.Compare(OrderOf(a.Node), OrderOf(b.Node));
        return order != 0 ? order > 0 : a.InstanceId > b.InstanceId;
    }

    /// <summary>A collider with no picture of its own stands for the pictures under it, or else for the one above it.</summary>
    private static DrawOrder? OrderOf(Node node) =>
        (node.Find<Renderer>() ?? TopBelow(node) ?? node.FindAbove<Renderer>()) is { } picture ? OrderOf(picture) : null;

    private static DrawOrder OrderOf(Renderer renderer) => DrawOrder.Of(renderer, Vec3.Forward);

    private static Renderer? TopBelow(Node node)
    {
        var top = node.Find<Renderer>() is { IsRunning: true } own ? own : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (TopBelow(node.Children[i]) is { } other && (top is null || OrderOf(other).CompareTo(OrderOf(top)) > 0))
                top = other;
        }
        return top;
    }
}
