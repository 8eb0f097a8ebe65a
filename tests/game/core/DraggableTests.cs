/*
 * Checks draggables that move without a physics body, their stacking order, and the components
 * that forward events. A drag is a press on a square, moves while the pointer is down, and a lift;
 * the tests step in at different points to see what limits or ends it. Modifiers are added and
 * removed under a number, so a block is lifted with the number that set it.
 */
using static Quorrel.Game.Tests.Finger;

namespace Quorrel.Game.Tests;

public sealed class DraggableTests
{
    [Fact]
    public void KeepsTheGripAndTheDepthInsideItsAreaAndHoldsStillInAPause()
    {
        using var world = new TestWorld();
        var camera = Camera.Create();
        var item = Square((0, 0, 2)).Add(new DraggableObject { isClampPosition = true, areaClampPosition = new(-1, -3, 3, 6) });

        world.PressAt((0.25f, 0.25f));
        world.DragTo((1.25f, 2.25f));
        // The press is 0.25 off the centre, so the item trails the pointer by that much: 1.25 -
        // 0.25 = 1. Depth 2 is untouched.
        AssertAt((1, 2, 2), item.Node.Position);
        // The area spans x -1 to 2 and y -3 to 3, so (-2.75, 4.25) is cut to (-1, 3).
        world.DragTo((-2.5f, 4.5f));
        AssertAt((-1, 3, 2), item.Node.Position);

        GameTime.Scale = 0;
        world.DragTo((0, 0));
        AssertAt((-1, 3, 2), item.Node.Position);

        GameTime.Scale = 1;
        (item.isClampRelativeToViewport, item.areaClampPosition) = (true, new(0, 0.75f, 1, 0.25f));
        camera.Node.Y = 10;
        // The pointer's screen spot now lies at y 10, which less the grip is 9.75. The area starts
        // at 0.75 of the view, 5 + 0.75 * 10 = 12.5, and wins.
        world.Step();
        AssertAt((-0.25f, 12.5f, 2), item.Node.Position);
    }

    [Theory]
    [InlineData("block", 1)]
    [InlineData("cancel", 1)]
    [InlineData("disable", 1)]
    [InlineData("hide", 0)]
    public void AnInterruptedDragEndsOnceAndNeedsANewPress(string interruption, int expectedEnds)
    {
        using var world = new TestWorld();
        Camera.Create();
        var ends = 0;
        var item = Square().Add(new DraggableObject { OnEndDrag = { () => ends++ } });
        world.PressAt((0, 0));

        if (interruption == "block")
            item.isPreventDrag.AddModifier(1);
        if (interruption == "cancel")
            item.CancelDragging();
        item.Enabled = interruption != "disable";
        item.Node.Active = interruption != "hide";
        // Hiding the node is the one interruption here that raises no end event.
        Assert.Equal(expectedEnds, ends);

        item.isPreventDrag.RemoveModifier(1);
        item.Enabled = item.Node.Active = true;
        // The causes are gone and the pointer is still down, yet the old drag must not resume.
        world.DragTo((1, 1));
        world.Lift();
        Assert.Equal((expectedEnds, Vec3.Zero), (ends, item.Node.Position));

        world.PressAt((0, 0));
        Assert.True(item.IsDragging);
    }

    [Fact]
    public void ACopyHasABlockOfItsOwnAndUsesItsOwnClamp()
    {
        using var world = new TestWorld();
        Camera.Create();
        var node = Square((0, 3));
        var original = node.Add(new DraggableObjectAdvanced { clampModule = node.Add(new DraggableModuleClamp()) });
        original.BlockDragModifiers.AddModifier(1);
        // The original is blocked when copied, but the copy must start unblocked and use its own
        // clamp module.
        var copy = original.Copy(at: Vec3.Zero);

        world.PressAt((0, 3));
        Assert.False(original.IsDragging);
        world.Lift();

        world.PressAt((0, 0));
        world.DragTo((2, 0.5f));
        AssertAt((1, 0.5f), copy.Node.Position);
        copy.BlockDragModifiers.AddModifier(1);
        Assert.False(copy.IsDragging);
    }

    [Fact]
    public void TheLastPickedEndsOnTop()
    {
        using var world = new TestWorld();
        Camera.Create();
        DraggableObjectLayerBehaviour[] items = [Item(-1), Item(1)];
        new Node().Add(new DraggableGroupLayerControl
        {
            _draggableObjectLayerBehaviours = [items[0].Node, new Node(), items[1].Node],
            _initialSortOrder = 10,
        });
        world.Step();

        // Picked in reverse, the first item comes last and gets the highest order, 12, and the
        // depth nearest the camera. The node without a behaviour takes up no number.
        foreach (var item in items.Reverse())
        {
            world.PressAt(item.Node.XY);
            world.DragTo((0, 0));
            world.Lift();
        }

        Assert.Equal([12, 11], items.Select(item => item.CurrentSortOrder));
        Assert.Equal([-0.002f, -0.001f], items.Select(item => item.CurrentZPosition));

        static DraggableObjectLayerBehaviour Item(float x)
        {
            var node = Square((x, 0)).Add(new DraggableObject()).Node;
            return node.Add(new DraggableObjectLayerBehaviour { spriteRenderer = node.Add(new SpriteRenderer()) });
        }
    }

    [Fact]
    public void ForwardersPassOnThePointerTriggersAndContacts()
    {
        using var world = new TestWorld();
        Camera.Create();
        List<string> heard = [];
        Square((0, -3)).Add(new ForwardMouseEvent
        {
            onMouseDown = { _ => heard.Add("down") },
            onMouseDrag = { _ => heard.Add("drag") },
            onMouseUp = { _ => heard.Add("up") },
        }).Node.Add(new ForwardCollision2DEvent { onCollisionEnter = { _ => heard.Add("landed") } });
        Square().Add(new ForwardTriggerEvent
        {
            onTriggerEnter = { _ => heard.Add("in") },
            onTriggerExit = { _ => heard.Add("out") },
        }).Node.Get<BoxShape>().IsTrigger = true;

        world.PressAt((0, -3));
        // The pointer has left the square, but the drag and the release still go to the one
        // pressed.
        world.DragTo((2, 2));
        world.Lift();
        // The falling body crosses the trigger before it lands on the lower square.
        Square((0, 2)).Add(new Body2D());
        world.Run(1.5f);

        Assert.Equal(["down", "drag", "up", "in", "out", "landed"], heard);
    }
}
