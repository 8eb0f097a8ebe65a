using Brantle.Grid;

namespace Brantle;

/// <summary>Builds a grid of flags from the scene's values and shows it.</summary>
public sealed class Test2D : Component
{
    public int _gridWidth;
    public int _gridHeight;
    public Vec2 _gridCellSize;
    public required Node _gridCenterPoint;

    public GridSystem<bool>? _boolGridSystem;

    protected override void OnCreated()
    {
        _boolGridSystem = new(_gridWidth, _gridHeight, _gridCellSize, new VerticalConverter(), _gridCenterPoint.Position);
        _boolGridSystem.DrawDebugLines();
    }
}
