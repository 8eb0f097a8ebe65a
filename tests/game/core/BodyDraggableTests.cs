/*
 * Drags physics bodies with a simulated pointer and checks where they go and what state the drag
 * leaves behind. The 2D tests take their item from Crate, which also creates the camera; it must
 * come before the first press because the Finger helpers aim through Camera.Main. Run then gives
 * the physics time to settle.
 */
using static Quorrel.Game.Tests.Finger;

namespace Quorrel.Game.Tests;

public sealed class BodyDraggableTests
{
    [Theory]
    [InlineData(typeof(DraggableRigidbody2D), 10)]
    [InlineData(typeof(DraggableRigidbody2DTargetJoint), 0)]
    [InlineData(typeof(DraggableRigidbody2DSpringJoint), 0)]
    public void CarriesTheGrabbedPointAndDropsItTimeAfterTime(Type kind, float dragAfterwards)
    {
        using var world = new TestWorld();
        var item = Crate((BodyDraggable)Activator.CreateInstance(kind)!);
        item.isFreezeRotationOnDrag = true;
        (item as DraggableRigidbody2DJoint)?.drag = 3;
        Vec2 grip = (0.3f, 0.2f);

        // The second round would expose state left over from the first grab. The body has fallen
        // in between, so the press follows its present position.
        foreach (var goal in new Vec2[] { (1, 3), (-1, 2) })
        {
            world.PressAt(item.Rb.Position + grip);
            world.DragTo(goal);
            world.Run(4);
            AssertAt(goal - grip, item.Rb.Position, 0.2f);

            world.Lift();
            world.Run(0.5f);
            Assert.True(item.Rb.Position.Y < goal.Y - 0.5f);
            // A joint drag of 3 must not stay on the body, nor the frozen rotation.
            Assert.Equal((false, dragAfterwards), (item.Rb.FreezeRotation, item.Rb.Drag));
            AssertAt(Vec2.Zero, item.Rb.CenterOfMass);
        }
    }

    [Fact]
    public void AKinematicBodyFollowsExactlyAndTurnsTheShortWay()
    {
        using var world = new TestWorld();
        var item = Crate(new DraggableRigidbody2D { isRotateToSpecificAngleOnDrag = true, specificAngle = 10 });
        (item.Rb.Kind, item.Rb.Angle) = (BodyKind.Kinematic, 350);

        world.PressAt((0.2f, 0));
        world.DragTo((1.2f, 2));
        world.Run(0.5f);

        AssertAt((1, 2), item.Rb.Position);
        // The short way from 350 to 10 is 20 degrees through zero, and after half a second the
        // body is near its middle.
        Assert.InRange(Maths.AngleDelta(0, item.Rb.Angle), -1.5f, 1.5f);
        Assert.Null(item.Node.Find<TargetJoint>());
    }

    [Theory]
    [InlineData(0.5f, -1, 2.5f)]
    [InlineData(1, 2, 2)]
    public void TheThrowIsScaledAndLimited(float factor, float limit, float speed)
    {
        using var world = new TestWorld();
        var item = Crate(new DraggableRigidbody2D { velocityMulOnEndRelease = factor, clampVelocityOnEndRelease = limit });
        world.PressAt((0, 0));

        // The speed is 5 along (0.6, 0.8). Factor 0.5 gives 2.5 with the limit of -1 switched off;
        // factor 1 keeps 5, which the limit cuts to 2.
        item.Rb.Velocity = (3, 4);
        item.CancelDragging();

        AssertAt(new Vec2(0.6f, 0.8f) * speed, item.Rb.Velocity);
    }

    [Fact]
    public void AStartListenerMayWakeTheBodyOrRefuseTheDrag()
    {
        using var world = new TestWorld();
        var item = Crate(new DraggableRigidbody2D());
        item.Rb.Kind = BodyKind.Kinematic;
        // The cancel runs before the body turns dynamic, so a refused drag must leave no joint.
        // Without it, the same wake-up must produce one.
        item.OnStartDrag.Add(item.CancelDragging);
        item.OnStartDrag.Add(() => item.Rb.Kind = BodyKind.Dynamic);

        world.PressAt((0, 0));
        world.Lift();
        Assert.Equal(1, item.Rb.GravityScale);
        Assert.Null(item.Node.Find<TargetJoint>());

        item.Rb.Kind = BodyKind.Kinematic;
        item.OnStartDrag.Remove(item.CancelDragging);
        world.PressAt((0, 0));
        Assert.True(item.Node.Get<TargetJoint>().Enabled);
    }

    [Theory]
    [InlineData(0.5f, -1)]
    [InlineData(-1, 1)]
    public void OnlyTheHandleGrabsAndALimitEndsTheDrag(float time, float distance)
    {
        using var world = new TestWorld();
        var ends = 0;
        var item = Crate(new DraggableRigidbody2DTargetJoint { maxDragTime = time, maxDragDistance = distance });
        item.OnEndDrag.Add(_ => ends++);
        item.isUseColliderFilterAllowDrag = true;
        item.colliderFilterAllowDrag = [item.Node.Add(new CircleShape { Radius = 0.2f })];

        // Inside the unit square but outside the handle of radius 0.2.
        world.PressAt((0.4f, 0));
        Assert.False(item.IsDragging);
        world.Lift();

        world.PressAt((0, 0));
        // Both rows survive 0.9 units and 0.4 seconds. The next move passes the distance limit of
        // 1, the next run the time limit of 0.5; a limit of -1 is off.
        world.DragTo((0.9f, 0));
        world.Run(0.4f);
        Assert.True(item.IsDragging);
        world.DragTo((1.1f, 0));
        world.Run(0.2f);
        Assert.False(item.IsDragging);
        world.Lift();
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(DragRigidbody.LayerName, 1)]
    [InlineData("Default", 0)]
    public void OnlyInteractiveSolidsAreCarried(string layer, float x)
    {
        using var world = new TestWorld();
        Camera.Create().FieldOfView = 60;
        var node = new Node { Layer = Layers.Named(layer) };
        node.Add(new BoxShape3D());
        // Without gravity the body stays put for three seconds unless the drag moves it.
        node.Add(new Body3D { GravityScale = 0 });
        node.Add(new DragRigidbody());

        world.PressAt((0, 0));
        world.DragTo((1, 0));
        world.Run(3);
        AssertAt((x, 0), node.Position, 0.1f);

        world.Lift();
        Assert.Null(Scenes.FindNode("Attachment Point"));
    }

    private static T Crate<T>(T draggable) where T : BodyDraggable
    {
        Camera.Create();
        return Square().Add(new Body2D()).Node.Add(draggable);
    }
}
