/*
 * Tests which part of the interface answers the Escape key, by queueing key events in a UiWorld
 * and stepping it. Buttons marked with PressedByBack compete for the key, and a focused input
 * field takes it before them.
 */
namespace Quorrel.Engine.Tests;

public class BackKeyTests
{
    [Fact]
    public void TheBackKeyPressesTheFrontMostUncoveredButtonThatAnswersIt()
    {
        using var world = new UiWorld();
        var log = "";
        world.Canvas.AddButton(UiWorld.Disc, Place.TopLeft(100, -100, 120), () => log += "pause ").PressedByBack();
        // Not marked for the back key, so its word must never reach the log.
        world.Canvas.AddButton(UiWorld.Disc, Place.TopRight(-100, -100, 120), () => log += "other ");
        var popup = world.Canvas.AddGroup("Popup", Place.Fill());
        // Added before the close button, so it lies behind that button but in front of the pause
        // button.
        popup.AddBox(Color.Black, Place.Fill());
        var close = popup.AddButton(UiWorld.Disc, Place.Center(0, 0, 120), () => log += "close ").PressedByBack();

        PressBack();
        close.Interactable = false;

        // The popup's dim still covers the pause button, so nothing answers until the popup goes.
        PressBack();
        popup.Node.Active = false;
        PressBack();
        Assert.Equal("close pause ", log);

        void PressBack()
        {
            InputQueue.PressKey(Key.Escape);
            InputQueue.ReleaseKey(Key.Escape);
            world.Step(2);
        }
    }

    [Fact]
    public void EscapeInAFocusedFieldOnlyEndsTheEditing()
    {
        using var world = new UiWorld();
        var closed = 0;
        world.Canvas.AddButton(UiWorld.Disc, Place.TopLeft(100, -100, 120), () => closed++).PressedByBack();
        var field = world.Canvas.AddInputField(UiWorld.Frame, Place.Center(0, 0, 600, 100));
        world.Click(UiWorld.Middle);
        Assert.True(field.IsFocused);

        InputQueue.PressKey(Key.Escape);
        world.Step();
        // The same key press that ends the editing must not also press the button.
        Assert.Equal((false, 0), (field.IsFocused, closed));
    }
}
