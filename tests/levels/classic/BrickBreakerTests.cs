/*
 * Plays level 1615 to check the paddle's travel and grip, the ball's speed and launch, the sketch
 * shown before the first touch, and the tally of ducks. Each test opens the level in its own
 * GameSession and disposes of it at the end. Most of the input goes through the session's hand,
 * while the duck test calls the level directly. The ball rests until the paddle is pressed, so
 * checks on its flight come after a press.
 */
using Level_13;

namespace Quorrel.Levels.Classic;

public class BrickBreakerTests
{
    [Fact]
    public void The_ball_keeps_its_speed_and_the_paddle_keeps_clear_of_the_edges()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1615)!);
        var (hand, level) = (game.Hand, (Level13)LevelBase.instance);
        var paddle = Scenes.All<PaddleController>().Single().Node;
        // Half the screen's width less 200 pixels, turned into world units: with a 1080 by 1920
        // screen and a camera size of 5, 340 * 10 / 1920 gives about 1.77.
        var limit = (Screen.Width / 2f - 200) * Camera.Main.Size * 2 / Screen.Height;

        hand.Press(paddle);
        // The finger goes to 5 pixels from the edge, well past the limit, so the paddle's own stop
        // is what gets measured.
        hand.MoveTo(Aim.OnScreen((Screen.Width - 5, hand.Position.Y)), speed: 3000);
        hand.Wait(0.2f);
        Assert.Equal(limit, paddle.X, 0.01f);
        hand.MoveTo(Aim.OnScreen((5, hand.Position.Y)), speed: 3000);
        hand.Wait(0.2f);
        Assert.Equal(-limit, paddle.X, 0.01f);
        hand.Release();

        hand.Wait(4);
        // Speed follows the screen's diagonal in pixels: 1080 by 1920 gives about 2203 / 400, or
        // 5.51.
        Assert.Equal(Screen.Size.Length / 400, level.ball.rb.Velocity.Length, 0.01f);
        Assert.Equal(5.51f, level.ball.currentSpeed, 0.01f);
    }

    [Theory]
    [InlineData(0, -1.1f)]
    [InlineData(0.9f, -0.9f)]
    [InlineData(-1.05f, 0)]
    public void A_finger_kept_under_or_beside_the_paddle_slides_it(float dx, float dy)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1615)!);
        var hand = game.Hand;
        var paddle = Scenes.All<PaddleController>().Single().Node;
        var start = paddle.X;

        // Within the paddle's reach of the edges either way.
        var slide = dx < 0 ? 0.6f : -0.6f;

        hand.Press((paddle.X + dx, BrickBreakerScene.PaddleY + dy));
        hand.MoveBy((slide, 0));
        hand.Wait(0.2f);
        hand.Release();
        var moved = paddle.X - start;
        // Direction and distance both count: the paddle must cover more than half of the 0.6
        // slide, the same way as the finger.
        Assert.True(MathF.Sign(moved) == MathF.Sign(slide) && MathF.Abs(moved) > 0.3f, $"The paddle moved {moved:0.00} for a slide of {slide}.");
    }

    [Fact]
    public void From_the_first_frame_the_ball_rests_on_the_paddle_and_the_hand_sketches_its_flight_up_to_a_ducks_floor_plank()
    {
        using var game = new GameSession();
        var aim = game.OpenWithGuide(1615, "aim");
        var level = (Level13)LevelBase.instance;
        var paddle = Scenes.All<PaddleController>().Single().Node.Get<PolygonShape>().Bounds.Rect;
        var ball = level.ball.Node.Get<SpriteRenderer>().Bounds.Rect;
        var planks = Scenes.All<BoxPartController>().Where(part => part.Node.Name == "plank").Select(part => part.Node.Get<BoxShape>().Bounds.Rect).ToList();
        var ducks = Scenes.All<DuckController>().Select(duck => duck.Node.X).ToList();

        Assert.True(level.ball.IsResting);
        Assert.InRange(ball.Bottom, paddle.Top - 0.1f, paddle.Top + 0.1f);
        game.Run(0.5f);
        Assert.True(level.ball.IsResting, "The ball set off before the paddle was taken.");

        // From the ball, to a strike under the floor plank of a duck's room, whole on the screen.
        var drawn = aim.Bounds.Rect;
        Assert.True(Camera.Main.View.Contains(drawn.Min) && Camera.Main.View.Contains(drawn.Max), $"The sketch at {drawn} is cut by the screen's edge.");
        Assert.InRange(drawn.Bottom, ball.Bottom, ball.Top);
        // Several planks may share the lowest height; the exact comparison below holds because low
        // is taken from these same values. The plank must also overlap the sketch's left half and
        // have a duck between its ends.
        var low = planks.Min(plank => plank.Bottom);
        Assert.Contains(planks, plank => plank.Bottom == low && plank.Left < drawn.Center.X && plank.Right > drawn.Left
            && ducks.Any(duck => plank.Left < duck && duck < plank.Right));
        Assert.InRange(drawn.Top, low, low + 0.5f);

        // This press is what releases the ball, and the short run after it gives the launch time
        // to show in its velocity.
        game.Hand.Press(Scenes.All<PaddleController>().Single().Node);
        game.Run(0.1f);
        Assert.False(level.ball.IsResting);
        Assert.True(level.ball.rb.Velocity.Y > 0 && level.ball.rb.Velocity.X < 0, "The first touch sends the ball up towards the left duck.");
    }

    [Fact]
    public void A_duck_that_reports_twice_counts_once()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1615)!);
        var level = (Level13)LevelBase.instance;
        var duck = Scenes.All<DuckController>().First().Node;

        level.CompleteDuck(duck);
        level.CompleteDuck(duck);

        // The second report of the same duck must add no entry and must not end the game.
        Assert.Single(level.listDuck);
        Assert.False(level.IsInEndGameState);
    }
}
