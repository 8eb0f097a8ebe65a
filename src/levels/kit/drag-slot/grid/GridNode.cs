namespace Brantle;

/// <summary>One cell of a <see cref="Brantle.GridSystem"/>.</summary>
public sealed class GridNode(GridSystem gridSystem, int x, int y)
{
    public GridSystem GridSystem => gridSystem;
    public int X => x;
    public int Y => y;

    /// <summary>Measured from the first cell.</summary>
    public float PositionX => (1 - gridSystem.NodeOffset.X) * x;
    public float PositionY => (1 - gridSystem.NodeOffset.Y) * y;

    /// <summary>What the level has put on the cell.</summary>
    public object? LinkedObject { get; set; }

    /// <summary>The cell's world position.</summary>
    public Vec3 GetNodeRelativePosition() => gridSystem.OriginOffset + (PositionX, PositionY);
}
