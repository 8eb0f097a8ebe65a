/*
 * Waits for the pieces to finish flying in, then keeps tapping the first remaining piece whose way
 * out is clear, until each one is correct.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class SlideOutSolution : Solution<SlideOutScene, LvSlideOutPuzzle>
{
    protected override void Play(Hand hand, LvSlideOutPuzzle level)
    {
        var pieces = level.slideOutPuzzleItems;
        hand.WaitUntil(() => pieces.All(piece => !piece.Node.IsTweening));
        hand.Wait(0.3f);
        // Taps, in turn, a piece whose way out the board shows to be clear.
        for (var hints = 0; pieces.Any(piece => !piece.IsCorrect); hints++)
        {
            var free = pieces.First(piece => !piece.IsCorrect && Clear(piece));
            if (hints < 3)
                hand.MarkHint();
            hand.Tap(free, thenWait: 0.3f);
        }
    }

    /// <summary>
    /// The ray starts at the piece's own middle, so hits on the piece itself are allowed. No hits
    /// at all also counts as clear.
    /// </summary>
    private static bool Clear(SlideOutPuzzleItem piece) => Physics.AllOnRay(
        piece.Node.XY, Directions.GetVectorDirection(piece.direction), 20, Layers.Mask("Alvenor")).All(hit => hit.Node == piece.Node);
}
