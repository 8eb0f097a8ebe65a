/*
 * Fills the empty cells in order, each with a tile of the value it needs.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class CrossMathSolution : Solution<CrossMathScene, LvCrossMath>
{
    protected override void Play(Hand hand, LvCrossMath level)
    {
        foreach (var (i, cell) in level.emptyCells.Index())
        {
            // Skipping blocked tiles keeps a placed one from being taken again when two cells need
            // the same value.
            var tile = level.controllCells.First(tile => !tile.IsBlocked && tile.value == cell.needValue);
            hand.Drag(tile, to: cell);
            hand.WaitUntil(() => tile.Node.XY == cell.Node.XY);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
