using Fennick.LevelCutRope;

namespace Quorrel.Levels.SortAndFix;

public class FrogPondTests
{
    [Fact]
    public void Only_a_moving_finger_across_a_link_cuts_and_it_cuts_every_link()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1315)!);
        var rope = Scenes.Find<Rope>()!;
        var hand = game.Hand;
        game.Run(0.5f);
        var middle = rope.Node.Children[3].Position;

        hand.Tap(middle);
        hand.Swipe((-2, -1.5f), (3, 0));
        game.Run(0.3f);
        Assert.Equal(rope.links, rope.Node.Children.Count);

        hand.Swipe(middle + (-1, 0, 0), (2, 0));
        game.Run(0.1f);
        Assert.Empty(rope.Node.Children);
    }

    [Fact]
    public void A_berry_cut_loose_on_its_swing_away_from_the_frog_misses_it_splashes_and_loses()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1315)!);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var berry = Scenes.Find<Weight>()!;
        var knot = Scenes.FindNode("pin")!.Position;
        game.Run(0.5f);
        var last = berry.Node.X;
        game.Hand.WaitUntil(() =>
        {
            var (x, was) = (berry.Node.X, last);
            last = x;
            return x < was && x < knot.X;
        }, what: "the berry swings away from the frog");

        game.Hand.Swipe(knot + (-1, -0.75f), (2, 0));
        game.Run(2);

        Assert.True(berry.IsAlive());
        Assert.True(berry.Node.Y < -5, $"the berry is at {berry.Node.Position}");
        Assert.Equal(1, refusals);

        game.Run(1);
        Assert.True(Scenes.Find<LevelCutRope>()!.IsLoseGame);
    }
}
