/*
 * Checks the wrong-answer response of Refusal.Play, a sound and a short shake, against whatever
 * else moves the node. The tests sample angle or position after each frame through Angles and
 * Sample, then judge the shape of the motion and where it ends. The rule behind them all is that a
 * shake is temporary: once it is over, the node lies where its other motion left it.
 */
namespace Quorrel.Game.Tests;

public class RefusalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thing_turned_down_while_it_tilts_sounds_at_once_and_shakes_only_once_the_tilt_is_done(bool isKilled)
    {
        using var world = new TestWorld();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        var thing = new Node();
        var tilt = thing.RotateTo(5f, 0.5f).Linear();
        Refusal.Play(thing, tilt);
        world.Step();
        Assert.Equal(1, wrong);

        // While it tilts it only turns one way, however far: a shake would swing it back.
        var angles = Angles(world, thing, isKilled ? 0.25f : 0.45f);
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.001f, $"{pair.First} then {pair.Second}"));
        // Killing the tilt halfway must cancel the waiting shake too, so the angle stays at the
        // last one sampled.
        if (isKilled)
            tilt.Kill();
        var after = Angles(world, thing, 0.6f);
        var swing = after.Max() - after.Min();
        if (isKilled)
            Assert.Equal(0, swing, 0.001f);
        else
            Assert.True(swing > 2, $"it swung {swing} degrees once tilted");
        Assert.Equal(isKilled ? angles[^1] : 5, thing.Angle, 0.01f);
    }

    [Fact]
    public void A_round_thing_turned_down_swings_from_side_to_side_as_far_on_the_screen_in_a_scaled_parent_and_ends_where_it_lay()
    {
        using var world = new TestWorld();
        var tray = new Node { LocalScale = Vec3.All(2.5f), XY = (1, 1) };
        var ball = new Node();
        ball.SetParent(tray);
        ball.XY = (2, -1);
        Refusal.Play(ball);
        var xs = Sample(world, 0.6f, () => ball.X);
        Assert.True(xs.Max() - 2 > 0.06f && 2 - xs.Min() > 0.06f, $"it swung from {xs.Min()} to {xs.Max()}");
        // The swing is at least 0.12 wide by the check above. Were the parent's scale of 2.5 to
        // multiply it, it would reach 0.3 and fail here.
        Assert.True(xs.Max() - xs.Min() < 0.3f, $"it swung {xs.Max() - xs.Min()} wide");
        Assert.Equal(new Vec2(2, -1), ball.XY);
    }

    [Theory]
    [InlineData("moved by a tween")]
    [InlineData("turned down again at once")]
    [InlineData("killed")]
    public void A_shake_adds_its_swing_to_the_place_and_leaves_no_offset_behind(string meanwhile)
    {
        using var world = new TestWorld();
        var thing = new Node { XY = (0, 0) };
        Refusal.Play(thing);
        // Stops in the middle of the shake, so the node is off its place when the next thing
        // happens.
        Sample(world, 0.07f, () => thing.X);
        var goal = Vec2.Zero;
        switch (meanwhile)
        {
            case "moved by a tween":
                // The tween and the shake overlap, so the swing has to be added to the tweened
                // place and not written over it.
                goal = (1, 0.5f);
                thing.MoveTo(goal, 0.1f);
                break;
            case "turned down again at once":
                Refusal.Play(thing);
                Sample(world, 0.05f, () => thing.X);
                // A new shake begins while an older one holds the node off centre; taking that
                // position as the resting place would leave a lasting offset.
                Refusal.Play(thing);
                break;
            case "killed":
                thing.KillTweens();
                break;
        }
        Sample(world, 0.8f, () => thing.X);
        Assert.Equal(goal.X, thing.X, 0.0001f);
        Assert.Equal(goal.Y, thing.Y, 0.0001f);
    }

    private static List<float> Sample(TestWorld world, float seconds, Func<float> read)
    {
        List<float> values = [];
        // A fraction of a frame counts as a whole one, and values are read after each step, so the
        // state before the first step is not in the list.
        for (var i = 0; i < seconds * GameTime.TargetFrameRate; i++)
        {
            world.Step();
            values.Add(read());
        }
        return values;
    }

    private static List<float> Angles(TestWorld world, Node thing, float seconds)
    {
        List<float> angles = [];
        for (var i = 0; i < seconds * GameTime.TargetFrameRate; i++)
        {
            world.Step();
            angles.Add(thing.Angle);
        }
        return angles;
    }
}
