using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class Physics3DTests
{
    [Fact]
    public void Rays_enter_shapes_from_outside_in_order()
    {
        using var world = new TestWorld();
        var ground = Ground();
        var ball = At((0, 3, 0), new SphereShape3D { IsTrigger = true });
        var pill = At((0, 6, 0), new CapsuleShape3D());
        pill.Node.LocalScale = (1, 2, 1);

        var hits = Physics3D.AllOnRay(new((0, 10, 0), Vec3.Down));
        Assert.Equal([pill, ball, ground], hits.Select(hit => hit.Collider));
        Near((2, 6.5f, 10), (hits[0].Distance, hits[1].Distance, hits[2].Distance), 0.01f);
        Near(Vec3.Up, hits[2].Normal, 0.01f);
        Assert.Same(ground, Physics3D.Ray(new((0, 6, 0), Vec3.Down), triggers: false)?.Collider);
        Assert.Null(Physics3D.Line((0, 2, 0), (0, 0.1f, 0)));
        Assert.Equal([ball], Physics3D.AllInSphere((1, 3, 0), 0.6f));
        Assert.Empty(Physics3D.AllInSphere((0.9f, 3, 0.9f), 0.6f));
    }

    [Fact]
    public void A_die_falls_through_a_trigger_lands_sleeps_and_wakes()
    {
        using var world = new TestWorld();
        var ground = Ground();
        At((0, 2, 0), new BoxShape3D { IsTrigger = true }, "hoop");
        var die = At((0, 4, 0), new BoxShape3D()).Node.Add<Body3D>();
        var witness = die.Node.Add<Witness>();
        world.RunUntil(() => die.IsAsleep);
        world.Run(1);

        Assert.Equal(["enter hoop", "exit hoop", "hit ground"], witness.Heard);
        Near(Vec3.Up, witness.Contact3D.Normal, 0.01f);
        Near((0, 8.3f, 0), witness.Contact3D.RelativeVelocity, 0.4f);
        Near((0, 0.5f, 0), die.Position, 0.1f);

        die.AddImpulse((0, 5, 0));
        world.RunUntil(() => die.Position.Y > 1.5f);
        world.RunUntil(() => die.IsAsleep);
        ground.Node.DestroyNow();
        world.RunUntil(() => die.Position.Y < -1);
    }

    [Fact]
    public void Forces_act_in_the_next_step_and_frozen_axes_hold()
    {
        using var world = new TestWorld();
        var body = At(Vec3.Zero, new SphereShape3D()).Node.Add(new Body3D { Mass = 2, Frozen = Frozen.Y | Frozen.TurnZ });
        body.AddForce((100, 100, 0), at: (0, 1, 1));
        world.PhysicsSteps(5);
        Near((0.1f, 0, 0), body.Position);
        Near((-10, 10, 0), body.AngularVelocity, 0.2f);
    }

    [Fact]
    public void A_ball_that_is_frozen_slightly_inside_the_ground_stays_put()
    {
        using var world = new TestWorld();
        Ground();
        var ball = At((0, 0.45f, 0), new SphereShape3D()).Node.Add(new Body3D { Frozen = Frozen.Y });
        world.Run(1);
        Near((0, 0.45f, 0), ball.Position, 0.02f);
    }

    [Fact]
    public void A_pushed_domino_topples_the_whole_row()
    {
        using var world = new TestWorld();
        Ground();
        var row = Enumerable.Range(0, 20)
            .Select(i => At((i * 0.6f, 0, 0), new BoxShape3D { Size = (0.15f, 1, 0.5f), Offset = (0, 0.5f, 0) }))
            .Select(shape => shape.Node.Add<Body3D>())
            .ToList();
        world.Run(2);
        Assert.All(row, domino => Assert.True(domino.Node.Up.Y > 0.999f));
        row[0].AddForce((60, 0, 0), at: (0, 0.9f, 0));
        world.RunUntil(() => row[^1].Node.Up.Y < 0.2f);
    }

    [Fact]
    public void A_ball_rolls_down_a_tilted_tray_and_stays_inside()
    {
        using var world = new TestWorld();
        var tray = new Node("tray").Add(new Body3D { IsKinematic = true });
        tray.Node.AddChild("floor", (0, -0.5f, 0)).Add(new BoxShape3D { Size = (8, 1, 8) });
        tray.Node.AddChild("wall", (-3.5f, 1, 0)).Add(new BoxShape3D { Size = (1, 2, 8) });
        var ball = At((2, 0.5f, 0), new SphereShape3D()).Node.Add<Body3D>();
        world.RunUntil(() => ball.IsAsleep);
        for (var frame = 1; frame <= 360; frame++)
        {
            tray.Node.Angle = MathF.Min(frame * 0.3f, 10);
            world.Step();
        }
        Near((-2.5f, 0.5f, 0), tray.Node.ToLocal(ball.Position), 0.2f);
    }

    [Fact]
    public void A_fast_dart_does_not_pass_through_a_thin_board()
    {
        using var world = new TestWorld();
        var board = At((0, 0, 10), new BoxShape3D { Size = (9, 9, 0.1f) }).Node.Add<Witness>();
        var dart = At(Vec3.Zero, new SphereShape3D { Radius = 0.1f }, "dart").Node
            .Add(new Body3D { Velocity = (0, 0, 70), GravityScale = 0 });
        world.Run(0.5f);
        Assert.Contains("hit dart", board.Heard);
        Near((0, 0, 9.95f), board.Contact3D.Point, 0.15f);
        Assert.True(dart.Position.Z < 10);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void A_bouncy_ball_comes_back_at_any_speed(float speed)
    {
        using var world = new TestWorld();
        Ground();
        var ball = At((0, 2, 0), new SphereShape3D { Bounciness = 0.8f }).Node.Add(new Body3D { GravityScale = 0 });
        ball.Velocity = Vec3.Down * speed;
        world.Run(1);
        Assert.Equal(0.8f, ball.Velocity.Y / speed, 0.1f);
    }

    [Fact]
    public void A_spring_grip_carries_a_body_upright()
    {
        using var world = new TestWorld();
        var box = At(Vec3.Zero, new BoxShape3D()).Node.Add<Body3D>();
        var grip = At((0.5f, 0.5f, 0), new SpringJoint3D { Connected = box });
        grip.Node.Position += (2, 3, 1);
        world.Run(3);
        Near((2, 3, 1), box.Position, 0.1f);
        Near(Vec3.Up, box.Node.Up, 0.1f);
    }

    // The solver's buffers for bodies and contacts are some MB; a scene after the last with 3D bodies must not keep them.
    [Fact]
    public void The_solver_goes_with_the_last_scene_that_had_bodies_and_a_new_one_serves_the_next()
    {
        using var world = new TestWorld();
        Scenes.Register("dice", () =>
        {
            Ground();
            At((0, 4, 0), new BoxShape3D()).Node.Add<Body3D>();
        });
        Scenes.Register("board", () => _ = new Node("board"));
        Scenes.Register("ball", () => At((0, 2, 0), new SphereShape3D(), "ball").Node.Add<Body3D>());

        Scenes.Load("dice");
        Scenes.Load("ball", LoadMode.Additive);
        world.Run(0.5f);
        var first = World.Get<Space3D>().Solver;
        Scenes.Unload(Scenes.FindLoaded("dice")!);
        world.Step();
        Assert.Same(first, World.Get<Space3D>().Solver);

        Scenes.Load("board");
        world.Step();
        Assert.NotSame(first, World.Get<Space3D>().Solver);

        Scenes.Load("dice");
        world.Step();
        var die = Scenes.Find<Body3D>()!;
        world.RunUntil(() => die.IsAsleep);
        Near((0, 0.5f, 0), die.Position, 0.1f);
    }

    private static BoxShape3D Ground() => At((0, -0.5f, 0), new BoxShape3D { Size = (60, 1, 60) }, "ground");
}
