/*
 * Tests the balloon-blowing game in a bare TestWorld, with no scene loaded. Game builds a
 * controller with its camera, balloon pool, air bar and three hearts, and the tests press through
 * InputQueue and move time with the world. Each controller test steps the world once before its
 * first press, so the new nodes have had a frame.
 */
using Marrowin;
using Marrowin.Pet;
using Marrowin.Pet.Balloon;
using LevelControl = Marrowin.Pet.Balloon.LevelControl;
using LevelData = Marrowin.Pet.Balloon.LevelData;

namespace Quorrel.Levels.StepList;

public sealed class BalloonTests
{
    private static readonly Vec2 Middle = new(540, 960);

    [Fact]
    public void A_short_press_makes_no_balloon_and_two_long_ones_fill_the_gauge_during_the_second()
    {
        using var world = new TestWorld();
        var game = Game();
        world.Step();

        Hold(world, Middle, 0.2f);
        Assert.Equal((0f, LevelControl.State.GamePlay), (game.air, game.state));

        // A balloon starts only after a short wait, somewhere between 0.2 and 0.4 seconds. A hold
        // of 3.25 seconds therefore leaves about 3 of air, roughly one a second.
        Hold(world, Middle, 3.25f);
        Assert.InRange(game.air, 2.9f, 3.1f);
        Hold(world, Middle + new Vec2(0, -500), 3.25f);

        Assert.Equal(LevelControl.State.Finish, game.state);
        Assert.Contains(world.Logged, entry => entry.Message == "Win");
        Assert.Equal(game.airBar.finish, game.airBar.bar.LocalPosition);
    }

    [Fact]
    public void The_third_burst_loses_and_then_presses_do_nothing()
    {
        using var world = new TestWorld();
        var game = Game();
        world.Step();
        for (var i = 0; i < 3; i++)
        {
            // The press lasts long enough for a balloon to exist, then the burst is reported by
            // calling OnBroke while the finger is still down. Three rounds use up the three
            // hearts.
            InputQueue.Press(Middle);
            world.Run(0.4f);
            game.OnBroke(game.balloon!);
            InputQueue.Release(Middle);
            world.Step();
        }

        Assert.Equal((0, LevelControl.State.Finish), (game.heartPoint, game.state));
        Assert.Contains(world.Logged, entry => entry.Message == "lose");
        // A full second would be ample to start a balloon in play, so a null balloon shows that
        // the finished state ignores presses.
        Hold(world, Middle, 1);
        Assert.Null(game.balloon);
        Assert.All(game.heart.animations, heart => Assert.Equal("HeartFail", heart.Current?.Clip.Name));
    }

    [Fact]
    public void No_balloon_starts_where_something_stands_and_the_hold_counts_only_on_free_ground()
    {
        using var world = new TestWorld();
        var game = Game();
        var rock = new Node { Layer = Layers.Named("Rock") };
        rock.Add(new CircleShape { Radius = 0.5f });
        game.balloonLayer = Layers.Mask("Rock");
        world.Step();

        InputQueue.Press(Middle);
        world.Run(1);
        // After a whole second over the rock the hold time is still zero, so the wait has not even
        // begun.
        Assert.Equal((0f, (Balloon?)null), (game.time, game.balloon));
        // The finger stays down while the rock goes. Counting starts from here: no balloon after
        // 0.2 seconds, one after 0.4.
        rock.Active = false;
        world.Run(0.2f);
        Assert.Null(game.balloon);
        world.Run(0.2f);
        Assert.NotNull(game.balloon);
    }

    /// <summary>
    /// Each expected value is the edge of the play less the 0.3225 rim of a balloon at scale 1. An
    /// x of 10 is held at 2.75 - 0.3225 = 2.4275, while the other axis stays 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2.75f - 0.3225f, 0)]
    [InlineData(0, -10, 0, -3.7f + 0.3225f)]
    [InlineData(0, 10, 0, 3.4f - 0.3225f)]
    public void A_balloon_stops_with_its_rim_at_the_edge_of_the_play(float x, float y, float ex, float ey)
    {
        var at = Balloon.GetPoint(new Vec3(x, y, 0), 1);
        Assert.Equal(new Vec2(ex, ey), at.XY);
    }

    /// <summary>
    /// The step after the release lets the game handle it before the next press is queued.
    /// </summary>
    private static void Hold(TestWorld world, Vec2 at, float seconds)
    {
        InputQueue.Press(at);
        world.Run(seconds);
        InputQueue.Release(at);
        world.Step();
    }

    private static LevelControl Game()
    {
        Camera.Create(5);
        var template = Node.Template("balloon");
        var picture = template.Add(new SpriteRenderer());
        var body = template.Add(new Body2D { GravityScale = 0 });
        template.Add(new CircleShape { Radius = Balloon.Radius });
        var balloon = template.Add(new Balloon { balloonRenderer = picture, rb = body });
        var bar = new Node("bar");
        var node = new Node("game");
        // AddChild gives back the child, so Parent returns to the heart node, where the ClipPlayer
        // goes. Its clips then scale the child named "heart".
        return node.Add(new LevelControl
        {
            balloonPool = new MiniPool<Balloon>(balloon, 1, null),
            airBar = node.Add(new AirBar { bar = bar, start = Vec3.Zero, finish = new Vec3(2, 0, 0) }),
            heart = node.Add(new Heart
            {
                animations = [.. Enumerable.Range(0, 3).Select(i => new Node($"heart-{i}").AddChild("heart", default).Parent!.Add(new ClipPlayer
                {
                    Clips = [new Clip("Heart", 1).Scale("heart", 1, 1.1f, 1), new Clip("HeartFail", 0.5f).Scale("heart", 1, 0)],
                }))],
            }),
            levelDatas = [new LevelData()],
        });
    }
}
