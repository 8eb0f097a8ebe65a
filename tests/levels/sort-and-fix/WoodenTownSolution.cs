/*
 * Snaps all the multiple-sprite pieces first and the stars after them, with the hint on the first
 * star.
 */
using Fennick;
using Fennick.LevelWoodSort;

namespace Quorrel.Levels.SortAndFix;

public sealed class WoodenTownSolution : Solution<WoodenTownScene, LevelWoodSort>
{
    protected override void Play(Hand hand, LevelWoodSort level)
    {
        foreach (var piece in All<SnapObjectMultipleSprite>())
            hand.Snap(piece);
        foreach (var (index, star) in level.starSnapObjects.Index())
            hand.Snap(star, hint: index == 0);
    }
}
