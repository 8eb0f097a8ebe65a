/*
 * Tests distance checks and the drag components with pointer input on a camera view. A test
 * creates the camera, places an object by Square, then presses, drags and lifts through the
 * TestWorld, and reads positions as it goes. A drag keeps the offset between the pointer and the
 * object from the press, so expected positions include it.
 */
using static Quorrel.Game.Tests.Finger;

namespace Quorrel.Game.Tests;

public sealed class DistanceDragTests
{
    /// <summary>
    /// The three signs stand for distances of 0.99, 1 and 1.01 against a threshold of 1. Without
    /// checksGreater, checksEqual means exactly equal and not "at most", as the "-+-" row shows.
    /// </summary>
    [Theory]
    [InlineData(true, true, "-++")]
    [InlineData(true, false, "--+")]
    [InlineData(false, true, "-+-")]
    [InlineData(false, false, "+--")]
    public void TheFlagsChooseTheComparison(bool greater, bool equal, string nearAtAndFar)
    {
        using var world = new TestWorld();
        var results = "";
        foreach (var x in new[] { 0.99f, 1, 1.01f })
        {
            // The check runs as the component is added, with no step, so the signs build up in the
            // order of the distances.
            new Node { X = x }.Add(new CheckDistanceAction
            {
                checksGreater = greater,
                checksEqual = equal,
                actionTrue = { () => results += "+" },
                actionFalse = { () => results += "-" },
            });
        }
        Assert.Equal(nearAtAndFar, results);
    }

    [Fact]
    public void ADragObeysItsLocksSnapsHomeAndComesBackOnScreen()
    {
        using var world = new TestWorld();
        Camera.Create();
        var item = Square((1, 0)).Add(new DragObject2D { restrictX = true, restrictWithinRect = true, rect = new(-9, -1, 1, 9) });
        item.Node.SetParent(new Node { XY = (1, 2) });
        (item.centerSnapDistance, item.returnOffScreen) = (0.5f, true);

        world.PressAt((1, -0.4f));
        world.DragTo((0, -4));
        // The press is 0.4 below the item, so the pointer at -4 asks for -3.6, which the rect
        // stops at -1. The x lock keeps 1 although the pointer moved to 0.
        AssertAt((1, -1), item.Node.Position);
        world.DragTo((0, 1.3f));
        // The drag asks for y = 1.7, which is 0.3 from the parent at (1, 2) and so within the snap
        // distance of 0.5.
        AssertAt((1, 2), item.Node.Position);

        world.DragTo((0, 4.9f));
        world.Lift();
        // 4.9 + 0.4 = 5.3 lies inside the rect but above the view, so the item glides back to 5
        // after the release.
        AssertAt((1, 5.3f), item.Node.Position, 0.05f);
        world.Run(0.6f);
        AssertAt((1, 5), item.Node.Position);
    }

    [Fact]
    public void AReleaseMissedWhileDisabledDoesNotLeaveItStuckToThePointer()
    {
        using var world = new TestWorld();
        Camera.Create();
        var item = Square().Add(new DragObject2D());
        world.PressAt((0, 0));
        // Disabled before the lift, the item does not hear the release. It must forget the hold
        // itself, or the drag after it is enabled again would move it.
        item.Enabled = false;
        world.Lift();

        item.Enabled = true;
        world.DragTo((2, 2));

        AssertAt(Vec3.Zero, item.Node.Position);
    }

    [Fact]
    public void OnlyAFarEnoughDropThrowsTheBody()
    {
        using var world = new TestWorld();
        Camera.Create();
        List<string> heard = [];
        // The slow starting velocity is there to be cancelled: left alone, it would carry the body
        // 0.1 upwards in the second after the first drop, beyond the tolerance of 0.01.
        var body = Square().Add(new Body2D { GravityScale = 0, Velocity = (0, 0.1f) });
        var item = body.Node.Add(new DragObjectOverDistanceAction
        {
            rb = body,
            col = body.Node.Get<BoxShape>(),
            checkOnEnable = false,
            actionTrue = { () => heard.Add("good") },
            actionFalse = { () => heard.Add("bad") },
            actionTrueDrag = { () => heard.Add("loose") },
        });

        world.PressAt((0, 0));
        world.DragTo((0.5f, 0));
        world.Lift();
        world.Run(1);
        AssertAt((0.5f, 0), body.Position, 0.01f);

        world.PressAt((0.5f, 0));
        world.DragTo((2, 0));
        // The object grows to 1.1 while held. Although the drag stays beyond the distance for many
        // frames, "loose" is heard once.
        world.Run(0.2f);
        Assert.Equal(1.1f, item.Node.LocalScale.X, 0.001f);
        world.Lift();

        Assert.Equal(["bad", "loose", "good"], heard);
        // After a good drop the body is left to physics and its collider is off, so it cannot be
        // picked up again.
        Assert.Equal((BodyKind.Dynamic, false), (body.Kind, item.col!.Enabled));
        AssertAt((2, 0), body.Velocity);
    }

    [Fact]
    public void TheRubbingSoundRisesOnDownStrokesAndFadesAtRest()
    {
        using var world = new TestWorld();
        Camera.Create();
        var source = Square().Add(new SoundSource { Volume = 0 });
        source.Node.Add(new DragObjectOverDistanceWithSound { audioSource = source, volumeOnDragDownwardOnly = true });

        // The stroke up stays silent and the stroke down sounds at full volume at once. The fade
        // needs time to pass without movement.
        world.PressAt((0, 0));
        world.DragTo((0, 1));
        Assert.Equal(0, source.Volume);
        world.DragTo((0, 0));
        Assert.Equal(1, source.Volume);
        world.Run(0.6f);
        Assert.Equal(0, source.Volume);
    }
}
