/*
 * Drags each butterfly's PickPlaceButterfly piece to that piece's own frameHolder, in array order,
 * marking a hint after the first and third.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class ButterflyCaseSolution : Solution<ButterflyCaseScene, NewLevel50>
{
    protected override void Play(Hand hand, NewLevel50 level)
    {
        foreach (var (i, butterfly) in level.butterflies.Index())
        {
            var piece = butterfly.Node.Get<PickPlaceButterfly>();
            hand.Drag(piece, to: piece.frameHolder);
            if (i is 0 or 2)
                hand.MarkHint();
        }
    }
}
