using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class CampfireEggTests
{
    [Fact]
    public void The_waiting_pan_has_slid_onto_the_fire_when_play_begins_there()
    {
        using var game = Opened.Level<QuorrelLevelFireEgg>(2701, out var level);
        var waiting = Scenes.FindNode("waiting-pan")!;
        var start = waiting.XY;
        game.Hand.WaitUntil(() => level.skeletonAnimation.ClipName == QuorrelLevelFireEgg.StartClip, seconds: 10);
        game.Hand.WaitUntil(() => level.pan.Active, seconds: 3);
        Assert.True(Vec2.Distance(start, level.pan.XY) > 1);
        Assert.True(Vec2.Distance(waiting.XY, level.pan.XY) < 0.05f, $"the waiting pan stood {Vec2.Distance(waiting.XY, level.pan.XY):0.00} from the pan");
        Assert.Equal(level.pan.Scale.X, waiting.Scale.X, 0.02f);
    }
}
