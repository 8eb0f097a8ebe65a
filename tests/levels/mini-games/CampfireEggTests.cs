/*
 * Follows the egg level's opening until play begins, comparing the waiting pan with the one used
 * in play, in place and size, so that a jump between them fails.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class CampfireEggTests
{
    [Fact]
    public void The_egg_cooks_small_in_a_pan_already_on_the_fire_where_play_begins_with_no_jump()
    {
        using var game = Opened.Level<QuorrelLevelFireEgg>(2701, out var level);
        var waiting = Scenes.FindNode("waiting-pan")!;
        // Read before the opening runs, as the later comparison needs where the pan first stood.
        var start = waiting.XY;
        var egg = level.skeletonAnimation.Node;
        // The egg stands inside the pan's rim, no bigger than the pan's middle.
        Assert.True(Vec2.Distance(egg.XY, start) < 1, $"the egg stood {Vec2.Distance(egg.XY, start):0.00} from the pan");
        Assert.True(egg.Scale.X < 0.8f, $"the egg is drawn at {egg.Scale.X:0.00}");
        // The start clip must come first; the pan then has three more seconds to become active.
        game.Hand.WaitUntil(() => level.skeletonAnimation.ClipName == QuorrelLevelFireEgg.StartClip, seconds: 10);
        game.Hand.WaitUntil(() => level.pan.Active, seconds: 3);
        Assert.True(Vec2.Distance(start, level.pan.XY) < 0.05f, $"the waiting pan stood {Vec2.Distance(start, level.pan.XY):0.00} from the pan");
        Assert.Equal(level.pan.Scale.X, waiting.Scale.X, 0.02f);
    }
}
