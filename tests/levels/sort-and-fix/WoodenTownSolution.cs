using Fennick;
using Fennick.LevelWoodSort;

namespace Quorrel.Levels.SortAndFix;

public sealed class WoodenTownSolution : Solution<WoodenTownScene, LevelWoodSort>
{
    protected override void Play(Hand hand, LevelWoodSort level)
    {
        foreach (var piece in All<SnapObjectMultipleSprite>())
            hand.Snap(piece);
        foreach (var star in level.starSnapObjects.SkipLast(1))
            hand.Snap(star);
        hand.MarkHint();
        hand.Snap(level.starSnapObjects[^1]);
    }
}
