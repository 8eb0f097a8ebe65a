using Dellamy.Game.Level65;

namespace Quorrel.Levels.TouchGames;

public class LineEndsTests() : TouchLevelTest<Level65>(1513)
{
    private Level65Target End(TargetType type) => Scenes.All<Level65Target>().Single(end => end.targetType == type);

    [Fact]
    public void A_plug_snaps_onto_a_wrong_socket_without_counting_and_can_be_pulled_off()
    {
        var (plug, wrong) = (End(TargetType.Cam1B), End(TargetType.Xanh3A));
        Hand.Drag(plug, to: wrong.Node.XY - (0, 1.3f));
        Hand.Wait(0.4f);

        Assert.Equal(0, Level.joinedEnds);
        Assert.Equal(wrong.Node.XY - (0, 0.85f), plug.Node.XY);
        // It sits inside its box, so the first pull takes it off rather than only bouncing it down.
        Hand.Drag(plug, to: plug.Node.XY - (0, 0.8f));
        Assert.True(plug.Node.Y < wrong.Node.Y - 1.5f);
    }

    /// <summary>
    /// A socket slid in from the side until the plug's prongs stand inside its drawn body is plainly plugged in: it joins
    /// as one brought onto the socket's face does.
    /// </summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(0.45f)]
    [InlineData(0.2f)]
    public void A_plug_whose_prongs_stand_inside_its_socket_joins(float socketAbovePlug)
    {
        // The orange pair is joined first, so that the green plug can rise clear of the orange socket above it.
        var (orange, orangePlug) = (End(TargetType.Cam1A), End(TargetType.Cam1B));
        Hand.Drag(orange, to: orangePlug.Node.XY + (0, 1.35f));
        Hand.Wait(0.4f);
        var (socket, plug) = (End(TargetType.Xanh3A), End(TargetType.Xanh3B));
        Hand.Drag(plug, to: plug.Node.XY + (0, 1));
        Hand.Wait(0.4f);
        var at = plug.Node.XY + (0, socketAbovePlug);

        Hand.Press(socket);
        Hand.MoveTo(at + (0.8f, 0));
        Hand.MoveTo(at);
        Hand.Release();
        Hand.Wait(0.4f);

        Assert.Equal(4, Level.joinedEnds);
    }

    [Fact]
    public void An_end_dragged_out_of_its_box_bounces_inside_and_is_dropped()
    {
        var plug = End(TargetType.Do1B);
        var start = plug.Node.XY;
        Hand.Press(plug);
        Hand.MoveTo(start + (0, -2.5f));
        Hand.Wait(0.2f);
        Assert.False(plug.isTargetSelected);
        Assert.Equal(start.Y - 1.2f, plug.Node.Y, 0.01f);

        Hand.MoveTo(start);
        Hand.Release();
        Assert.Equal(start.Y - 1.2f, plug.Node.Y, 0.01f);
    }

    [Fact]
    public void The_lock_comes_up_from_below_with_the_fifth_line_instead_of_popping_up_in_its_place()
    {
        var stand = Scenes.FindNode("lock stand", includeInactive: true)!;

        stand.Active = true;
        Game.Run(0.1f);
        var rising = stand.LocalY;
        Game.Run(1);

        Assert.InRange(rising, -5.9f, -1);
        Assert.Equal(0, stand.LocalY, 0.01f);
    }

    [Fact]
    public void The_loose_end_catches_when_its_hook_is_let_go_touching_the_side_of_the_padlock()
    {
        foreach (var name in new[] { "teal", "lock stand" })
            Scenes.FindNode(name, includeInactive: true)!.Active = true;
        Game.Run(1.5f);
        var loose = (Level65TargetXanh2A)End(TargetType.Xanh2A);
        var hook = loose.Node.FindBelow<Level65LockXanh2A>()!.Node;
        var padlock = Scenes.FindNode(Level65LockXanh2A.lockTriggerName)!;

        // The padlock's body is drawn a little over half a unit each side of its middle.
        var touching = padlock.XY - (0.6f, 0) - (hook.XY - loose.Node.XY);
        Hand.Press(loose);
        Hand.MoveTo(touching);
        Hand.Release();
        Game.Run(0.5f);

        Assert.True(loose.isLocked);
    }
}
