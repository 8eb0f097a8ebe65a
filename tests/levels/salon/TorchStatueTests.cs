/*
 * Follows a match in scene 3008 from lighting through burning out to being lit again. Strike draws
 * its head down across the matchbox, and the test reads IsFired and countTrigger between strokes.
 */
namespace Quorrel.Levels.Salon;

public sealed class TorchStatueTests : IDisposable
{
    private readonly GameSession game = new();

    public TorchStatueTests()
    {
        game.Open(LevelCatalogue.Find(3008)!);
        game.Run(0.2f);
    }

    private Level33 Level => Scenes.Find<Level33>()!;

    private MatchObject Head => Level.matchFire;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_match_that_burns_down_away_from_the_torch_is_replaced_by_one_that_needs_all_its_strikes()
    {
        game.Hand.Press(Level.match);
        Strike(Head.countTriggerToFire);
        Assert.True(Head.IsFired);
        // Strikes on a head that already burns add nothing to the count.
        Strike(2);
        Assert.Equal(Head.countTriggerToFire, Head.countTrigger);

        game.Run(Head.burnTimeValue + 0.1f);
        Assert.False(Head.IsFired);
        Assert.Equal(0, Head.countTrigger);
        game.Hand.Release();

        // The match must be back at its starting position before it is pressed again.
        game.RunUntil(() => Level.match.Position == Head.initPosMatchParent, seconds: 6);
        game.Run(0.2f);
        game.Hand.Press(Level.match);
        // One strike short of the full number leaves it unlit, so none of the earlier strikes were
        // carried over.
        Strike(Head.countTriggerToFire - 1);
        Assert.False(Head.IsFired);
        Strike(1);
        Assert.True(Head.IsFired);
        Assert.False(Level.IsInEndGameState);
    }

    private void Strike(int times)
    {
        var strip = Scenes.FindNode("matchbox")!.XY + (0, 0.4f);
        for (var i = 0; i < times; i++)
        {
            game.Hand.Carry(Head.Node, (strip.X + 0.3f, strip.Y + 0.7f));
            game.Hand.Carry(Head.Node, (strip.X + 0.3f, strip.Y - 0.05f));
        }
    }
}
