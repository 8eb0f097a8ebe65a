/*
 * Checks the level in which a USB stick must be turned over by a flick up and down before it fits
 * its port. The drags are made with the hand, and the tests read the stick's position and flags.
 * An unturned stick stops at maxXOn, while a turned one goes on to maxXOff, which locks it, lights
 * it and then wins.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class UsbPlugTests
{
    [Theory]
    [InlineData(0.3f, false)] // a wobble: it stays as it was
    [InlineData(0.8f, true)] // a flick: it turns over
    public void Only_a_flick_taller_than_the_mark_turns_the_stick_over(float flick, bool flips)
    {
        using var game = Opened.Level<LVOmbrelMKTOrder6>(2786, out var level);
        var stick = level.husbController;
        var y = stick.Node.Y;
        game.Hand.Press(stick);
        game.Hand.MoveBy((0, flick), speed: 2000);
        game.Hand.MoveBy((0, -flick), speed: 2000);
        game.Hand.Release();

        Assert.Equal(flips, stick.isDoneRotate);
        Assert.Equal(flips, stick.animUsbRotate.Enabled);
        // The flick leaves no trace in height, whether or not it turned the stick.
        Assert.Equal(y, stick.Node.Y);
    }

    [Fact]
    public void Unflipped_it_stops_at_the_port_and_flipped_it_goes_in_and_wins()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder6>(2786, out var level);
        var stick = level.husbController;
        // Aimed half a unit past the deeper stop, so it is the port that holds the stick back and
        // not the length of the drag.
        game.Hand.Drag(stick, to: (stick.maxXOff + 0.5f, stick.Node.Y));
        Assert.Equal(stick.maxXOn, stick.Node.X, 3);
        Assert.False(stick.IsBlock);
        game.Hand.Wait(2);
        Assert.False(level.IsInEndGameState);

        game.Hand.Press(stick);
        game.Hand.MoveBy((0, 0.8f), speed: 2000);
        // The way down also moves right, so a single press both turns the stick and pushes it
        // home.
        game.Hand.MoveBy((0.8f, -0.8f), speed: 2000);
        game.Hand.Release();
        Assert.Equal(stick.maxXOff, stick.Node.X, 3);
        Assert.True(stick.IsBlock);
        Assert.False(stick.coll2d.Enabled);
        Assert.False(stick.turnOnLight.Active);

        // The light comes on within 0.6 seconds of letting go, and the win only later, by 1.7.
        game.Hand.Wait(0.6f);
        Assert.True(stick.turnOnLight.Active);
        Assert.False(level.IsInEndGameState);
        game.Hand.Wait(1.1f);
        Assert.True(level.IsInEndGameState);
    }

    [Fact]
    public void The_laptop_stands_clear_of_the_right_edge()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder6>(2786, out _);
        var right = Camera.Main.View.Right;
        foreach (var part in new[] { "laptop-lid", "laptop-base" })
        {
            var edge = Scenes.FindNode(part)!.Get<SpriteRenderer>().Bounds.Rect.Max.X;
            // The edge must keep more than 0.15 units inside the camera's view.
            Assert.True(edge < right - 0.15f, $"The {part} reaches {edge}, the view's edge is {right}.");
        }
    }
}
