/*
 * Checks buttons, toggles, sliders, input fields and pointer triggers by feeding InputQueue as a
 * player would and stepping the world. Most controls are centred on the screen, at (540, 960),
 * because clicks and drags start there. Callbacks write to a log or a list, so the tests check the
 * order and number of reports as well as the final state.
 */
namespace Quorrel.Engine.Tests;

public class ControlTests
{
    /// <summary>
    /// A button that is off, by itself or through its group, still swallows the click, so nothing
    /// is logged. Only a group that doesn't block the pointer lets it through to the button behind.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "front")]
    [InlineData(false, true, true, "")]
    [InlineData(true, false, true, "")]
    [InlineData(true, true, false, "behind")]
    public void AButtonAnswersUnlessItOrItsGroupIsOff(bool interactable, bool groupInteractable, bool blocks, string expected)
    {
        using var world = new UiWorld();
        var clicked = "";
        world.Canvas.AddButton(UiWorld.Disc, Place.Center(), () => clicked += "behind");
        var group = world.Canvas.AddGroup("Group", Place.Fill());
        var button = group.AddButton(UiWorld.Disc, Place.Center(), () => clicked += "front");
        // Covers the button with a child image, so the click lands on the child and has to find
        // its way up to the button.
        button.AddImage(UiWorld.Disc, Place.Fill());
        (button.Interactable, group.Interactable, group.BlocksPointer) = (interactable, groupInteractable, blocks);
        world.Click(UiWorld.Middle);
        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void AHeldButtonDipsWithoutTouchingItsNodeAndIsReleasedWhenHidden()
    {
        using var world = new UiWorld();
        var button = world.Canvas.AddBox(Color.Black, Place.Center(0, 0, 400, 400)).Node.Add<Button>();
        var log = "";
        button.Pressed.Add(() => log += "down ");
        button.Released.Add(() => log += "up");
        InputQueue.Press(UiWorld.Middle);
        world.Run(0.2f);
        // The box is 200 from middle to edge, so black at 180 and white at 195 mean it is drawn at
        // between 90% and 97.5% of its size, while the node's own scale stays at one.
        Assert.Equal((Color.Black, Color.White, Vec3.One), (world.At(180, 0), world.At(195, 0), button.Node.LocalScale));

        // The pointer is still down; hiding alone must send the release, or a listener would wait
        // for it for ever.
        button.Node.Active = false;
        Assert.Equal("down up", log);
    }

    [Fact]
    public void AGroupTurnsTheOldToggleOffFirstAndKeepsOneOn()
    {
        using var world = new UiWorld();
        var group = world.Canvas.Node.Add<ToggleGroup>();
        var old = group.AddToggle(UiWorld.Disc, UiWorld.Disc, Place.Center(300), isOn: true);
        var next = group.AddToggle(UiWorld.Disc, UiWorld.Disc, Place.Center());
        // Joined before the listeners are added, so only changes made by the clicks are logged.
        old.Group = next.Group = group;
        List<string> log = [];
        old.Changed.Add(on => log.Add($"old {on}"));
        next.Changed.Add(on => log.Add($"next {on}"));
        world.Click(UiWorld.Middle);
        // The second click falls on the toggle that is already on. It must stay on and report
        // nothing, which is why the log holds just two entries.
        world.Click(UiWorld.Middle);
        Assert.Equal(["old False", "next True"], log);
        Assert.True(next.OnMark!.Active && !old.OnMark!.Active);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsEnds()
    {
        using var world = new UiWorld();
        var slider = world.Canvas.AddSlider(UiWorld.Frame, UiWorld.Frame, UiWorld.Disc, Place.Center(0, 0, 432, 60));
        (slider.Max, slider.WholeNumbers) = (4, true);
        List<float> values = [];
        slider.Changed.Add(values.Add);
        // The press in the middle gives 2. The pointer then ends at x = 940, far past the slider's
        // right edge at 756, so the value stops at 4 and each whole number is reported once.
        world.Drag((400, 0));
        Assert.Equal([2, 3, 4], values);
        Assert.Equal((740, 1), (slider.Knob!.Node.X, slider.Bar!.Fill));
    }

    [Fact]
    public void AFieldEditsWholeCharactersAtItsCaretOnlyWhileFocused()
    {
        using var world = new UiWorld();
        var field = world.Canvas.AddInputField(UiWorld.Frame, Place.Center(0, 0, 600, 100));
        field.MaxLength = 4;
        List<string> submitted = [];
        field.Submitted.Add(submitted.Add);
        // Typed before the field has focus, so it must be lost.
        Type("no");
        world.Click(UiWorld.Middle);
        // The line break is dropped and the emoji counts as one character though it takes two
        // chars, so the limit of 4 is reached at c.
        Type("a\n😀bcdef");
        Assert.Equal("a😀bc", field.Text);

        // Two steps left put the caret just after the emoji, and one Backspace removes all of it,
        // leaving "abc" with the caret after a.
        Press(Key.Left, Key.Left, Key.Backspace);
        Type("<");
        // Delete at the end has nothing to remove. Enter submits and gives up the focus, so the
        // next typing is ignored.
        Press(Key.End, Key.Delete, Key.Enter);
        Type("no");
        Assert.Equal(["a<bc"], submitted);
        Assert.Equal("a<bc", field.Label.Text);

        void Type(string text)
        {
            InputQueue.Type(text);
            world.Step();
        }

        void Press(params Key[] keys)
        {
            foreach (var key in keys)
            {
                InputQueue.PressKey(key);
                InputQueue.ReleaseKey(key);
                world.Step(2);
            }
        }
    }

    [Fact]
    public void ACopiedTriggerCallsItsOwnObject()
    {
        using var world = new UiWorld();
        var box = world.Canvas.AddBox(Color.Red, Place.Center(0, 0, 100, 100));
        // The callback captures box itself, so a copy that kept this capture would move the wrong
        // object.
        box.Node.Add<PointerTrigger>().On(PointerEventKind.Drag, pointer => box.Node.XY = pointer.Position);
        var copy = box.Copy(world.Canvas);
        world.Drag((200, 0));
        // The copy lies on top and takes the drag, moving to 540 + 200 = 740 while the first box
        // stays.
        Assert.Equal((540, 740), (box.Node.X, copy.Node.X));
    }
}
