/*
 * Multiplies by the cell size and adds the origin to reach the world, and undoes both to get back.
 */
namespace Brantle.Grid;

/// <summary>A grid in the world's x-y plane, as 2D scenes are laid out.</summary>
public sealed class VerticalConverter : CoordinateConverter
{
    public override Vec3 Forward => Vec3.Forward;

    public override Vec3 GridToWorld(int x, int y, Vec2 cellSize, Vec3 origin) =>
        new Vec3(x * cellSize.X, y * cellSize.Y, 0) + origin;

    public override Vec3 GridToWorldCenter(int x, int y, Vec2 cellSize, Vec3 origin) =>
        new Vec3(x * cellSize.X + cellSize.X / 2, y * cellSize.Y + cellSize.Y / 2, 0) + origin;

    /// <summary>
    /// Floor, unlike a bare cast, sends points below the origin to negative cells: with size 1, an
    /// offset of -0.5 gives -1, not 0.
    /// </summary>
    public override Cell WorldToGrid(Vec3 worldPosition, Vec2 cellSize, Vec3 origin) => new(
        (int)MathF.Floor((worldPosition.X - origin.X) / cellSize.X),
        (int)MathF.Floor((worldPosition.Y - origin.Y) / cellSize.Y));
}
