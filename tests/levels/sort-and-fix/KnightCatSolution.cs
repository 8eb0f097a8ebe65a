/*
 * Plays the level in two passes: parts with no constraintSnapObject go first, then whatever is
 * still unsnapped.
 */
using Fennick.LevelIronCat;

namespace Quorrel.Levels.SortAndFix;

public sealed class KnightCatSolution : Solution<KnightCatScene, LevelIronCat>
{
    protected override void Play(Hand hand, LevelIronCat level)
    {
        hand.WaitUntilReady(level.snapObjects[^1]);
        foreach (var (index, part) in level.snapObjects.Where(part => part.constraintSnapObject is null).Index())
            hand.Snap(part, hint: index == 0);
        hand.MarkThumbnail();
        // IsSnap is read after the first pass, and ToList fixes the set before snapping changes
        // it.
        foreach (var (index, part) in level.snapObjects.Where(part => !part.IsSnap).ToList().Index())
            hand.Snap(part, hint: index == 0);
    }
}
