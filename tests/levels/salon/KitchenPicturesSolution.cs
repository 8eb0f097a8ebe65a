/*
 * Hangs the pictures in list order, each on the frame holder named by its own controller, and
 * waits for it to be correct before the next.
 */
namespace Quorrel.Levels.Salon;

public sealed class KitchenPicturesSolution : Solution<KitchenPicturesScene, Level37>
{
    protected override void Play(Hand hand, Level37 level)
    {
        foreach (var (i, picture) in level.pictures.Index())
        {
            hand.Drag(picture, to: picture.Node.Get<PictureController>().frameHolder);
            hand.WaitUntil(() => picture.IsCorrect);
            if (i is 0 or 2)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
