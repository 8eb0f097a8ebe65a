/*
 * Drops bear parts at measured distances from their outlines and checks which drops are refused,
 * which are ignored and which fit. Each test opens its own session and counts wrong sounds in a
 * tally that is never reset, so later expectations build on earlier ones.
 */
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class BearJigsawTests
{
    /// <summary>
    /// Shared by reference between the listener and the test.
    /// </summary>
    private sealed class Tally
    {
        public int Count;
    }

    /// <summary>The level opened, and a tally of the refusals it sounds.</summary>
    private static GameSession Open(out LvBearJigsaw level, out Tally refusals)
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(3014)!);
        game.Run(0.2f);
        level = Scenes.Find<LvBearJigsaw>()!;
        // The listener needs a local, because a lambda cannot capture an out parameter.
        var tally = refusals = new Tally();
        Audio.Started.Add(sound => tally.Count += sound == Sounds.Wrong ? 1 : 0);
        return game;
    }

    [Fact]
    public void A_part_let_go_just_off_its_outline_is_turned_down_and_one_put_down_away_from_it_is_not()
    {
        using var game = Open(out var level, out var refusals);
        var hand = game.Hand;
        var head = level.items[0];
        var place = head.placeholder.XY;

        // About 0.76 off is refused; the later drops, 2.35 and 0.36 off, are ignored and accepted
        // in turn, leaving the count at one.
        hand.Drag(head, to: place + (0.7f, 0.3f), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals.Count);
        Assert.False(head.IsCorrect);

        hand.Drag(head, to: place + (-2.3f, -0.5f), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(1, refusals.Count);

        hand.Drag(head, to: place + (0.3f, -0.2f), exact: true);
        game.RunUntil(() => head.IsCorrect, seconds: 2);
        Assert.Equal(1, refusals.Count);
    }

    [Fact]
    public void A_part_laid_on_another_parts_outline_is_turned_down_and_goes_back_to_where_it_was_taken()
    {
        using var game = Open(out var level, out var refusals);
        var hand = game.Hand;
        var (head, legLeft, legRight) = (level.items[0], level.items[4], level.items[5]);
        // Taken before the drag, to compare with where the head lies after being sent back.
        var start = head.Node.XY;

        hand.Drag(head, to: level.items[1].placeholder.XY, exact: true);
        hand.Wait(0.8f);
        Assert.Equal(1, refusals.Count);
        Assert.False(head.IsCorrect);
        Assert.True(Vec2.Distance(start, head.Node.XY) < 0.05f, $"the head lies at {head.Node.XY}, taken from {start}");

        // Within reach of both feet's places but nearer its own, the left foot is only a near miss, and stays where it fell.
        var near = legLeft.placeholder.XY + (0.2f, -0.55f);
        // Confirms that the other foot's place is within reach too, so that the nearer place has
        // to decide the outcome.
        Assert.True(Vec2.Distance(near, legRight.placeholder.XY) < 1);
        hand.Drag(legLeft, to: near, exact: true);
        hand.Wait(0.8f);
        Assert.Equal(2, refusals.Count);
        // Unlike the head, the foot is refused without being moved back.
        Assert.True(Vec2.Distance(near, legLeft.Node.XY) < 0.05f);

        hand.Drag(legLeft, to: legLeft.placeholder, exact: true);
        game.RunUntil(() => legLeft.IsCorrect, seconds: 2);
        Assert.Equal(2, refusals.Count);
    }
}
