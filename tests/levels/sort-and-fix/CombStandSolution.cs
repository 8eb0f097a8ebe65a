/*
 * Snaps the combs in the order of level.comb, with the first as the hint and the thumbnail marked
 * after the third.
 */
using Fennick;
using Fennick.LevelSortComb;

namespace Quorrel.Levels.SortAndFix;

public sealed class CombStandSolution : Solution<CombStandScene, LevelSortComb>
{
    protected override void Play(Hand hand, LevelSortComb level)
    {
        foreach (var (index, comb) in level.comb.Index())
        {
            hand.Snap(comb, hint: index == 0);
            if (index == 2)
                hand.MarkThumbnail();
        }
    }
}
