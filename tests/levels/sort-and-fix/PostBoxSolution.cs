/*
 * Snaps the stamps and then the letters, each group picked by the prefix of its node name and
 * taken in the order All returns it.
 */
using Fennick;
using Fennick.LevelSortLetter;

namespace Quorrel.Levels.SortAndFix;

public sealed class PostBoxSolution : Solution<PostBoxScene, LevelSortLetter>
{
    protected override void Play(Hand hand, LevelSortLetter level)
    {
        var stamps = All<NSnapObject>().FindAll(item => item.Node.Name.StartsWith("stamp-", StringComparison.Ordinal));
        foreach (var (index, stamp) in stamps.Index())
        {
            hand.Snap(stamp, hint: index == 0);
        }
        var letters = All<NSnapObject>().FindAll(item => item.Node.Name.StartsWith("letter-", StringComparison.Ordinal));
        foreach (var (index, letter) in letters.Index())
        {
            hand.Snap(letter, hint: index == 0);
            // Index 3 is the fourth letter, so the thumbnail shows a part-filled box.
            if (index == 3)
                hand.MarkThumbnail();
        }
    }
}
