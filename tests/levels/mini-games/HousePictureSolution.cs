/*
 * Drags each picture part onto its placeholder in list order, hinting after the first, third and
 * fifth.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class HousePictureSolution : Solution<HousePictureScene, NewLevel57>
{
    protected override void Play(Hand hand, NewLevel57 level)
    {
        foreach (var (i, part) in level.picturePartControllers.Index())
        {
            hand.Drag(part, to: part.placeholder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
