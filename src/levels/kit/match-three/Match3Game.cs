namespace Brantle.Match3;

/// <summary>
/// The board and its rules: a start without runs, swaps that must make a run of three, and clearing, falling and filling
/// until no run is left.
/// </summary>
public sealed class Match3Game : Component
{
    private const int Kinds = 7;

    public Cell _size = (8, 8);

    private Grid2D<TileState> _grid;
    private List<Match> _matches = [];

    public List<Cell> ClearedTileCoordinates { get; private set; } = [];
    public bool NeedsFilling { get; private set; }
    public List<TileDrop> DroppedTiles { get; private set; } = [];

    public Cell Size => _size;
    public bool HasMatches => _matches.Count > 0;

    public TileState this[int x, int y]
    {
        get => _grid[x, y];
        internal set => _grid[x, y] = value;
    }

    public TileState this[Cell c] => _grid[c];

    public void StartNewGame()
    {
        if (_grid.IsUndefined)
        {
            _grid = new(_size);
            (_matches, ClearedTileCoordinates, DroppedTiles) = ([], [], []);
        }
        FillGrid();
    }

    /// <summary>
    /// Swaps two tiles and keeps the swap only if it makes a run. An empty cell, as there are while a cascade is falling,
    /// takes no part in a swap.
    /// </summary>
    public bool TryMove(Move move)
    {
        if (_grid[move.From] == TileState.None || _grid[move.To] == TileState.None)
            return false;

        _grid.Swap(move.From, move.To);
        if (TryFindMatches())
            return true;
        _grid.Swap(move.From, move.To);
        return false;
    }

    /// <summary>Empties the cells of every match, each once, and leaves the board to be filled.</summary>
    public void ProcessMatches()
    {
        ClearedTileCoordinates.Clear();
        foreach (var match in _matches)
        {
            var step = match.IsHorizontal ? Cell.Right : Cell.Up;
            for (var i = 0; i < match.Length; i++)
            {
                var cell = match.Coordinates + step * i;
                if (_grid[cell] == TileState.None)
                    continue;
                _grid[cell] = TileState.None;
                ClearedTileCoordinates.Add(cell);
            }
        }
        _matches.Clear();
        NeedsFilling = true;
    }

    /// <summary>Lets the tiles fall into the holes, fills each column from the top, and looks for the runs that this makes.</summary>
    public void DropTiles()
    {
        DroppedTiles.Clear();
        for (var x = 0; x < _size.X; x++)
        {
            var holes = 0;
            for (var y = 0; y < _size.Y; y++)
            {
                if (_grid[x, y] == TileState.None)
                {
                    holes++;
                }
                else if (holes > 0)
                {
                    _grid[x, y - holes] = _grid[x, y];
                    DroppedTiles.Add(new(x, y - holes, holes));
                }
            }
            for (var k = 1; k <= holes; k++)
            {
                _grid[x, _size.Y - k] = (TileState)Rng.Range(1, Kinds + 1);
                DroppedTiles.Add(new(x, _size.Y - k, holes));
            }
        }
        NeedsFilling = false;
        TryFindMatches();
    }

    private void FillGrid()
    {
        for (var y = 0; y < _size.Y; y++)
        {
            for (var x = 0; x < _size.X; x++)
            {
                var (a, b, n) = (TileState.None, TileState.None, 0);
                if (x >= 2)
                {
                    a = _grid[x - 1, y];
                    if (a == _grid[x - 2, y])
                        n = 1;
                }
                if (y >= 2 && _grid[x, y - 1] is var c && c == _grid[x, y - 2])
                {
                    if (n == 1)
                        (n, a, b) = (2, c < a ? c : a, c < a ? a : c);
                    else
                        (n, a) = (1, c);
                }

                // Draw from the kinds less those excluded, then step over them.
                var t = Rng.Range(1, Kinds - n + 1);
                if (n > 0 && t >= (int)a)
                    t++;
                if (n == 2 && t >= (int)b)
                    t++;
                _grid[x, y] = (TileState)t;
            }
        }
    }

    /// <summary>Adds every run of three or more of a kind, row by row and then column by column. Empty cells make no run.</summary>
    private bool TryFindMatches()
    {
        for (var y = 0; y < _size.Y; y++)
            FindRuns(_size.X, i => _grid[i, y], (start, length) => new Match(start, y, length, true));
        for (var x = 0; x < _size.X; x++)
            FindRuns(_size.Y, i => _grid[x, i], (start, length) => new Match(x, start, length, false));
        return HasMatches;
    }

    private void FindRuns(int count, Func<int, TileState> kindAt, Func<int, int, Match> match)
    {
        var (kind, length) = (kindAt(0), 1);
        for (var i = 1; i < count; i++)
        {
            if (kindAt(i) == kind)
            {
                length++;
                continue;
            }
            Record(i);
            (kind, length) = (kindAt(i), 1);
        }
        Record(count);

        void Record(int end)
        {
            if (length >= 3 && kind != TileState.None)
                _matches.Add(match(end - length, length));
        }
    }
}
