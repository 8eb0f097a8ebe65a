/*
 * Drags the picture's parts onto their own placeholders in array order, marking a hint after the
 * first, third and fifth.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class BoatPictureSolution : Solution<BoatPictureScene, QuorrelLevelSortPicturePiece>
{
    protected override void Play(Hand hand, QuorrelLevelSortPicturePiece level)
    {
        foreach (var (i, part) in level.pictureParts.Index())
        {
            hand.Drag(part, to: part.placeholder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
