/*
 * Plays the level by dragging each egg part, in list order, onto its own placeholder, hinting
 * after the first.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class FireEggSolution : Solution<FireEggScene, LevelFireEgg>
{
    protected override void Play(Hand hand, LevelFireEgg level)
    {
        foreach (var (i, piece) in level.eggPartsController.Index())
        {
            hand.Drag(piece, to: piece.placeholder);
            if (i == 0)
                hand.MarkHint();
        }
    }
}
