/*
 * Checks how a capsule character finds the ground, keeps its height over it, walks, steers in the
 * air and slides to rest. Character builds the floor and the player inside the TestWorld that each
 * test opens first. The mover tests call CheckForGround by hand and read the result at once, while
 * the others feed in keys or momentum and let the world run frames before they look.
 */
using Brantle.CustomControllers;
using Brantle.StateMachines;

namespace Quorrel.Kit.Tests;

public class MomentumControllerTests
{
    [Theory]
    [InlineData(1.1f, true, true)]
    [InlineData(1.1f, false, false)]
    [InlineData(1.0f, false, true)]
    public void The_ground_is_found_within_the_base_range_or_the_extended_one(float gap, bool extended, bool grounded)
    {
        using var world = new TestWorld();
        var mover = Character(groundGap: gap).Node.Get<PlayerMover>();

        // The base range ends between 1.0 and 1.1, so a gap of 1.1 counts as ground only while the
        // range is extended.
        mover.SetExtendSensorRange(extended);
        mover.CheckForGround();

        Assert.Equal(grounded, mover.IsGrounded());
    }

    [Theory]
    [InlineData(1.0f, 5f)]
    [InlineData(1.2f, -5f)]
    public void A_grounded_capsule_is_pushed_to_its_height_within_one_step(float gap, float upwards)
    {
        using var world = new TestWorld();
        var mover = Character(groundGap: gap).Node.Get<PlayerMover>();

        mover.CheckForGround();
        // The height correction is added to the velocity asked for: at a gap of 1.0, a speed of 5
        // over a step of 0.02 s lifts the capsule by 0.1, to a gap of 1.1.
        mover.SetVelocity(Vec3.Zero);

        Assert.Equal(upwards, mover.Node.Get<Body3D>().Velocity.Y, 0.01f);
    }

    [Fact]
    public void Walking_diagonally_is_no_faster_than_straight_and_a_tilted_camera_still_walks_level()
    {
        using var world = new TestWorld();
        var player = Character(groundGap: 1.1f);
        player._cameraTF = new Node("camera") { Rotation = Rotation.About(Vec3.Right, 45) };

        InputQueue.PressKey(Key.Right);
        InputQueue.PressKey(Key.Up);
        world.Run(0.5f);

        var velocity = player.Node.Get<Body3D>().Velocity;
        // Two held keys at full strength each would give 7 times 1.41, about 9.9.
        Assert.Equal(7, new Vec2(velocity.X, velocity.Z).Length, 0.05f);
        Assert.Equal(velocity.X, velocity.Z, 0.05f);
        Assert.Equal(0, velocity.Y, 0.3f);
        Assert.IsType<GroundedState>(player.CurrentState);
    }

    [Theory]
    [InlineData(Key.Right, 8.99f, 0f)]
    [InlineData(Key.Up, 8.99f, 0.07f)]
    public void In_the_air_input_steers_a_fast_character_but_cannot_speed_it_up(Key key, float alongX, float alongZ)
    {
        using var world = new TestWorld();
        var player = Character(groundGap: 50);
        Steps(world, 1);
        Assert.IsType<FallingState>(player.CurrentState);

        // A push along the motion still leaves 9 to lose 0.01 in the step; a push across it gains
        // 0.07 sideways.
        player.SetMomentum((9, 0, 0));
        InputQueue.PressKey(key);
        Steps(world, 1);

        Assert.Equal(alongX, player.GetMomentum().X, 0.005f);
        Assert.Equal(alongZ, player.GetMomentum().Z, 0.005f);
    }

    [Fact]
    public void Ground_friction_stops_a_slow_slide_in_one_step()
    {
        using var world = new TestWorld();
        var player = Character(groundGap: 1.1f);
        // The character has to be on the ground before it is given momentum, or ground friction
        // would not act on it.
        Steps(world, 2);

        player.SetMomentum((1.9f, 0, 0));
        Steps(world, 1);

        Assert.Equal(Vec3.Zero, player.GetMomentum());
    }

    /// <summary>At 50 frames a second, each frame is one physics step.</summary>
    private static void Steps(TestWorld world, int count)
    {
        GameTime.TargetFrameRate = 50;
        world.Step(count);
    }

    /// <summary>A character of the default size over a floor whose top lies a gap below the sensor's origin.</summary>
    private static PlayerController Character(float groundGap)
    {
        var ground = new Node("ground") { Position = (0, -groundGap + 0.09f - 0.5f, 0) };
        ground.Add(new BoxShape3D { Size = (40, 1, 40) });
        var node = new Node("player");
        node.Add(new Body3D());
        node.Add(new CapsuleShape3D());
        node.Add(new PlayerMover());
        return node.Add(new PlayerController { _inputReader = new() });
    }
}
