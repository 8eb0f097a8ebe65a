/*
 * Checks how juice is shared out in the ordinary form of the level, 1606, and in its special form,
 * 1607. In the ordinary form, holding a press on a cup makes the bottle pour into it, and after
 * the empty bottle has been thrown away the other cup becomes the source. In the special form the
 * bottles are carried by hand and the cups ignore presses. Stage.Instance is read after the level
 * is opened, and moving targets are pressed through Aim.Following, which takes a function giving
 * the position.
 */
using Level11;

namespace Quorrel.Levels.Classic;

public class CupSharingTests
{
    [Fact]
    public void Once_the_bottle_is_thrown_away_a_cup_is_filled_from_the_other_cup()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1606)!);
        var (hand, level) = (game.Hand, Stage.Instance);
        var (first, second, bottle) = (level.cups[0], level.cups[1], level.bottle!);

        // The first cup cannot hold it all: the second takes the rest.
        hand.Press(Aim.Following(() => first.center.Position));
        hand.WaitUntil(() => bottle.isPouring, 1);
        // Holding on until the pouring stops by itself fills the first cup beyond its share, which
        // leaves it juice to give back later.
        hand.WaitUntil(() => !bottle.isPouring, 20);
        hand.Release();
        hand.Press(Aim.Following(() => second.center.Position));
        hand.WaitUntil(() => bottle.waterLevel <= 0, 20);
        hand.Release();
        hand.WaitUntil(() => level.isThrowingBottle, 1);
        // This tap falls while the bottle is still being thrown away, when no source may start
        // pouring into the cup.
        hand.Tap(Aim.Following(() => second.center.Position), thenWait: 0);
        Assert.Null(second.pouringContainer);

        hand.WaitUntil(() => !level.isThrowingBottle, 2);
        hand.Press(Aim.Following(() => second.center.Position));
        hand.WaitUntil(() => first.isPouring, 1);
        // Juice still in the stream counts as delivered, so the finger lifts before the cup itself
        // shows the full share.
        hand.WaitUntil(() => second.WaterAmount + (first.currentWaterFlow?.WaterAmount ?? 0) >= level.targetCupWaterAmount, 10);
        hand.Release();
        hand.WaitUntil(() => level.isEndingGame, 3);
        // The match is far tighter than a finger's timing could give, so it rests on the level
        // snapping the amount to the share.
        Assert.Equal(level.targetCupWaterAmount, second.WaterAmount, 0.0001f);
    }

    [Fact]
    public void The_capybara_leans_in_while_juice_pours_and_shakes_its_head_at_a_cup_too_full()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1606)!);
        var (hand, level) = (game.Hand, Stage.Instance);
        var (first, bottle) = (level.cups[0], level.bottle!);
        var capybara = level.Node.FindBelow<CapybaraReactions>()!.capybara;

        hand.Press(Aim.Following(() => first.center.Position));
        hand.WaitUntil(() => bottle.isPouring, 1);
        hand.WaitUntil(() => capybara.Current()?.Name == CapybaraClips.Beg, 0.2f);

        // The first cup takes more than its share before the bottle stops.
        hand.WaitUntil(() => !bottle.isPouring, 20);
        // The refusal is awaited only after the pouring has stopped, with the finger still down.
        hand.WaitUntil(() => capybara.Current()?.Name == CapybaraClips.Refuse, 0.2f);
        hand.Release();
        Assert.True(first.WaterAmount > level.targetCupWaterAmount + level.snapThreshold);
    }

    [Fact]
    public void In_the_special_form_cups_take_no_presses()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1607)!);
        var level = Stage.Instance;

        // A full second's hold is ample time for a pour to begin if the cup accepted the press.
        game.Hand.Hold(Aim.Following(() => level.cups[0].center.Position), seconds: 1);

        Assert.All(level.bottles, bottle => Assert.False(bottle.isPouring));
        Assert.Null(level.cups[0].pouringContainer);
    }

    [Fact]
    public void In_the_special_form_a_bottle_in_the_hand_passes_over_the_other_and_settles_back_among_them()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1607)!);
        var (hand, level) = (game.Hand, Stage.Instance);
        var (held, other) = (level.bottles[0], level.bottles[1]);

        hand.Press(Aim.Following(() => held.center.Position));
        // Brings the held bottle level with the other one sideways, one unit below its own resting
        // height, so that their draw order matters.
        hand.MoveTo((other.center.X, held.oriPos.Y - 1));
        Assert.True(Drawn(held).CompareTo(Drawn(other)) > 0);

        hand.Release();
        hand.Wait(1);
        // Equal sorting orders show that the raise given to the held bottle ends once it is let
        // go.
        Assert.Equal(other.Node.Get<SortingGroup>().SortingOrder, held.Node.Get<SortingGroup>().SortingOrder);
    }

    private static DrawOrder Drawn(MGWaterContainer2D bottle) => DrawOrder.Of(bottle.center.FindBelow<SpriteRenderer>()!, Vec3.Forward);

    /// <summary>
    /// Both cups must be within tolerance: the second case puts just one of them outside, by a
    /// tenth of the tolerance, and nothing may snap.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, 0.9f, true)]
    [InlineData(-1.1f, 0.9f, false)]
    public void Cups_within_the_tolerance_of_a_fair_share_snap_to_it(float under, float over, bool wins)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1606)!);
        var level = Stage.Instance;
        var (share, tolerance) = (level.targetCupWaterAmount, level.snapThreshold);
        Assert.Equal(0.05f * share, tolerance, 0.0001f);

        // With a tolerance of 5% of the share, -0.9 sets this cup to 95.5% of it and -1.1 to
        // 94.5%, while the other cup stands at 104.5%.
        level.cups[0].WaterAmount = share + under * tolerance;
        level.cups[1].WaterAmount = share + over * tolerance;
        // The amounts are set directly, with no pouring, so the level needs a moment of running to
        // notice them.
        game.Run(0.1f);

        Assert.Equal(wins, level.isEndingGame);
        if (wins)
            Assert.All(level.cups, cup => Assert.Equal(share, cup.WaterAmount, 0.0001f));
    }
}
