namespace Alvenor;

/// <summary>A shelf: the area in which a thing stands on it, and the height it stands at.</summary>
public sealed class QuorrelShelf : Component
{
    public required BoxShape boxColl2d;
    public float distanceWithShelf = 0.3f;

    /// <summary>Whether the thing lies wholly within the shelf, at about the height of its board.</summary>
    public bool IsItemOnShelf(QuorrelItemLevelSortTable item)
    {
        var (area, bounds) = (boxColl2d.Bounds.Rect, item.Get2DCollider().Bounds);
        return Within(area, bounds.Min.XY) && Within(area, bounds.Max.XY) && MathF.Abs(item.Node.Y - Node.Y) < distanceWithShelf;
    }

    public Vec2 GetPosition() => Node.XY;

    private static bool Within(Rect area, Vec2 point) =>
        point.X >= area.Left && point.X <= area.Right && point.Y >= area.Bottom && point.Y <= area.Top;
}
