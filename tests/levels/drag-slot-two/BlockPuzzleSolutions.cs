namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// The puzzle series: finds shapes among those offered that empty the board and places them; with none, uses the set
/// up so that the layout is dealt again. The score run plays to a score and then fills the board until nothing fits.
/// </summary>
public sealed class BlockPuzzleSolution : Solution<BlockPuzzleScene, LevelZevezUduvi>
{
    protected override void Play(Hand hand, LevelZevezUduvi level)
    {
        if (level.isSpecialLevel)
        {
            hand.PlayScoreRun(level._gridSystem, () => level.Board, level._blockShapeStorage, () => level.IsInputBlocked,
                () => level.IsInEndGameState, () => level.Score, target: 120);
            return;
        }

        var hinted = -1;
        while (hand.AwaitTurn(() => level.IsInputBlocked, () => level.IsInEndGameState))
        {
            var model = BlockBoardModel.Read(level.Board);
            var offered = level._blockShapeStorage.GetActiveBlockShapes().ToList();
            if (Clearing(model, offered) is { } move)
            {
                // A hint for each of the first boards: a stuck player sees a set that finishes one.
                var hint = hinted != level.CurrentGridDataIndex && level.CurrentGridDataIndex < 4;
                hinted = level.CurrentGridDataIndex;
                hand.PlaceShape(level._gridSystem, move.Shape, move.At, hint);
            }
            else
            {
                var shape = offered.First(shape => model.Placements(shape.CurrentBlockShapeDataSO!).Any());
                hand.PlaceShape(level._gridSystem, shape, model.Placements(shape.CurrentBlockShapeDataSO!).Last());
            }
        }
    }

    /// <summary>The first landing of a sequence of the offered shapes that leaves the board empty.</summary>
    public static (BlockShape Shape, Cell At)? Clearing(BlockBoardModel model, List<BlockShape> offered)
    {
        foreach (var shape in offered)
        {
            foreach (var at in model.Placements(shape.CurrentBlockShapeDataSO!))
            {
                var (after, _) = model.Land(shape.CurrentBlockShapeDataSO!, at.X, at.Y);
                if (after.IsEmpty || Clearing(after, [.. offered.Where(other => other != shape)]) is not null)
                    return (shape, at);
            }
        }
        return null;
    }
}

/// <summary>Scores well for a while, and then fills the board until the run is lost.</summary>
public sealed class PetBlockPuzzleSolution : Solution<PetBlockPuzzleScene, QuorrelLevelZevezUduvi>
{
    protected override void Play(Hand hand, QuorrelLevelZevezUduvi level) =>
        hand.PlayScoreRun(level._gridSystem, () => level.Board, level._blockShapeStorage, () => level.IsInputBlocked,
            () => level.IsInEndGameState, () => level.CurrentScore, target: 80);
}
