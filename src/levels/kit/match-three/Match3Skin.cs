/*
 * Keeps a grid of tiles in step with the rule board: each change is made by _game first and then
 * copied here from what it reports. StartNewGame sets up both grids; a drag goes through
 * EvaluateDrag and DoMove to TryMove, and each DoWork call then runs a single stage, clearing or
 * dropping, while a match or hole is left.
 */
namespace Brantle.Match3;

/// <summary>Shows the board with a pooled tile a cell, turns drags into swaps, and moves the board on one stage a frame.</summary>
public sealed class Match3Skin : Component
{
    public required Tile[] _tilePrefabs;
    public required Match3Game _game;

    /// <summary>In tile widths, from 0.1 to 1.</summary>
    public float _dragThreshold = 0.5f;

    private Grid2D<Tile?> _tiles;
    private Vec2 _tileOffset;

    public bool IsPlaying => true;
    public bool IsBusy => false;

    public void StartNewGame()
    {
        _game.StartNewGame();
        // Centres the board on its node: 8 cells a side give -3.5, so the tiles stand from -3.5 to
        // 3.5.
        _tileOffset = -0.5f * (_game.Size.ToVec2() - Vec2.One);
        if (_tiles.IsUndefined)
        {
            _tiles = new(_game.Size);
        }
        else
        {
            ForEachCell((x, y) =>
            {
                _tiles[x, y]?.Despawn();
                _tiles[x, y] = null;
            });
        }
        ForEachCell((x, y) => _tiles[x, y] = SpawnTile(_game[x, y], x, y));
    }

    /// <summary>Clears, or else lets fall, whichever the board needs now.</summary>
    public void DoWork()
    {
        if (_game.HasMatches)
            ProcessMatches();
        else if (_game.NeedsFilling)
            DropTiles();
    }

    /// <summary>Whether the drag should go on: it ends with the one swap that it makes.</summary>
    public bool EvaluateDrag(Vec3 start, Vec3 end)
    {
        var (a, b) = (ScreenToTileSpace(start), ScreenToTileSpace(end));
        // Floor rather than a plain cast, since -0.3 must become -1, off the board, and not cell
        // 0.
        var cell = new Cell((int)MathF.Floor(a.X), (int)MathF.Floor(a.Y));
        var threshold = Math.Clamp(_dragThreshold, 0.1f, 1);
        // Horizontal is tested first: 0.6 right and 0.9 up, at a threshold of 0.5, is a move to
        // the right.
        var direction =
            b.X - a.X > threshold ? MoveDirection.Right
            : b.X - a.X < -threshold ? MoveDirection.Left
            : b.Y - a.Y > threshold ? MoveDirection.Up
            : b.Y - a.Y < -threshold ? MoveDirection.Down
            : MoveDirection.None;
        if (direction == MoveDirection.None)
            return true;

        var move = new Move(cell, direction);
        if (!_tiles.AreValidCoordinates(move.From) || !_tiles.AreValidCoordinates(move.To))
            return true;
        DoMove(move);
        return false;
    }

    public void DoMove(Move move)
    {
        if (!_game.TryMove(move))
            return;
        // TryMove refuses empty cells, so both slots hold a tile here.
        var (from, to) = (_tiles[move.From]!, _tiles[move.To]!);
        (from.Node.LocalPosition, to.Node.LocalPosition) = (to.Node.LocalPosition, from.Node.LocalPosition);
        _tiles.Swap(move.From, move.To);
    }

    private Vec3 PositionOf(int x, int y) => (_tileOffset.X + x, _tileOffset.Y + y, 0);

    private Tile SpawnTile(TileState kind, int x, int y)
    {
        // None is 0 and has no template, so kind 1 takes index 0.
        var tile = _tilePrefabs[(int)kind - 1].Spawn(PositionOf(x, y));
        tile.Node.SetParent(Node, keepWorldPose: false);
        tile.Node.LocalPosition = PositionOf(x, y);
        return tile;
    }

    private void ProcessMatches()
    {
        _game.ProcessMatches();
        foreach (var cell in _game.ClearedTileCoordinates)
        {
            _tiles[cell]?.Despawn();
            _tiles[cell] = null;
        }
    }

    private void DropTiles()
    {
        _game.DropTiles();
        // Drops come lowest first in each column, so a slot is read before a higher tile
        // overwrites it. With holes at rows 2 and 3 of 8, row 4 goes to 2 before 6 goes to 4, and
        // the new tiles report rows 8 and 9.
        foreach (var drop in _game.DroppedTiles)
        {
            var (x, y) = (drop.Coordinates.X, drop.Coordinates.Y);
            Tile? tile;
            if (drop.FromY < _game.Size.Y)
            {
                tile = _tiles[x, drop.FromY];
                tile?.Node.LocalPosition = PositionOf(x, y);
            }
            else
            {
                tile = SpawnTile(_game[x, y], x, y);
            }
            _tiles[x, y] = tile;
        }
    }

    /// <summary>The board lies in the plane z = 0, where tile (x, y) covers x to x + 1 and y to y + 1.</summary>
    private Vec2 ScreenToTileSpace(Vec3 screenPosition)
    {
        var ray = Camera.Main.ScreenToRay(screenPosition.XY);
        // Follows the ray to z = 0: from z = -10 with a direction z of 1, it goes 10 forward.
        var point = ray.Origin - ray.Direction * (ray.Origin.Z / ray.Direction.Z);
        return point.XY - _tileOffset + (0.5f, 0.5f);
    }

    private void ForEachCell(Action<int, int> action)
    {
        for (var y = 0; y < _game.Size.Y; y++)
        {
            for (var x = 0; x < _game.Size.X; x++)
                action(x, y);
        }
    }
}
