/*
 * Clears two fields with one shared routine, which steers the pressed mower to the nearest
 * standing plant until none is left. It relies on the list shrinking as plants are cut.
 */
namespace Quorrel.Levels.Classic;

public sealed class LawnMowingSolution : Solution<LawnMowingScene, Level140>
{
    protected override void Play(Hand hand, Level140 level) => Mowing.MowAll(hand, level.mower, level.grasses);
}

public sealed class RiceHarvestSolution : Solution<RiceHarvestScene, LevelBase>
{
    protected override void Play(Hand hand, LevelBase level) => Mowing.MowAll(hand, The<Level164>().mower, The<Level164>().rices);
}

internal static class Mowing
{
    public static void MowAll(Hand hand, Mower mower, IReadOnlyList<Crop> standing)
    {
        // Whole-number division: of 7 plants, the pictures are marked once 3 or fewer stand.
        var half = standing.Count / 2;
        hand.Press(mower);
        hand.Repeat(SteerToTheNearest, until: () => standing.Count <= half);
        hand.MarkHint();
        hand.MarkThumbnail();
        hand.Repeat(SteerToTheNearest, until: () => standing.Count == 0);

        void SteerToTheNearest()
        {
            var next = standing.MinBy(plant => Vec2.Distance(plant.Node.XY, mower.Node.XY))!;
            // The chosen plant is kept until it is cut.
            hand.Repeat(() => hand.Nudge(next), until: () => next.IsCutted);
        }
    }
}
