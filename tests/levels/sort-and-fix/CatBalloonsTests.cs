/*
 * Tests the level numbered 1351: pumping, tying, and the ways it can or cannot end. Open loads the
 * level into a session that the test owns and returns the level object. Stroke is borrowed from
 * CatBalloonsSolution and needs the bar to be pressed first.
 */
using Fennick.LevelSortBalloon;
using static Quorrel.Levels.SortAndFix.CatBalloonsSolution;

namespace Quorrel.Levels.SortAndFix;

public class CatBalloonsTests
{
    [Fact]
    public void The_unseen_awning_and_walls_that_hold_the_balloons_let_a_press_through()
    {
        using var game = new GameSession();
        Open(game);
        // A fingertip's press on a balloon floating against one is for the balloon.
        foreach (var wall in Scenes.Nodes().Where(node => node.Name == "block"))
        {
            var area = wall.Get<Collider2D>().Bounds;
            var (min, max) = (Camera.Main.WorldToScreen(area.Min).XY, Camera.Main.WorldToScreen(area.Max).XY);
            // The corners are clamped to the screen before the centre is taken, so the tested
            // point is one a finger could press even if most of the wall lies outside.
            var shown = Rect.FromCorners(Screen.Rect.Clamp(min), Screen.Rect.Clamp(max));
            Assert.NotEqual(wall, PointerRouter.ColliderAt(shown.Center));
        }
    }

    [Theory]
    [InlineData(1, 0.32f)]
    [InlineData(0.5f, 0.16f)]
    public void A_stroke_counts_from_where_the_handle_was_held_still(float share, float growth)
    {
        using var game = new GameSession();
        var level = Open(game);
        var before = level.listBalls[0].Node.LocalScale.X;

        game.Hand.Press(level.bar);
        Stroke(game.Hand, level, share);
        game.Run(0.6f);

        // A full stroke adds 0.32 to the scale, and one begun halfway down adds half of that,
        // 0.16.
        Assert.Equal(before + growth, level.listBalls[0].Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void An_overfilled_balloon_is_let_go_and_a_wrong_place_does_not_count()
    {
        using var game = new GameSession();
        var (level, hand) = (Open(game), game.Hand);
        level.speed = 1;
        hand.Press(level.bar);
        hand.Repeat(() => Stroke(hand, level), until: () => level.BallAtNozzle is null, seconds: 15);
        hand.Release();
        hand.Wait(3);

        List<BalloonSnapPoint> places = [.. Scenes.All<BalloonSnapPoint>()];
        var (first, last) = (places[0].acceptedBalloons[0], places[^1].acceptedBalloons[0]);
        // The first and last balloons go to each other's places and the rest to places that accept
        // them, so the wrong pair is all that keeps the level from ending.
        hand.Snap(first, places[^1]);
        hand.Snap(last, places[0]);
        foreach (var place in places[1..^1])
            hand.Snap(place.acceptedBalloons.Last(balloon => !balloon.HasSnapToPoint), place);
        Assert.True(level.IsAllowInteract);
        Assert.Equal(last.Sprite.Color, places[0].rope.Color);

        // Order matters: the wrong balloon is pulled off to free the first place, and moving the
        // right one there frees the last place in turn.
        hand.Drag(last, to: (0, -2));
        hand.Snap(first, places[0]);
        hand.Wait(3);
        hand.Snap(last, places[^1]);
        hand.WaitUntil(() => level.isEndingGame, seconds: 3);
    }

    [Fact]
    public void Bursting_every_balloon_can_end_the_level()
    {
        using var game = new GameSession();
        var level = Open(game);

        level.PopBall(level.listBalls[0]);
        // Straight after the pop this check must not end the level; the same call 0.3 s later
        // must.
        level.CheckAllBallsHidden();
        Assert.False(level.isEndingGame);
        game.Run(0.3f);
        level.CheckAllBallsHidden();

        Assert.True(level.isEndingGame);
    }

    private static LevelSortBalloon Open(GameSession game)
    {
        game.Open(LevelCatalogue.Find(1351)!);
        return Scenes.Find<LevelSortBalloon>()!;
    }
}
