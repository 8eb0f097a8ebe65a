using Fennick.LevelIronCat;

namespace Quorrel.Levels.SortAndFix;

public sealed class KnightCatSolution : Solution<KnightCatScene, LevelIronCat>
{
    protected override void Play(Hand hand, LevelIronCat level)
    {
        hand.WaitUntilReady(level.snapObjects[^1]);
        foreach (var part in level.snapObjects.Where(part => part.constraintSnapObject is null))
            hand.Snap(part);
        hand.MarkHint();
        hand.MarkThumbnail();
        foreach (var part in level.snapObjects.Where(part => !part.IsSnap))
            hand.Snap(part);
        hand.MarkHint();
    }
}
