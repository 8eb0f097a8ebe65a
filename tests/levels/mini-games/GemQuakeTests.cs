/*
 * Follows the opening quake of level 2707, during which the gems are blocked and a guide hand
 * shows a sand glass. One test checks the gems before and after the quake, the other checks the
 * hand up to the moment they fall.
 */
namespace Quorrel.Levels.MiniGames;

public class GemQuakeTests
{
    [Fact]
    public void The_quake_is_seen_and_no_gem_answers_a_touch_until_it_has_shaken_them_all_out()
    {
        using var game = Opened.Level<QuorrelLvGemStone>(2707, out var level);
        Assert.All(level.gemStones, each => Assert.True(each.Node.Y > each.placeHolder.Y - 0.01f, "A gem is out of its case before the quake is seen."));
        var gem = level.gemStones[^1];
        var x = gem.Node.X;

        game.Hand.Drag(gem, to: (0, -2));
        // The drag aimed at X 0, so an unchanged X shows that the blocked gem ignored it.
        Assert.Equal(x, gem.Node.X, 0.01f);

        game.Run(2.5f);
        Assert.All(level.gemStones, each => Assert.False(each.IsBlock));
        Assert.All(level.gemStones, each => Assert.True(each.Node.Y < each.placeHolder.Y - 1));
    }

    [Fact]
    public void Until_the_quake_throws_the_gems_down_the_hand_waits_with_a_sand_glass_and_outlasts_a_touch()
    {
        using var game = Opened.Level<QuorrelLvGemStone>(2707, out var level);
        game.Run(0.05f);
        var hand = Assert.Single(Scenes.All<GuideHand>());
        Assert.True(hand.Node.Get<SpriteRenderer>().Alpha > 0, "No hand in the opening while the gems still sit in the case.");
        var glass = hand.Tool!;
        Assert.True(glass.Active, "The waiting hand holds no sand glass.");

        game.Hand.Tap(level.gemStones[^1], thenWait: 0.1f);
        Assert.True(hand.IsAlive(), "A touch during the quake took the hand away with the move still to come.");

        // A gem's body turning dynamic marks the moment of the throw, which is steadier than a
        // fixed time.
        game.Hand.WaitUntil(() => level.gemStones.Any(gem => gem.Node.Get<Body2D>().Kind == BodyKind.Dynamic), 5);
        // Gives the hand a few frames to put the glass away.
        game.Run(0.05f);
        Assert.False(glass.Active, "The sand glass stays once the gems are thrown down.");
    }
}
