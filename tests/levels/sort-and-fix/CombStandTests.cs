/*
 * Tests the depth of a dropped comb in level 1311: one let go over the drawer, at y -2.5, ends at
 * z -1, while one let go at y -1 keeps its z.
 */
using Fennick.LevelSortComb;

namespace Quorrel.Levels.SortAndFix;

public class CombStandTests
{
    [Fact]
    public void A_comb_let_go_over_the_drawer_comes_in_front_and_one_let_go_elsewhere_keeps_its_depth()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1311)!);
        var level = Scenes.Find<LevelSortComb>()!;
        var (first, second) = (level.comb[0], level.comb[1]);
        game.Hand.WaitUntilReady(first);
        var depth = first.Node.Z;

        game.Hand.Drag(first, to: (0, -1));
        game.Hand.Drag(second, to: (0, -2.5f));
        game.Run(0.5f);

        Assert.Equal((depth, -1), (first.Node.Z, second.Node.Z));
        Assert.False(level.isEndingGame);
    }
}
