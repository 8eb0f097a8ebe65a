namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The box the decorations come in; a cluster dropped on it is put back inside.</summary>
public sealed class SnowglobeDecorBox : Component
{
    public required Node _container;
    public Rect _areaSnapToInsideBox = new(-1, -1, 2, 2);
    public Rect _positionInsideBox = new(0, 0, 1, 1);

    public bool IsInsideAreaSnap(Vec3 worldPos) => Inside(_areaSnapToInsideBox, Node.ToLocal(worldPos).XY);

    public void PlaceInsideBox(Node cluster)
    {
        cluster.SetParent(_container);
        var local = cluster.LocalPosition;
        var area = _positionInsideBox;
        cluster.LocalPosition = (Math.Clamp(local.X, area.X, area.X + area.Width), Math.Clamp(local.Y, area.Y, area.Y + area.Height),
            local.Z);
    }

    /// <summary>Half-open, so that areas side by side never both claim a point.</summary>
    internal static bool Inside(Rect area, Vec2 point) =>
        point.X >= area.X && point.X < area.X + area.Width && point.Y >= area.Y && point.Y < area.Y + area.Height;
}
