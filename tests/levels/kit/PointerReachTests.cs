/*
 * Checks that four kinds of pick-up control share the same rules of reach. Build sets up one kind
 * by name, with a small thing in the middle of the screen, and returns a function that tells
 * whether it has been picked up. Press then sends a press in screen pixels and runs the frames
 * that handle it, after which the test calls that function. Since picking changes the state, each
 * press is tried in a fresh TestWorld. The small classes at the end only record that a press
 * reached them.
 */
using Brantle;
using Fennick;
using Orvick;

namespace Quorrel.Kit.Tests;

/// <summary>Every kind of control that picks things up reaches a fingertip beside them, and never through the HUD.</summary>
public sealed class PointerReachTests
{
    // A quarter unit is 48 pixels at the usual camera: smaller than a fingertip.
    private const float Size = 0.25f;
    /// <summary>
    /// Half of the thing's 48 pixels: the distance from its middle to its edge.
    /// </summary>
    private const float Rim = 24;

    /// <summary>
    /// Build chooses its setup by these names, and one without a case of its own is built as press
    /// events.
    /// </summary>
    public static TheoryData<string> Kinds => ["drag slot", "snap object", "press events", "step list"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_press_a_fingertip_beside_a_small_thing_picks_it_and_one_further_off_does_not(string kind)
    {
        // Distances are counted from the middle, so Rim + 30 is 30 pixels outside the edge and is
        // picked, while 60 outside is not.
        foreach (var (beside, picks) in new[] { (0f, true), (Rim + 30, true), (-(Rim + 30), true), (Rim + 60, false) })
        {
            using var world = new TestWorld();
            var picked = Build(kind, world);
            Press(world, Screen.Size / 2 + (beside, 0));
            Assert.True(picked() == picks, $"{kind}, {beside} px from the middle: {(picks ? "missed" : "picked")}");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_press_on_the_interface_picks_nothing_under_it_or_beside_it(string kind)
    {
        foreach (var beside in new[] { 0f, Rim + 30 })
        {
            using var world = new TestWorld();
            var picked = Build(kind, world);
            // The box reaches 64 pixels from the middle and so covers both presses, at 0 and at
            // 54.
            UiCanvas.Overlay().AddBox(Color.Red, Place.Center(0, 0, 2 * (Rim + 40), 2 * (Rim + 40)));
            world.Step();
            Press(world, Screen.Size / 2 + (beside, 0));
            Assert.False(picked(), $"{kind}, {beside} px from the middle, through the interface");
        }
    }

    [Fact]
    public void A_press_on_a_thing_that_cannot_be_dragged_now_reaches_for_none_beside_it()
    {
        using var world = new TestWorld();
        var picked = Build("drag slot", world);
        var locked = new Node("locked") { X = -0.3f }.Add(new SpriteRenderer { Sprite = Sprite.White });
        locked.Add(new BoxShape { Size = (0.25f, 0.25f), IsTrigger = true });
        locked.Add(new Brantle.Draggable { CanBeDragged = false });
        world.Step();

        // The press is 6 pixels inside the locked thing's edge and about 16 from the movable one,
        // which would be picked if the locked one did not claim the press.
        Press(world, Camera.Main.WorldToScreen((-0.3f, 0)).XY + (Rim - 6, 0));
        Assert.False(picked());
    }

    [Fact]
    public void A_press_on_a_fixed_thing_in_a_step_list_goes_to_it_and_not_to_a_movable_thing_beside_it()
    {
        using var world = new TestWorld();
        var picked = Build("step list", world);
        var fixedThing = new Node("box") { X = -0.3f }.Add(new SpriteRenderer { Sprite = Sprite.White });
        fixedThing.Node.Add(new BoxShape { Size = (Size, Size) });
        var box = fixedThing.Node.Add(new PressedBox());
        world.Step();

        // Inside the box's edge, and a fingertip from the movable thing.
        Press(world, Camera.Main.WorldToScreen((-0.3f, 0)).XY + (Rim - 6, 0));
        Assert.True((box.Pressed, picked()) == (true, false), $"box pressed {box.Pressed}, movable picked {picked()}");
    }

    private static void Press(TestWorld world, Vec2 at)
    {
        InputQueue.Press(at);
        // The queued press takes effect only as frames run.
        world.Step(2);
    }

    /// <summary>A small thing in the middle of the screen, and whether the press has picked it up.</summary>
    private static Func<bool> Build(string kind, TestWorld world)
    {
        // The camera is made first, as presses are placed through it.
        var camera = Camera.Create();
        var thing = new Node("thing").Add(new SpriteRenderer { Sprite = Sprite.White }).With(new BoxShape { Size = (Size, Size) });
        switch (kind)
        {
            case "drag slot":
                new Node("controller").Add<ObjectDragController>();
                thing.Node.Get<BoxShape>().IsTrigger = true;
                var draggable = thing.Add(new Brantle.Draggable { CanDropFree = true });
                world.Step();
                // The state is read when the function is called, after the press, and not while
                // building.
                return () => draggable.IsDragging;
            case "snap object":
                new Node().Add<StepByStepLevel>();
                var started = false;
                // A snap object is observed through its start callback, which sets a local that
                // the returned function reads.
                thing.SnapsTo(new NSnapObject { onStartDrag = [() => started = true] });
                world.Step();
                return () => started;
            case "step list":
                var held = thing.Add(new HeldItem());
                var step = new Node("step").Add(new HoldStep());
                // The item belongs to the step by being its child, and the level is given only
                // this step.
                thing.Node.SetParent(step.Node);
                var black = new Node("black").Add(new SpriteRenderer { Sprite = Sprite.White });
                new Node("level").Add(new Marrowin.LevelControl { levelSteps = [step], blackSquare = black });
                world.Step();
                return () => held.Held;
            default:
                // Parts of this kind hear of presses only through events that the camera is told
                // to send.
                camera.SendsPointerEvents = true;
                var part = thing.Node.Add<PressedPart>();
                world.Step();
                return () => part.Pressed;
        }
    }

    private sealed class HeldItem : Marrowin.ItemMovingBase
    {
        public bool Held { get; private set; }

        public override void OnClickDown()
        {
            // The base call keeps the item's normal pick-up, so the flag is set on top of real
            // behaviour.
            base.OnClickDown();
            Held = true;
        }
    }

    private sealed class PressedBox : Marrowin.ItemIdleBase
    {
        public bool Pressed { get; private set; }

        public override void OnClickDown() => Pressed = true;
    }

    private sealed class HoldStep : Marrowin.LevelStepBase
    {
        /// <summary>
        /// A step that is never done keeps the level on it while the press is tested.
        /// </summary>
        public override bool IsDone() => false;
    }

    private sealed class PressedPart : PellinDraggable
    {
        public bool Pressed { get; private set; }

        /// <summary>
        /// Only the arrival of the event matters here, so the base's dragging is left out.
        /// </summary>
        public override void MouseDown(PointerEvent eventData) => Pressed = true;
    }
}
