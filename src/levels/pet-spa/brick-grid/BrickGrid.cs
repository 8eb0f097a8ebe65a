namespace Vantosh.Levels.PlaceBrick;

/// <summary>A grid of cells that may stand turned: cell (0, 0) is centred on the node, and the grid turns with it.</summary>
public sealed class BrickGrid : Component
{
    public Vec2 cellSize = (1, 1);

    /// <summary>The grid's turn about z, in degrees.</summary>
    public float Rotation => Node.Angle;

    public Cell WorldToCell(Vec2 world)
    {
        var local = (world - Node.Position.XY).Rotated(-Rotation) / cellSize;
        return new(Nearest(local.X), Nearest(local.Y));
    }

    public Vec2 GetCellCenterWorld(Cell cell) => Node.Position.XY + (cell.ToVec2() * cellSize).Rotated(Rotation);

    private static int Nearest(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
}
