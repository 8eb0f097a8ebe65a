namespace Quorrel.Levels.DragSlotTwo;

/// <summary>How a player drags a shape so that its squares land on chosen cells.</summary>
public static class BlockHand
{
    /// <summary>Drags the shape so that its lowest, leftmost cell lands on cell (i, j) of the grid.</summary>
    /// <param name="hint">Marks a hint with the shape held over its place.</param>
    public static void PlaceShape(this Hand hand, GridSystem grid, BlockShape shape, Cell at, bool hint = false)
    {
        var data = shape.CurrentBlockShapeDataSO!;
        var pitch = 1 - grid.NodeOffset.X;
        var target = grid[at.X, at.Y].GetNodeRelativePosition() + (pitch * (data.Columns - 1) / 2, pitch * (data.Rows - 1) / 2, 0);
        hand.Press(shape);
        hand.Carry(shape, target.XY);
        if (hint)
            hand.MarkHint();
        hand.Release();
        hand.Wait(0.35f);
    }

    /// <summary>
    /// Plays a score run: well, by clearing lines and keeping room, until the score reaches <paramref name="target"/>, and
    /// then so as to leave no room, until the run is over.
    /// </summary>
    public static void PlayScoreRun(
        this Hand hand, GridSystem grid, Func<BlockPuzzleBoard> board, BlockShapeStorage storage, Func<bool> blocked,
        Func<bool> ended, Func<int> score, int target)
    {
        var (placements, thumbnail) = (0, false);
        while (hand.AwaitTurn(blocked, ended))
        {
            if (++placements > 300)
                throw new InvalidOperationException("the run does not end");
            var model = BlockBoardModel.Read(board());
            var offered = storage.GetActiveBlockShapes();
            var scoring = score() < target;
            var move = offered
                .SelectMany(shape => model.Placements(shape.CurrentBlockShapeDataSO!).Select(at => (shape, at)))
                .MaxBy(move => Judge(model, move.shape, move.at, offered, scoring));
            if (move.shape is null)
                throw new InvalidOperationException("no shape fits, but the run goes on");
            if (!thumbnail && score() >= target / 2)
            {
                hand.MarkThumbnail();
                thumbnail = true;
            }
            hand.PlaceShape(grid, move.shape, move.at, hint: placements == 1);
        }
    }

    private static float Judge(BlockBoardModel model, BlockShape shape, Cell at, BlockShape[] offered, bool scoring)
    {
        var (after, lines) = model.Land(shape.CurrentBlockShapeDataSO!, at.X, at.Y);
        var others = offered.Where(other => other != shape).ToList();
        var stillFit = others.Count(other => after.Placements(other.CurrentBlockShapeDataSO!).Any());
        return scoring
            ? lines * 50 + after.EmptyPairs() + (stillFit == others.Count ? 1000 : 0)
            : -lines * 1000 - after.EmptyPairs() * 2 - after.NearlyFullLines() * 5 - stillFit * 40;
    }

    /// <summary>Waits for the board to take a touch again, or for the game to end.</summary>
    public static bool AwaitTurn(this Hand hand, Func<bool> blocked, Func<bool> ended)
    {
        hand.WaitUntil(() => !blocked() || ended(), 20);
        return !ended();
    }
}
