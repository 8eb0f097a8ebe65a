/*
 * Checks how queued presses, moves and releases reach components and the polled Input. Table
 * builds a world with one toy that fills the left half, and LeftHalf answers the engine's hit
 * tests in place of real colliders and UI. Tests queue input, step the world, then read the toy's
 * trace or Input.
 */
namespace Quorrel.Engine.Tests;

public class PointerTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void A_press_is_dragged_while_still_and_released_wherever_it_ends()
    {
        using var world = Table();
        InputQueue.Press((100, 100));
        world.Step(2);
        // The release also moves the pointer off the toy. That movement starts the drag, which a
        // still press does not, and the toy gets its release and end of drag but no click.
        InputQueue.Release((900, 100));
        world.Step(2);

        Assert.Equal(["toy pressed", "toy down", "toy dragged", "toy dragged", "toy begin", "toy drag", "toy released", "toy up", "toy end"], trace);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_press_ended_within_one_frame_is_still_seen_whole(bool byLosingFocus, bool clicks)
    {
        using var world = Table();
        InputQueue.Press((100, 100));
        if (byLosingFocus)
            InputQueue.LoseFocus();
        else
            InputQueue.Release((100, 100));

        // Both events were queued before this step, yet the press shows in this frame and the
        // release in the next, so code that polls once a frame misses neither. Losing focus
        // releases the toy without a click.
        world.Step();
        Assert.True(Input.PointerPressed);
        world.Step();
        Assert.True(Input.PointerReleased);
        Assert.Contains("toy released", trace);
        Assert.Equal((clicks, clicks), (trace.Contains("toy clicked"), trace.Contains("toy click")));
    }

    [Fact]
    public void Blocking_ui_swallows_the_press_but_polling_still_sees_it()
    {
        using var world = Table();
        World.Get<LeftHalf>().Cover = new Node();
        InputQueue.Press((100, 100));
        world.Step();

        Assert.Empty(trace);
        Assert.True(Input.PointerPressed && Input.IsPointerOverUi);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_second_finger_never_moves_the_pointer(bool multiTouch, int touches)
    {
        using var world = Table();
        // With multi-touch off the second finger is dropped and one touch remains. With it on both
        // are listed, but Pointer stays with the first finger at (100, 100).
        Input.MultiTouch = multiTouch;
        InputQueue.Press((100, 100));
        InputQueue.Press((800, 800), finger: 1);
        InputQueue.Move((700, 700), finger: 1);
        world.Step(2);

        Assert.Equal((touches, new Vec2(100, 100)), (Input.Touches.Count, Input.Pointer));
    }

    /// <summary>
    /// The step lets the toy's creation hooks run, and the trace is then cleared so that tests see
    /// pointer messages alone. The caller owns the world and must dispose it.
    /// </summary>
    private TestWorld Table()
    {
        var world = new TestWorld();
        Camera.Create();
        World.Get<LeftHalf>().Toy = new Node("toy").Add(new Toy(trace));
        world.Step();
        trace.Clear();
        return world;
    }

    private sealed class LeftHalf : EngineModule, IColliderHitTest, IUiHitTest
    {
        public Node? Toy;
        public Node? Cover;

        /// <summary>
        /// Toy must be set before a ray starts left of the world's middle, as the null check is
        /// switched off here.
        /// </summary>
        public (Node, float)? ColliderAlong(Ray ray, int layerMask) => ray.Origin.X < 0 ? (Toy!, 10) : null;
        public Node? UiAt(Vec2 screenPoint) => Cover;
    }

    private sealed class Toy(List<string> trace) : HookRecorder(trace), IPressListener, IClickListener, IDragListener
    {
        public void OnPointerDown(PointerEvent pointer) => Note("down");
        public void OnPointerUp(PointerEvent pointer) => Note("up");
        public void OnPointerClick(PointerEvent pointer) => Note("click");
        public void OnBeginDrag(PointerEvent pointer) => Note("begin");
        public void OnDrag(PointerEvent pointer) => Note("drag");
        public void OnEndDrag(PointerEvent pointer) => Note("end");
    }
}
