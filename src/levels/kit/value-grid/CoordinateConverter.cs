namespace Brantle.Grid;

/// <summary>How a grid's cells lie in the world.</summary>
public abstract class CoordinateConverter
{
    protected CoordinateConverter()
    {
    }

    /// <summary>Where the grid's face points; its labels face this way.</summary>
    public abstract Vec3 Forward { get; }

    /// <summary>The world corner of a cell, at its lowest x and y.</summary>
    public abstract Vec3 GridToWorld(int x, int y, Vec2 cellSize, Vec3 origin);

    public abstract Vec3 GridToWorldCenter(int x, int y, Vec2 cellSize, Vec3 origin);

    /// <summary>The cell that holds a point; a point on a boundary belongs to the cell above it.</summary>
    public abstract Cell WorldToGrid(Vec3 worldPosition, Vec2 cellSize, Vec3 origin);
}
