/*
 * Keeps which sides of a grid cell are open, together with the scene nodes that show it.
 * MazeGenerator links the cell to its grid node, visits it and opens its walls; Level258 then
 * reads the open sides to find where a slide stops.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>One cell of a maze, walled on every side until carving opens it. Front is +y and back −y.</summary>
public sealed class MazeCell : Component, IPoolable<MazeCell>
{
    public required Node _leftWallGO, _rightWallGO, _frontWallGO, _backWallGO;
    public required Node _unvisitedBlockGO, _startIndicatorGO;

    /// <summary>
    /// Null until Initialize is called, and returning the cell does nothing until then.
    /// </summary>
    private Action<MazeCell>? _onReturn;

    public bool IsVisited { get; private set; }
    public bool IsLeftClear { get; private set; }
    public bool IsRightClear { get; private set; }
    public bool IsFrontClear { get; private set; }
    public bool IsBackClear { get; private set; }
    public GridNode? LinkedNode { get; set; }

    public void Visit()
    {
        IsVisited = true;
        _unvisitedBlockGO.Active = false;
    }

    /// <summary>
    /// Flag and wall change together, but for this cell alone: the neighbour has its own wall on
    /// the shared edge, so the caller must open that one too.
    /// </summary>
    public void ClearLeftWall() => (IsLeftClear, _leftWallGO.Active) = (true, false);
    public void ClearRightWall() => (IsRightClear, _rightWallGO.Active) = (true, false);
    public void ClearFrontWall() => (IsFrontClear, _frontWallGO.Active) = (true, false);
    public void ClearBackWall() => (IsBackClear, _backWallGO.Active) = (true, false);
    public void ClearStartIndicator() => _startIndicatorGO.Active = false;

    /// <summary>Whether the cell opens that way.</summary>
    public bool IsClear(Direction direction) => direction switch
    {
        Direction.Up => IsFrontClear,
        Direction.Right => IsRightClear,
        Direction.Down => IsBackClear,
        _ => IsLeftClear,
    };

    public void Initialize(Action<MazeCell> onReturn) => _onReturn = onReturn;
    public void ReturnToPool() => _onReturn?.Invoke(this);
}
