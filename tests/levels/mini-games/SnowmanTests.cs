/*
 * Checks the wind that opens level 2734 and what follows it: decorations stay blocked while they
 * shake and fall, then come free, and a finished snowman is blocked again while the other still
 * waits. The first test plays one side through SnowmanPlay.Dress; the others sample the scene in
 * small steps to time the wind and watch the guiding hand.
 */
namespace Quorrel.Levels.MiniGames;

public class SnowmanTests
{
    [Fact]
    public void The_wind_keeps_hands_off_until_all_has_fallen_and_a_finished_snowman_alone_waits_for_the_other()
    {
        using var game = Opened.Level<QuorrelLevelDecorSnowman>(2734, out var level);
        var hat = level.decorationControllers1[0];
        Assert.All(level.decorationControllers1.Concat(level.decorationControllers2), each => Assert.True(each.IsBlocked));
        // One second of wind, three of shaking and one after the fall make 5, so 5.5 leaves half a
        // second to spare.
        game.Run(5.5f);
        // The hat now lies more than a unit below its place, so it has really fallen.
        Assert.True(hat.Node.Y < hat.placeholders[0].Y - 1);

        SnowmanPlay.Dress(game.Hand, level.decorationControllers1, hintEvery: 99);
        game.Run(3);
        Assert.False(level.sadMouth1.Active);
        Assert.All(level.decorationControllers1, each => Assert.True(each.IsBlocked));
        Assert.All(level.decorationControllers2, each => Assert.False(each.IsBlocked));
        Assert.False(level.isEndingGame);
    }

    [Fact]
    public void The_wind_blows_a_second_then_shakes_everything_three_seconds_then_lets_it_fall_and_a_second_later_unblocks()
    {
        using var game = Opened.Level<QuorrelLevelDecorSnowman>(2734, out var level);
        var all = level.decorationControllers1.Concat(level.decorationControllers2).ToList();
        var starts = all.Select(each => each.Node.XY).ToList();
        // Each holds the time at which its state was first seen; the ??= below keeps later steps
        // from overwriting it.
        float? shaken = null, fallen = null, freed = null;
        for (var seconds = 0f; seconds < 8 && freed is null; seconds += 1 / 60f)
        {
            game.Run(1 / 60f);
            // Angles run from 0 to 360, so a slight tilt the other way reads just under 360. Thus
            // 5 and 355 count as shaken, 0.005 and 359.995 as still.
            shaken ??= all.Any(each => each.Node.LocalAngle is > 0.01f and < 359.99f) ? seconds : null;
            fallen ??= all.All(each => each.rb.Kind == BodyKind.Dynamic) ? seconds : null;
            freed ??= all.All(each => !each.IsBlocked) ? seconds : null;
            // Before the fall the pieces may turn but not leave their places; between the fall and
            // the release they must stay blocked.
            if (fallen is null)
                Assert.All(all.Zip(starts), pair => Assert.True(Vec2.Distance(pair.First.Node.XY, pair.Second) < 0.01f));
            else if (freed is null)
                Assert.All(all, each => Assert.True(each.IsBlocked));
        }
        Assert.NotNull(shaken);
        // Gaps between events are compared, not the times themselves, so the moment at which the
        // wind began does not matter. The margins allow for steps of a sixtieth of a second.
        Assert.InRange(fallen!.Value - shaken.Value, 2.9f, 3.1f);
        Assert.InRange(freed!.Value - fallen.Value, 0.95f, 1.05f);
    }

    [Fact]
    public void While_the_wind_blows_the_hand_waits_with_a_sand_glass_and_shows_no_second_hat()
    {
        using var game = Opened.Level<QuorrelLevelDecorSnowman>(2734, out var level);
        var hat = level.decorationControllers1[0];
        var hand = Assert.Single(Scenes.All<GuideHand>());
        var copy = hand.Node.Get<CarriedPicture>().Picture;
        for (var seconds = 0f; seconds < 2; seconds += 0.1f)
        {
            game.Run(0.1f);
            // The hand has the first 0.3 seconds to appear.
            Assert.True(hand.Node.Get<SpriteRenderer>().Alpha > 0 || seconds < 0.3f, "No hand while the wind blows.");
            Assert.True(copy.Alpha < 0.01f, "A copy of the worn hat shows on the snow while the wind blows.");
        }
        var glass = hand.Tool!;
        Assert.True(glass.Active, "The waiting hand holds no sand glass.");

        game.Hand.WaitUntil(() => hat.rb.Kind == BodyKind.Dynamic, 6);
        // A short run after the fall gives the hand time to put the glass away.
        game.Run(0.05f);
        Assert.False(glass.Active, "The sand glass stays once the wind has blown everything down.");
    }
}
