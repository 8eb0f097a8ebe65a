/*
 * Drags each torn piece to its own placeholder in list order, then waits for the level's end.
 */
namespace Quorrel.Levels.Salon;

public sealed class TornPhotoSolution : Solution<TornPhotoScene, Level42New>
{
    protected override void Play(Hand hand, Level42New level)
    {
        foreach (var (i, piece) in level.dragPicturePieces.Index())
        {
            hand.Drag(piece, to: piece.placeholder);
            if (i is 0 or 2)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
