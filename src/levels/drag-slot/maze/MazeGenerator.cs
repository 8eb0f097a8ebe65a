/*
 * Fills a grid with pooled cells and carves a maze through them. InitializeMazeGrid must run
 * before GenerateMazeMap, because carving finds cells through the links it sets between grid nodes
 * and cells. GenerateMaze then recurses from a drawn cell into unvisited neighbours, opening the
 * wall pair between each two. The openings form a tree, so exactly one path joins any two cells: a
 * 4 by 5 maze has 20 cells and 19 openings.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>The cells of a maze, carved by a depth-first backtracker so that every cell is reached once.</summary>
public sealed class MazeGenerator : Component
{
    public required GridSystem _gridSystem;
    public int _mazeWidth, _mazeHeight;
    public required MazeCell _mazeCellPrefab;
    public required Node _cellsHolderTransform;
    public bool _useRandomSeed;
    public int _randomSeed;

    private ObjectPool<MazeCell>? _mazeCellObjectPool;

    public GridSystem GridSystem => _gridSystem;

    /// <summary>
    /// Needs an initialized grid and coordinates inside it.
    /// </summary>
    public MazeCell CellAt(int x, int y) => (MazeCell)_gridSystem[x, y].LinkedObject!;

    public void InitializeMazeGrid()
    {
        _gridSystem.Initialize(_mazeWidth, _mazeHeight);
        _mazeCellObjectPool ??= new(_mazeCellPrefab);
        // Cells from an earlier layout go back first, so that the pulls below can reuse them.
        _mazeCellObjectPool.ReturnAllToPool();
        for (var i = 0; i < _mazeWidth; i++)
        {
            for (var j = 0; j < _mazeHeight; j++)
            {
                var cell = _mazeCellObjectPool.Pull();
                cell.Node.SetParent(_cellsHolderTransform, keepWorldPose: false);
                var node = _gridSystem[i, j];
                cell.Node.Position = node.GetNodeRelativePosition();
                (cell.LinkedNode, node.LinkedObject) = (node, cell);
            }
        }
    }

    public void GenerateMazeMap()
    {
        int x, y;
        if (_useRandomSeed)
        {
            x = RandomUtility.GetRange(0, _mazeWidth, _randomSeed, _randomSeed);
            // The x just drawn feeds this draw, so the order of the two matters.
            y = RandomUtility.GetRange(0, _mazeHeight, x * _randomSeed, _randomSeed);
        }
        else
        {
            (x, y) = (RandomUtility.GetRange(0, _mazeWidth), RandomUtility.GetRange(0, _mazeHeight));
        }
        // Any first cell will do, since carving reaches the whole grid. Having no previous cell,
        // it alone keeps its start indicator.
        GenerateMaze(null, CellAt(x, y));
    }

    public void GenerateMaze(MazeCell? previousCell, MazeCell currentCell)
    {
        // Tested before Visit, which sets IsVisited.
        if (previousCell is not null && !currentCell.IsVisited)
            currentCell.ClearStartIndicator();
        currentCell.Visit();
        ClearWalls(previousCell, currentCell);
        // Neighbours are looked up again after each return, because the deeper calls may have
        // visited them meanwhile. With none left, the call returns to the previous cell, which
        // tries its own remaining ones.
        while (GetNextUnvisitedCell(currentCell) is { } next)
            GenerateMaze(currentCell, next);
    }

    public static void ClearWalls(MazeCell? previousCell, MazeCell currentCell)
    {
        if (previousCell?.LinkedNode is not { } previous || currentCell.LinkedNode is not { } current)
            return;

        // Neighbours differ in one coordinate, so one branch runs and opens both sides of the
        // shared edge. From (1, 2) to (1, 3) the X values are equal and Y grows, so the previous
        // cell's front and the current cell's back open.
        if (previous.X < current.X)
        {
            previousCell.ClearRightWall();
            currentCell.ClearLeftWall();
        }
        else if (current.X < previous.X)
        {
            previousCell.ClearLeftWall();
            currentCell.ClearRightWall();
        }
        else if (previous.Y < current.Y)
        {
            previousCell.ClearFrontWall();
            currentCell.ClearBackWall();
        }
        else if (current.Y < previous.Y)
        {
            previousCell.ClearBackWall();
            currentCell.ClearFrontWall();
        }
    }

    /// <summary>An unvisited neighbour drawn by a key in [1, 10); equal keys keep the order +x, −x, +y, −y.</summary>
    public MazeCell? GetNextUnvisitedCell(MazeCell currentCell) => GetUnvisitedCells(currentCell)
        .Select(cell => (cell, Key: _useRandomSeed
            ? RandomUtility.GetRange(1, 10, cell.LinkedNode!.X * cell.LinkedNode.Y, _randomSeed)
            : RandomUtility.GetRange(1, 10)))
        .ToList()
        .OrderBy(pair => pair.Key)
        .Select(pair => pair.cell)
        .FirstOrDefault();

    public IEnumerable<MazeCell> GetUnvisitedCells(MazeCell currentCell)
    {
        var (x, y) = (currentCell.LinkedNode!.X, currentCell.LinkedNode.Y);
        (int X, int Y)[] around = [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)];
        foreach (var (nx, ny) in around)
        {
            // The bounds are checked before CellAt indexes the grid; from (0, 0) only (1, 0) and
            // (0, 1) get that far.
            if (nx >= 0 && nx < _mazeWidth && ny >= 0 && ny < _mazeHeight && CellAt(nx, ny) is { IsVisited: false } cell)
                yield return cell;
        }
    }
}
