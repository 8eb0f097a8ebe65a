using Orvick.Quorrel.XepMeo;

namespace Quorrel.Levels.Orvick;

public sealed class CatBlocksSolution : Solution<CatBlocksScene, Level173>
{
    protected override void Play(Hand hand, Level173 level)
    {
        var packing = CatPacking.Find(level.board, level.blocks)
            ?? throw new InvalidOperationException("The cats fit no packing of the board.");
        foreach (var ((block, row, column), n) in packing.Select((p, n) => (p, n)))
        {
            // Held by a cell of its own, since the corner it stands on may be empty.
            var (i, j) = CatPacking.FirstCell(block);
            var grip = block.TF.XY + (j, -i);
            hand.Press(grip);
            hand.MoveTo(level.CellAt(row + i, column + j).XY);
            // Every other cat, so that a stuck player sees the packing build up.
            if (n % 2 == 0)
                hand.MarkHint();
            hand.Release();
            hand.Wait(0.3f);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 5);
    }
}
