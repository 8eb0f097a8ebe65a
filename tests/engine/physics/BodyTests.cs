/*
 * Puts bodies and colliders in a TestWorld, moves time on and checks where they end up, how fast
 * they go and which contacts they hear of. Step advances by frames, Run by seconds and
 * PhysicsSteps by steps of the simulation, which come at their own rate: 50 a second against 60
 * frames. The expected numbers rest on that rate, on gravity of 9.81 and on the bench's balls
 * having a radius of 0.5. A Witness keeps the contact events of its node in order, as text.
 */
using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void A_force_acts_for_one_step_and_survives_frames_without_one()
    {
        using var world = new TestWorld();
        var ball = Ball((0, 0, 3), new() { Mass = 2, GravityScale = 0, AngularDrag = 0 });
        // At a tenth of the speed a frame lasts 1/600 of a second, so a physics step comes about
        // every twelfth frame. The force has to wait through the empty ones and then act just
        // once.
        GameTime.Scale = 0.1f;
        ball.AddForce((100, 0));
        // The disc's moment of inertia is ½ × 2 × 0.5², or 0.25, so this turns it at 50 radians
        // per second squared, and one step of 0.02 makes that 1 radian a second. Likewise the
        // force gives 100 / 2 × 0.02 = 1.
        ball.AddTorque(0.25f * 50);
        world.Step(60);
        Near((1, 0), ball.Velocity);
        Assert.Equal(Maths.ToDegrees, ball.AngularVelocity, 0.1f);
        Assert.Equal(3, ball.Node.Z);

        ball.AddImpulse((0, 2));
        // The impulse adds 2 / 2 = 1 upwards, and one step of this drag divides the velocity by 1
        // + 50 × 0.02, which halves both parts.
        ball.Drag = 50;
        GameTime.Scale = 1;
        world.PhysicsSteps();
        Near((0.5f, 0.5f), ball.Velocity);
    }

    [Fact]
    public void A_landing_is_reported_once_and_the_sleeper_falls_when_its_floor_goes()
    {
        using var world = new TestWorld();
        var floor = Floor().Node.Add<Witness>();
        var crate = Crate((0, 2.5f));
        var witness = crate.Node.Add<Witness>();
        world.RunUntil(() => crate.IsAsleep && GameTime.Now > 1);
        // A further second at rest would show a landing that is reported again.
        world.Run(1);

        Assert.Equal(["hit floor"], witness.Heard);
        Near(Vec2.Up, witness.Contact.Normal);
        Near(Vec2.Down, floor.Contact.Normal);
        // A fall of 2 units ends at √(2 × 9.81 × 2), about 6.26. It is positive because the
        // floor's velocity is taken as seen from the crate.
        Near((0, 6.26f), witness.Contact.RelativeVelocity, 0.25f);
        Near((0, 0.5f), crate.Position, 0.03f);
        Assert.True(crate.Node.Get<BoxShape>().IsTouching(floor.Node.Get<BoxShape>()));

        // A sleeping body is not simulated, so losing the floor must also wake the crate.
        floor.Node.Active = false;
        world.Run(1);
        Assert.Equal(["hit floor", "part floor"], witness.Heard);
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void Writing_the_node_teleports_and_smoothing_never_reaches_the_simulation()
    {
        using var world = new TestWorld();
        var smooth = Ball(Vec3.Zero, new() { GravityScale = 0, Velocity = (6, 0) });
        var plain = Ball((0, 5), new() { GravityScale = 0, Velocity = (6, 0), IsSmoothed = false });
        world.Step(3);
        for (var i = 0; i < 12; i++)
        {
            var before = smooth.Node.X;
            world.Step();
            // Physics moves the ball 0.12 a step, so without smoothing a frame would show either
            // 0.12 or nothing instead of an even 0.1.
            Assert.Equal(0.1f, smooth.Node.X - before, 1e-3f);
        }

        // Only the height is written. The X must stay the simulated one, as the unsmoothed ball
        // has it, and not take over the smoothed value the node shows.
        smooth.Node.Y = -5;
        world.Step(10);
        Near((plain.Position.X, -5), smooth.Position);
    }

    [Fact]
    public void Child_colliders_follow_scale_and_mirroring()
    {
        using var world = new TestWorld();
        Floor();
        var body = At((0, 3), new Body2D { FreezeRotation = true });
        body.Node.Euler = (0, 180, 0);
        body.Node.AddChild("foot", (1, -1)).Add<BoxShape>();
        // Half a turn about Y mirrors the foot from 1 to -1 across.
        Near((-1, 2), body.WorldCenterOfMass);
        world.Run(2);
        Near((0, 1.5f), body.Position, 0.03f);

        body.Node.LocalScale = Vec3.All(0.5f);
        world.Run(2);
        // At half size the foot hangs 0.5 below the body and reaches 0.25 further, hence 0.75;
        // before it was 1 and 0.5.
        Near((0, 0.75f), body.Position, 0.03f);
        Assert.Equal(180, body.Node.Euler.Y);
    }

    [Fact]
    public void Every_shape_holds_a_ball_and_concave_ones_cradle_it()
    {
        using var world = new TestWorld();
        // Each holder has its resting surface at height 0: the thick edge lies at -0.2 with a
        // radius of 0.2, and the capsule's middle is half its height down. The first edge repeats
        // a point, which must do no harm.
        Collider2D[] holders =
        [
            new PolygonShape { Points = [(-2, 2), (-2, -1), (2, -1), (2, 2), (1, 0), (-1, 0)] },
            new EdgeShape { Points = [(-2, 2), (-1, 0), (1, 0), (1, 0), (2, 2)] },
            new EdgeShape { Points = [(-2, -0.2f), (2, -0.2f)], EdgeRadius = 0.2f },
            new CapsuleShape { Size = (4, 1), Offset = (0, -0.5f) },
        ];
        var balls = holders.Select((holder, i) => Ball(At((i * 5, 0), holder).Node.Position + (0, 4))).ToList();
        world.Run(2);
        Assert.All(balls, ball => Assert.Equal(0.5f, ball.Position.Y, 0.03f));
    }

    [Fact]
    public void A_convex_piece_with_corners_in_a_line_along_an_edge_gives_the_solver_its_hull()
    {
        using var world = new TestWorld();
        // As a picture's outline traced in steps, turned so that four of its corners fall exactly in a line.
        Vec2[] traced = [(-0.16027178f, 0.22438046f), (0.24040765f, 0.12821741f), (0.21369569f, 0.16027178f), (0.18698373f, 0.19232613f),
            (0.16027178f, 0.22438046f), (0.037396748f, 0.36862507f), (-0.06410871f, 0.3365707f), (-0.12821741f, 0.26177722f)];
        var shapes = new SolverShapes();
        shapes.AddConvex(traced, new Placement(Vec2.Right, Vec2.Up, Vec2.Zero));
        var hull = Assert.IsType<nkast.Aether.Physics2D.Collision.Shapes.PolygonShape>(Assert.Single(shapes));
        // The same outline, with fewer corners.
        Assert.InRange(hull.Vertices.Count, 3, traced.Length - 2);
        var area = Polygons.SignedArea([.. hull.Vertices.Select(corner => new Vec2(corner.X, corner.Y))]);
        // Dropping corners that lie in a line must not change the area. Signs are left out, as the
        // corners may run the other way round.
        Assert.Equal(MathF.Abs(Polygons.SignedArea(traced)), MathF.Abs(area), 1e-5f);
    }

    [Fact]
    public void Ignoring_takes_hold_of_things_that_already_touch()
    {
        using var world = new TestWorld();
        var floor = Floor();
        var (held, byPair, byLayer) = (Ball((0, 0.5f)), Ball((2, 0.5f)), Ball((4, 0.5f)));
        Physics.IgnoreLayers(0, 25);
        world.Run(2);
        // Both balls already rest on the floor, so contacts that exist must be let go, not just
        // new ones prevented.
        floor.Ignore(byPair.Node.Get<CircleShape>());
        byLayer.Node.Layer = 25;
        world.Run(1);
        Assert.Equal([true, false, false], new[] { held, byPair, byLayer }.Select(ball => ball.Position.Y > 0));
    }

    [Fact]
    public void A_kinematic_move_arrives_exactly_and_shoves_what_is_in_the_way()
    {
        using var world = new TestWorld();
        var paddle = Ball(Vec3.Zero, new() { IsKinematic = true });
        var puck = Ball((1.1f, 0), new() { GravityScale = 0 });
        paddle.MoveTo((0.3f, 0));
        world.PhysicsSteps(2);
        Near((0.3f, 0), paddle.Position);
        // Covering 0.3 in one step of 0.02 means 15 units a second, and the gap to the puck is
        // only 0.1.
        Assert.True(puck.Velocity.X > 10);

        paddle.MoveTo((0, 9));
        paddle.TurnTo(-30);
        world.PhysicsSteps(2);
        // The node gives its angle as 330 where the body keeps the -30 it was told.
        Near((0, 9, 330), paddle.Position.WithZ(paddle.Node.Angle));
        Assert.Equal(-30, paddle.Angle, 1e-3f);
    }

    [Fact]
    public void Kinematic_bodies_report_solid_contacts_only_on_request()
    {
        using var world = new TestWorld();
        Floor();
        var knife = Ball((0, 0.4f), new() { IsKinematic = true });
        var witness = knife.Node.Add<Witness>();
        world.PhysicsSteps();
        Assert.Empty(witness.Heard);
        knife.ReportsAllContacts = true;
        world.PhysicsSteps(2);
        Assert.Equal(["hit floor"], witness.Heard);
        // The knife's lowest point is 0.1 below the floor's surface, so the contact may lie
        // anywhere in that depth.
        Near(Vec2.Zero, witness.Contact.Point, 0.11f);
    }

    [Fact]
    public void A_frozen_axis_does_not_give_way_and_a_bouncy_ball_comes_back()
    {
        using var world = new TestWorld();
        var shelf = Crate(Vec3.Zero);
        (shelf.FreezeY, shelf.FreezeRotation) = (true, true);
        var ball = Ball((0, 3), new() { Mass = 3 });
        ball.Node.Get<CircleShape>().Bounciness = 1;
        var slider = Ball((9, 0), new() { FreezeX = true, Velocity = (5, 0) });
        // Falling 2 units onto the shelf gives about 6.26, and full bounciness returns nearly all
        // of it.
        world.RunUntil(() => ball.Velocity.Y > 5);
        Near(Vec2.Zero, shelf.Position, 0.02f);
        Assert.Equal(9, slider.Position.X, 1e-3f);
        Assert.True(slider.Position.Y < -1);
    }

    [Fact]
    public void Picking_queries_triggers_and_moving_bodies_allocate_nothing()
    {
        using var world = new TestWorld();
        Camera.Create();
        var zone = At(Vec3.Zero, new BoxShape { Size = (30, 30), IsTrigger = true }).Node.Add<Witness>();
        var balls = Enumerable.Range(0, 10).Select(i => Ball((i * 2 - 10, 0.5f),
            new() { IsKinematic = true, Velocity = (0.02f, 0) })).ToList();
        InputQueue.Move(Screen.Size / 2);
        Physics.Ray((-20, 0.5f), Vec2.Right);
        // Everything is used once before measuring, so that first-time allocations don't count.
        world.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            zone.Node.X += 0.01f;
            Physics.Ray((-20, 0.5f), Vec2.Right);
            World.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Sleeping bodies would make the measurement above too easy.
        Assert.DoesNotContain(balls, ball => ball.IsAsleep);
    }
}
