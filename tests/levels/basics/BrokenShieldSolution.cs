/*
 * Solves the shield by dragging the loose pieces to their originPos, with the thumbnail marked
 * after the fifth and the hint at the end.
 */
namespace Quorrel.Levels.Basics;

public sealed class BrokenShieldSolution : Solution<BrokenShieldScene, Level21>
{
    protected override void Play(Hand hand, Level21 level)
    {
        foreach (var (placed, piece) in All<Level21Piece>().Where(piece => piece.Node.Name != Level21.FixedPiece).Index())
        {
            hand.Drag(piece, to: piece.originPos);
            if (placed == 4)
                hand.MarkThumbnail();
        }
        hand.MarkHint();
    }
}
