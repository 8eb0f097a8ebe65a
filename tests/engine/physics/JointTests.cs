/*
 * Ties bodies together with hinges, rods, ropes, springs, target and fixed joints, lets the world
 * run and checks that they hold, settle or give way. A joint is added to one body's node and names
 * the other through Connected; where none is named, it holds the body to a fixed place in the
 * world. Joints are set up before time moves, and expected positions follow from lengths, gravity
 * and masses.
 */
using static Quorrel.Engine.Tests.PhysicsBench;

namespace Quorrel.Engine.Tests;

public class JointTests
{
    private const float LinkLength = 0.1f;

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0.05f, 10, true)]
    [InlineData(1, 1, false)]
    [InlineData(0.1f, 5, false)]
    public void A_chain_of_41_hinges_holds_a_heavy_weight_until_it_is_cut(float linkMass, float weightMass, bool isLaidOut)
    {
        using var world = new TestWorld();
        var template = Node.Template("link");
        template.Layer = 1;
        template.Add(new Body2D { Mass = linkMass });
        template.Add(new CircleShape { Radius = 0.04f });
        template.Add(new HingeJoint { ConnectedAnchor = (0, -LinkLength) });
        List<Body2D> chain = [At(Vec3.Zero, new Body2D { IsKinematic = true })];
        for (var i = 1; i <= 41; i++)
        {
            // When not laid out, all links start in one heap and the hinges themselves must unfold
            // the chain.
            var link = template.Copy(chain[0], at: (0, isLaidOut ? -i * LinkLength : 0));
            // This comes before the link joins the list, so the last entry is still the previous
            // link.
            link.Get<HingeJoint>().Connected = chain[^1];
            chain.Add(link.Get<Body2D>());
        }
        var weight = Ball((0, -4.7f), new() { Mass = weightMass });
        // The anchor lies 0.6 above the weight, at -4.1, just where the 41st link of 0.1 hangs.
        weight.Node.Add(new HingeJoint { Connected = chain[^1], Anchor = (0, 0.6f), ConnectedAnchor = Vec2.Zero });
        world.Run(1);
        // Scaled by the mass, the push gives 300 × 0.02 = 6 units a second in each case.
        weight.AddForce((300 * weightMass, 0));

        var (widestGap, swing) = (0f, 0f);
        for (var frame = 0; frame < 400; frame++)
        {
            world.Step();
            widestGap = MathF.Max(widestGap, chain.Zip(chain.Skip(1), (a, b) => Vec2.Distance(a.Position, b.Position)).Max());
            // The push goes right, so this measures how far the weight swings back to the left.
            swing = MathF.Max(swing, -weight.Position.X);
            Assert.InRange(weight.Position.Length, 3.5f, 4.8f);
        }
        Assert.InRange(widestGap, 0, LinkLength * 1.6f);
        Assert.InRange(swing, 0.3f, 4.5f);

        chain[20].Node.Destroy();
        world.Run(2);
        Assert.True(weight.Position.Y < -10);
        // Nineteen links of 0.1 are left hanging, which reach 1.9 at most.
        Assert.True(chain[19].Position.Length < 2);
    }

    [Fact]
    public void A_hinge_motor_turns_the_body_up_to_its_limit()
    {
        using var world = new TestWorld();
        var door = Crate((3, 3));
        var hinge = door.Node.Add(new HingeJoint { Anchor = (-1, 0), MotorSpeed = 90, Limits = (0, 90) });
        world.Run(0.5f);
        Assert.Equal(45, hinge.Angle, 3f);
        world.Run(1);
        // The hinge sits at (2, 3). A quarter turn brings the door's middle from right of it to
        // above it, where the limit stops the motor.
        Near((2, 4), door.Position, 0.06f);
    }

    [Fact]
    public void A_target_joint_drags_the_grabbed_point_and_lets_go_when_disabled()
    {
        using var world = new TestWorld();
        var crate = Crate(Vec3.Zero);
        (crate.Node.LocalScale, crate.Drag, crate.AngularDrag, crate.CenterOfMass) = (Vec3.All(2), 10, 5, (0.4f, 0.4f));
        var pull = crate.Node.Add(new TargetJoint { Anchor = (0.4f, 0.4f), Target = (3, 3), MaxForce = 100 });
        world.Run(2);
        pull.Target = (-2, 3);
        world.Run(2);
        Near((-2, 3), crate.Node.ToWorld(pull.Anchor), 0.05f);
        Assert.Equal(0, crate.Angle, 0.5f);

        pull.Enabled = false;
        world.Run(1);
        // The drag holds the fall to about 9.81 / 10 a second, so the crate only sinks from 2.2 to
        // around 1.3.
        Assert.True(crate.Position.Y < 1.5f);
    }

    [Fact]
    public void Rods_ropes_and_springs_settle_at_their_lengths()
    {
        using var world = new TestWorld();
        // The plain rod keeps the distance it starts with, 1. The rope lets its ball drop to 3,
        // and the spring sags by gravity over (2π × frequency)², about 0.25.
        DistanceJoint[] joints =
        [
            new(),
            new() { IsRope = true, Length = 3 },
            new SpringJoint { Length = 0, Frequency = 1, DampingRatio = 1 },
        ];
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].Connected = At((i * 3, 0), new Body2D { IsKinematic = true });
            Ball((i * 3, -1)).Node.Add(joints[i]);
        }
        world.Run(3);
        Near((-1, -3, -9.81f / (MathF.Tau * MathF.Tau)), (joints[0].Node.Y, joints[1].Node.Y, joints[2].Node.Y), 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bodies_that_are_joined_in_a_heap_stay_together(bool isRope)
    {
        using var world = new TestWorld();
        // Starting in one spot, the two have no direction between them for the joint to work
        // along.
        var (a, b) = (At((1, 1), new Body2D()), At((1, 1), new Body2D()));
        a.Node.Add(new DistanceJoint { Connected = b, IsRope = isRope });
        world.Run(1);
        Near(b.Position, a.Position, 0.01f);
    }

    [Fact]
    public void A_fixed_joint_holds_a_body_that_cannot_turn()
    {
        using var world = new TestWorld();
        var ball = Ball((1, 1), new() { FreezeRotation = true });
        ball.Node.Add<FixedJoint>();
        world.Run(1);
        Near((1, 1), ball.Position, 0.01f);
    }

    [Fact]
    public void A_fixed_joint_holds_until_it_is_overloaded()
    {
        using var world = new TestWorld();
        var crate = Crate((1, 0));
        // The crate's weight of 9.81 stays under the limit; doubling its mass below makes it 19.62
        // and breaks the joint.
        var glue = crate.Node.Add(new FixedJoint { Anchor = (-1, 0), BreakForce = 15 });
        var breaks = 0;
        glue.Broke.Add(() => breaks++);
        world.Run(1);
        Near((1, 0), crate.Position, 0.01f);
        Near((0, 9.81f), glue.Force, 0.1f);

        crate.Mass = 2;
        world.Run(1);
        Assert.Equal((1, true, true), (breaks, glue.IsDestroyed, crate.Position.Y < -3));
    }
}
