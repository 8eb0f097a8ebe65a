/*
 * Tests touch widgets by feeding strokes through InputQueue. Pad makes the 150 by 150 touch
 * target, FloatingButton puts a draggable button on it and lets it settle, and Stroke presses,
 * moves and lifts. The button must have settled at RightEdge before a stroke starts there, or the
 * press would miss it.
 */
namespace Quorrel.Game.Tests;

public sealed class TouchWidgetTests
{
    private static readonly Vec2 RightEdge = (440, 0);

    /// <summary>
    /// A still press of 0.1 seconds is a click, but one of 0.3 counts as a drag. Moving 400 left
    /// from 440 ends at 40, still nearer the right edge, while moving 500 ends at -60 and glides to
    /// the left edge at -540. The right edge rests at 540 - 100 = 440.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, "click", 440)]
    [InlineData(0, 0.3f, "drag", 440)]
    [InlineData(-400, 0.1f, "drag", 440)]
    [InlineData(-500, 0.1f, "drag", -540)]
    public void TheFloatingButtonTellsTapsFromDragsAndGlidesToTheNearerEdge(float across, float seconds, string heard, float x)
    {
        using var world = new TestWorld();
        var button = FloatingButton(world);
        List<string> events = [];
        button.onClick.Add(() => events.Add("click"));
        button.onDragEnd.Add(() => events.Add("drag"));

        Stroke(world, Screen.Size / 2 + RightEdge, (across, 0), seconds);
        world.Run(0.6f);

        Assert.Equal([heard], events);
        Finger.AssertAt((x, 0), button.ControlledTransform.AnchoredPosition, 0.1f);
    }

    [Fact]
    public void BlockingAnIdleButtonLeavesItWhereItIs()
    {
        using var world = new TestWorld();
        var button = FloatingButton(world);

        // Unblocked, this stroke would carry the button from 440 to -360, and so over to the left
        // edge.
        button.BlockDragModifier.AddModifier(1);
        Stroke(world, Screen.Size / 2 + RightEdge, (-800, 300), 0.1f);
        world.Run(0.6f);

        Finger.AssertAt(RightEdge, button.ControlledTransform.AnchoredPosition, 0.1f);
    }

    /// <summary>
    /// The first stroke passes; the others each break one condition, being too short, too steep and
    /// too slow in turn.
    /// </summary>
    [Theory]
    [InlineData(-200, 50, 0.2f, true)]
    [InlineData(60, 0, 0.2f, false)]
    [InlineData(200, 150, 0.2f, false)]
    [InlineData(200, 0, 0.6f, false)]
    public void ASwipeIsLongLevelAndQuick(float x, float y, float seconds, bool isSwipe)
    {
        using var world = new TestWorld();
        Vec2? swipe = null;
        Pad().Node.Add(new SwipeDetectUI { onSwipe = { stroke => swipe = stroke } });
        world.Step();

        Stroke(world, Screen.Size / 2, (x, y), seconds);

        Assert.Equal(isSwipe ? new Vec2(x, y) : null, swipe);
    }

    private static UiRect Pad()
    {
        var pad = UiCanvas.Overlay().Node.AddChild().Add(new UiImage()).Rect;
        pad.SizeDelta = (150, 150);
        return pad;
    }

    private static UIDraggableFloatingButton FloatingButton(TestWorld world)
    {
        var pad = Pad();
        var button = pad.Node.Add(new UIDraggableFloatingButton
        {
            _forwardMouseEvent = pad.Node.Add(new ForwardUIPointerEvent()),
            _controlledTransform = pad,
            _horizontalSnapDirection = UIDraggableFloatingButton.HorizontalSnapDirection.Both,
            _config = { edgeSnapOffsetRight = 100 },
        });
        // Gives the button time to glide from the centre, where the pad starts, to the right edge.
        world.Run(0.6f);
        return button;
    }

    private static void Stroke(TestWorld world, Vec2 from, Vec2 by, float seconds)
    {
        InputQueue.Press(from);
        world.Step();
        // The move is a single jump, and the time passes afterwards with the pointer held still,
        // so seconds sets the stroke's length in time and not its path.
        InputQueue.Move(from + by);
        world.Run(seconds);
        world.Lift();
    }
}
