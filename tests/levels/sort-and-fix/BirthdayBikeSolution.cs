/*
 * Waits 0.3 s, then snaps the bike parts one after another, with the fork and the flag as hints.
 */
using Fennick.LevelCraftBike;

namespace Quorrel.Levels.SortAndFix;

public sealed class BirthdayBikeSolution : Solution<BirthdayBikeScene, LevelCraftBike>
{
    protected override void Play(Hand hand, LevelCraftBike level)
    {
        hand.Wait(0.3f);
        foreach (var part in All<BikeSnapObject>())
        {
            hand.Snap(part, hint: part.Node.Name is "fork" or "flag");
        }
    }
}
