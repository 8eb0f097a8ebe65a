namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// The board that both block puzzles play on: its squares, the preview of a held shape, the fit and line tests, clearing
/// and the placeability test. The levels decide when each runs.
/// </summary>
public sealed class BlockPuzzleBoard
{
    private const float GameOverStep = 0.025f, GameOverPause = 0.5f, LandTime = 0.1f, SettleTime = 0.25f, SettleStagger = 0.03f;

    private readonly GridSystem _gridSystem;
    private readonly ClearEffectSpawner _clearEffectSpawner;
    private readonly bool _highlightLines;
    private readonly List<BlockGridSquare> _lastPlacableBlockGridSquareList = [];
    private List<BlockGridSquare> _lastValidBlockGridSquareList = [];

    /// <param name="highlightLines">Whether the lines that a held shape would complete light up in its colour.</param>
    public BlockPuzzleBoard(
        GridSystem gridSystem, Cell gridSize, BlockGridSquare squarePrefab, Node holder, ClearEffectSpawner clearEffectSpawner,
        bool highlightLines)
    {
        (_gridSystem, _clearEffectSpawner, _highlightLines) = (gridSystem, clearEffectSpawner, highlightLines);
        _gridSystem.Initialize(gridSize.X, gridSize.Y);
        NodeObjectScale = (1 - _gridSystem.NodeOffset.X, 1 - _gridSystem.NodeOffset.Y, 1);
        for (var x = 0; x < gridSize.X; x++)
        {
            for (var y = 0; y < gridSize.Y; y++)
            {
                var node = _gridSystem[x, y];
                var square = squarePrefab.Copy();
                square.Node.SetParent(holder, keepWorldPose: false);
                square.Initialize((x + y) % 2 == 0);
                (square.Node.Position, square.Node.LocalScale) = (node.GetNodeRelativePosition(), NodeObjectScale);
                (square.LinkedNode, node.LinkedObject) = (node, square);
            }
        }
    }

    /// <summary>The scale of a board square, and of a held shape.</summary>
    public Vec3 NodeObjectScale { get; }

    public IReadOnlyList<BlockGridSquare> Candidates => _lastPlacableBlockGridSquareList;
    public int Width => _gridSystem.Width;
    public int Height => _gridSystem.Height;

    public BlockGridSquare this[int x, int y] => (BlockGridSquare)_gridSystem[x, y].LinkedObject!;

    private IEnumerable<BlockGridSquare> Squares => _gridSystem.Nodes.Select(node => (BlockGridSquare)node.LinkedObject!);

    /// <summary>Fills the cells that the layout fills, and empties the rest.</summary>
    public void Setup(BlockShapeDataSO? layout, Sprite subColorSprite, bool settle = false)
    {
        foreach (var square in Squares)
        {
            if (layout?.IsFilled(square.LinkedNode.X, square.LinkedNode.Y) == true)
            {
                square.Activate(subColorSprite);
                if (settle)
                    Settle(square);
            }
            else
                square.Deactivate();
        }
        ClearLists();
    }

    /// <summary>A crate of a new puzzle grows onto its cell, row after row.</summary>
    private void Settle(BlockGridSquare square)
    {
        var crate = square._activeSpriteRenderer.Node;
        crate.KillTweens(complete: true);
        crate.ScaleTo(crate.LocalScale, SettleTime).From(Vec3.Zero).Delay(square.LinkedNode.Y * SettleStagger).Ease(Ease.OutBack);
    }

    public void ClearLists()
    {
        _lastPlacableBlockGridSquareList.Clear();
        _lastValidBlockGridSquareList.Clear();
    }

    /// <summary>Shows where the held shape would land, and marks the lines that it would complete.</summary>
    public void CheckBlockShapePlaceable(BlockShape blockShape)
    {
        var reach = 1 - _gridSystem.NodeOffset.X;
        var candidates = new List<BlockGridSquare>();
        foreach (var shapeSquare in blockShape.CurrentBlockShapeSquareList)
        {
            var at = shapeSquare.Node.Position with { Z = 0 };
            if (_gridSystem.TryGetNearestNode(at, out var node, reach) && node.LinkedObject is BlockGridSquare { IsActive: false } square
                && !candidates.Contains(square))
                candidates.Add(square);
        }
        if (candidates.SequenceEqual(_lastPlacableBlockGridSquareList))
            return;

        foreach (var square in _lastPlacableBlockGridSquareList)
            square.Deactivate();
        if (CheckBlockShapeFitted(candidates, blockShape, out _))
        {
            foreach (var square in candidates)
                square.SetSelected(true, blockShape.ColorSpriteConfig.Sprite);
        }
        CheckValidLines(true, blockShape.ColorSpriteConfig, out _, out _, false, null);
        _lastPlacableBlockGridSquareList.Clear();
        _lastPlacableBlockGridSquareList.AddRange(candidates);
    }

    /// <summary>Whether the squares are exactly the cells of the shape, and the move that puts its squares on them.</summary>
    public static bool CheckBlockShapeFitted(IReadOnlyList<BlockGridSquare> blockGridSquareList, BlockShape blockShape, out Vec3 direction)
    {
        direction = Vec3.Zero;
        if (blockGridSquareList.Count != blockShape.TotalSquareAmount || blockShape.CurrentBlockShapeDataSO is not { } data)
            return false;

        var minX = blockGridSquareList.Min(square => square.LinkedNode.X);
        var minY = blockGridSquareList.Min(square => square.LinkedNode.Y);
        var (count, first) = (0, ((BlockGridSquare Board, BlockShapeSquare? Shape)?)null);
        foreach (var square in blockGridSquareList)
        {
            var (column, row) = (square.LinkedNode.X - minX, square.LinkedNode.Y - minY);
            if (!data.IsFilled(column, row))
                continue;
            count++;
            first ??= (square, blockShape.GetBlockShapeSquareByLocation(column, row));
        }
        if (count != blockShape.TotalSquareAmount || first is not { Shape: { } shapeSquare } pair)
            return false;

        direction = pair.Board.Node.Position - shapeSquare.Node.Position;
        return true;
    }

    /// <summary>
    /// Finds the full rows and columns, counting previewed squares as filled if asked, marks their filled squares, and
    /// clears them if asked.
    /// </summary>
    public bool CheckValidLines(
        bool countSelectedAsOccupied, ColorSpriteConfig colorSpriteConfig, out int rowCount, out int columnCount,
        bool executeIfValid, Action? onEndExecute)
    {
        bool Counts(BlockGridSquare square) => square.IsActive || (countSelectedAsOccupied && square.IsSelected);
        var (lines, rows, columns) = (new List<BlockGridSquare>(), new List<int>(), new List<int>());
        for (var y = 0; y < Height; y++)
        {
            var row = Enumerable.Range(0, Width).Select(x => this[x, y]).Where(Counts).ToList();
            if (row.Count != Width)
                continue;
            lines.AddRange(row);
            rows.Add(y);
        }
        for (var x = 0; x < Width; x++)
        {
            var column = Enumerable.Range(0, Height).Select(y => this[x, y]).Where(Counts).ToList();
            if (column.Count != Height)
                continue;
            lines.AddRange(column.Where(square => !lines.Contains(square)));
            columns.Add(x);
        }

        if (!lines.SequenceEqual(_lastValidBlockGridSquareList))
        {
            foreach (var square in _lastValidBlockGridSquareList)
                square.SetValid(false);
            foreach (var square in lines.Where(square => square.IsActive))
                square.SetValid(true, colorSpriteConfig.Sprite);
        }
        if (_highlightLines)
        {
            foreach (var square in _lastValidBlockGridSquareList)
                square.SetHighlight(false, default);
            foreach (var square in lines)
                square.SetHighlight(true, colorSpriteConfig.Color);
        }
        _lastValidBlockGridSquareList = [.. lines];

        (rowCount, columnCount) = (rows.Count, columns.Count);
        if (lines.Count == 0)
            return false;
        if (executeIfValid)
        {
            ClearLines(rows, columns, colorSpriteConfig.Color, lines);
            onEndExecute?.Invoke();
        }
        return true;
    }

    public void ClearLines(List<int> rowIndexList, List<int> columnIndexList, Color spriteColor, List<BlockGridSquare>? blockGridSquareList)
    {
        if (rowIndexList.Count == 0 && columnIndexList.Count == 0)
            return;
        blockGridSquareList ??= [.. Enumerable.Range(0, Width).SelectMany(x => rowIndexList.Select(y => this[x, y]))
            .Concat(columnIndexList.SelectMany(x => Enumerable.Range(0, Height).Select(y => this[x, y])))
            .Where(square => square.IsActive).Distinct()];
        if (blockGridSquareList.Count == 0)
            return;

        foreach (var square in blockGridSquareList)
            square.Deactivate();
        var centre = _gridSystem.CenterRelativePosition;
        foreach (var y in rowIndexList)
        {
            var at = _gridSystem[0, y].GetNodeRelativePosition();
            PlayEffect((centre.X, at.Y, at.Z), horizontal: true, spriteColor);
        }
        foreach (var x in columnIndexList)
        {
            var at = _gridSystem[x, 0].GetNodeRelativePosition();
            PlayEffect((at.X, centre.Y, at.Z), horizontal: false, spriteColor);
        }
    }

    /// <summary>
    /// Lands a released shape that fits, or sends it home with the drop sound. The input is blocked from the release until
    /// the level has dealt with the landing.
    /// </summary>
    public void PlaceBlockShape(IBrantleLevel level, BlockShape blockShape, Action<bool> setInputBlocker, Sound dropSound, Sound placeSound, Action<BlockShape> onLanded)
    {
        var fitted = CheckBlockShapeFitted(_lastPlacableBlockGridSquareList, blockShape, out var direction);
        setInputBlocker(true);
        if (!fitted)
        {
            level.PlaySoundOneShot(dropSound);
            blockShape.ReturnToStartPosition(true, () =>
            {
                ClearLists();
                setInputBlocker(false);
            });
            return;
        }

        level.PlaySoundOneShot(placeSound);
        Haptics.Play(HapticPattern.LightImpact);
        blockShape.Node.MoveTo(blockShape.Node.Position + direction, LandTime).OnComplete(() => onLanded(blockShape));
    }

    /// <summary>Puts the landed shape's squares on the board and clears the lines it completes.</summary>
    public bool Land(BlockShape blockShape, out int rowCount, out int columnCount, Action onEndExecute)
    {
        blockShape.Deactivate();
        blockShape.ReturnToStartPosition(false, null);
        foreach (var square in _lastPlacableBlockGridSquareList)
            square.Activate(blockShape.ColorSpriteConfig.Sprite);
        return CheckValidLines(false, blockShape.ColorSpriteConfig, out rowCount, out columnCount, true, onEndExecute);
    }

    /// <summary>Points for each square and each line, and a bonus by the streak's level once a streak has begun.</summary>
    public static int CalculatePoints(
        int sourceBlockShapeSquareAmount, int rowCount, int columnCount, int pointsPerBlock, int pointsPerLine, int[] bonusPointsForCombos,
        bool keepCombo, int currentCombo)
    {
        var points = sourceBlockShapeSquareAmount * pointsPerBlock + pointsPerLine * (rowCount + columnCount);
        if (keepCombo && currentCombo > 0 && bonusPointsForCombos.Length > 0)
            points += bonusPointsForCombos[Math.Min(currentCombo, bonusPointsForCombos.Length) - 1];
        return points;
    }

    public bool IsGridClear() => !Squares.Any(square => square.IsActive);

    /// <summary>Squares neither filled nor previewed.</summary>
    public int FreeSquareAmount => Squares.Count(square => !square.IsActive && !square.IsSelected);

    /// <summary>Whether the shape fits somewhere on the board as it stands.</summary>
    public bool CheckBlockShapePlacable(BlockShape blockShape) => FindFit(blockShape) is not null;

    /// <summary>Where the shape's lowest, leftmost cell lands at the first place it fits, from the bottom left; null where it fits nowhere.</summary>
    public Cell? FindFit(BlockShape blockShape) => Fits(blockShape).Select(cell => (Cell?)cell).FirstOrDefault();

    /// <summary>Every place where the shape fits, as its lowest, leftmost cell, from the bottom left.</summary>
    public IEnumerable<Cell> Fits(BlockShape blockShape)
    {
        if (blockShape.CurrentBlockShapeDataSO is not { } data || data.Columns > Width || data.Rows > Height)
            yield break;
        for (var j = 0; j <= Height - data.Rows; j++)
        {
            for (var i = 0; i <= Width - data.Columns; i++)
            {
                if (blockShape.CurrentBlockShapeSquareList.All(square => !this[i + square.Location.X, j + square.Location.Y].IsActive))
                    yield return new Cell(i, j);
            }
        }
    }

    /// <summary>
    /// Where the shape's lowest, leftmost cell lands so that it completes a row or a column, the first such place from the
    /// bottom left; null where it completes none.
    /// </summary>
    public Cell? FindLineFill(BlockShape blockShape)
    {
        if (blockShape.CurrentBlockShapeDataSO is not { } data || data.Columns > Width || data.Rows > Height)
            return null;
        for (var j = 0; j <= Height - data.Rows; j++)
        {
            for (var i = 0; i <= Width - data.Columns; i++)
            {
                var cells = blockShape.CurrentBlockShapeSquareList.Select(square => new Cell(i + square.Location.X, j + square.Location.Y)).ToList();
                if (cells.Any(cell => this[cell.X, cell.Y].IsActive))
                    continue;
                bool Filled(int x, int y) => this[x, y].IsActive || cells.Contains(new Cell(x, y));
                if (cells.Any(cell => Enumerable.Range(0, Width).All(x => Filled(x, cell.Y)) || Enumerable.Range(0, Height).All(y => Filled(cell.X, y))))
                    return new Cell(i, j);
            }
        }
        return null;
    }

    public int GetActiveBlockShapePlacableAmount(IEnumerable<BlockShape> activeBlockShapes) => activeBlockShapes.Count(CheckBlockShapePlacable);

    /// <summary>Re-skins every filled square, row by row, and then runs the end.</summary>
    public void PlayGameOverAnim(Entity owner, Sprite subColorSprite, Action onEnd)
    {
        var sequence = Tween.Sequence(owner);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var square = this[x, y];
                if (!square.IsActive)
                    continue;
                sequence.Append(() => square.SetActive(true, subColorSprite)).Wait(GameOverStep);
            }
        }
        sequence.Wait(GameOverPause).Append(onEnd);
    }

    private void PlayEffect(Vec3 at, bool horizontal, Color color)
    {
        var effect = _clearEffectSpawner.Spawn();
        effect.Node.Position = at;
        effect.Play(horizontal, color);
    }
}
