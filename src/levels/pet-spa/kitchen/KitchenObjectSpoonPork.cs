/*
 * Cutlery adds a kind and a footprint in grid cells to the shared drawer item, whose base method
 * turns that footprint into occupied positions.
 */
using Vantosh.Levels.CleanKitchen;

namespace Vantosh;

/// <summary>A knife, fork or spoon of the cutlery drawer.</summary>
public sealed class KitchenObjectSpoonPork : KitchenObjectDrawerItem
{
    public enum Type
    {
        KNIFE = 0,
        FORK = 1,
        SPOON = 2,
    }

    public Type _type;
    public (int x, int y) _gridSize = (1, 1);

    public Type type => _type;

    public (int x, int y) GridSize => _gridSize;

    public Vec2[] GetOccupiedGridPos() => GetOccupiedGridPos(_gridSize);
}
