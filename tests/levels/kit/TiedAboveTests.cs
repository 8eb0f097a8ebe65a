/*
 * Follows a line hung from a moving thing up to a fixed world height while the thing is lowered,
 * grown and raised past that height.
 */
namespace Quorrel.Kit.Tests;

public class TiedAboveTests
{
    [Fact]
    public void The_lines_top_stays_at_its_height_as_the_thing_is_pulled_down_or_grown_and_hides_once_the_thing_rises_past_it()
    {
        using var world = new TestWorld();
        var parent = new Node("ball") { Position = (0, 1, 0) };
        var thing = new Node("frame", parent) { LocalPosition = (0, 0.5f, 0) };
        var line = TiedAbove.Hang(thing, (0, 0.2f, 0), topY: 3.5f, width: 0.04f, Color.White, order: 0);
        world.Step();
        // The points are in the thing's own space: the thing sits at 1 + 0.5 = 1.5, so a top at
        // 3.5 is 2 above it.
        Assert.Equal(2f, line.Points[^1].Y, 0.001f);
        Assert.True(line.Enabled);

        parent.Y = 0;
        thing.LocalScale = (2, 2, 1);
        world.Step();
        Assert.Equal(3.5f, thing.ToWorld(line.Points[^1]).Y, 0.001f);

        parent.Y = 4;
        world.Step();
        Assert.False(line.Enabled);
    }
}
