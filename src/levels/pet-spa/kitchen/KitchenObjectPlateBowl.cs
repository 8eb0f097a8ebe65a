namespace Vantosh.Levels.CleanKitchen;

/// <summary>A plate or a bowl, stacked in its drawer.</summary>
public sealed class KitchenObjectPlateBowl : KitchenObjectDrawerItem
{
    public int _stackIndex;
    public (int x, int y) _gridSize = (1, 1);

    public int StackIndex => _stackIndex;

    public (int x, int y) GridSize => _gridSize;

    public Vec2[] GetOccupiedGridPos() => GetOccupiedGridPos(_gridSize);
}
