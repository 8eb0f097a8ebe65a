/*
 * Checks the level in which treats go into a bar of seven slots and three of a kind merge. The
 * first test looks at the guiding hand during the opening, and the second plays one long run in
 * which each stage relies on what the stage before left in the bar.
 */
namespace Quorrel.Levels.MiniGames;

public class TreatMatchTests
{
    [Fact]
    public void The_hand_shows_three_alike_treats_from_the_opening_while_they_grow_in()
    {
        // From the opening's first frames, before the treats have grown in.
        using var game = new GameSession(1);
        // Opened without Opened.Level, so that the check falls 0.05 seconds into the opening.
        game.Open(LevelCatalogue.Find(2774)!);
        var level = Scenes.Find<LvEventTripleMatch>()!;
        game.Run(0.05f);
        var hand = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(hand.Get<SpriteRenderer>().Alpha > 0.99f, "The hand is not in full sight in the opening while the treats grow in.");
        var first = level.listItems.GroupBy(item => item.type).First().First().Node;
        Assert.True(Vec2.Distance(hand.XY, first.XY) < 0.3f, $"The hand is at {hand.XY}, the first treat of a kind at {first.XY}.");
    }

    [Fact]
    public void Alike_treats_sit_together_a_third_merges_even_as_the_seventh_and_a_full_bar_loses()
    {
        using var game = Opened.Level<LvEventTripleMatch>(2774, out var level);
        game.Run(0.6f);
        var kinds = level.listItems.GroupBy(item => item.type).Select(kind => kind.ToList()).ToList();
        var (a, b, c) = (kinds[0], kinds[1], kinds[2]);

        foreach (var treat in new[] { a[0], b[0], a[1] })
            game.Hand.Tap(treat, thenWait: 0.2f);
        game.Run(0.3f);
        // Tapped as a, b, a, the bar reads a, a, b: the second a takes slot 1 and pushes b on to
        // slot 2.
        Assert.Equal(level.slotCards[2].Node.XY, b[0].Node.XY);
        Assert.Equal(level.slotCards[1].Node.XY, a[1].Node.XY);

        // The bar goes from three treats to six, and a[2] is the seventh. Its merge takes three
        // away and leaves b, b, c, c.
        foreach (var treat in new[] { b[1], c[0], c[1], a[2] })
            game.Hand.Tap(treat, thenWait: 0.2f);
        game.Run(0.6f);
        Assert.All(a, treat => Assert.False(treat.Node.Active));
        Assert.False(level.IsInEndGameState);
        Assert.Equal(level.slotCards[0].Node.XY, b[0].Node.XY);

        // Four treats remain, so one each of three further kinds makes seven with no three alike,
        // and the level is lost.
        foreach (var kind in kinds.Skip(3))
            game.Hand.Tap(kind[0], thenWait: 0.2f);
        Assert.All(level.listItems, treat => Assert.True(treat.isBlocked));
        game.Run(1.5f);
        Assert.True(level.IsLoseGame);
    }
}
