/*
 * Checks turning toward a direction, first by the swing of one call and then by sixty more calls
 * that must settle on the heading.
 */
namespace Quorrel.Kit.Tests;

public class SteeringTests
{
    /// <summary>
    /// Angle 0 points along positive y, so (1, 0) is -90. From 165 to -174.29 the short way is
    /// 20.71 degrees up across 180, not 339.29 back down.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, -90)]
    [InlineData(170, 0, -1, 180)]
    [InlineData(165, 0.1f, -1, -174.29f)]
    public void The_nose_swings_the_short_way_round_at_its_rate_and_stops_on_the_heading(float from, float x, float y, float heading)
    {
        using var world = new TestWorld();
        var machine = new Node { Angle = from };
        world.Step();
        var step = 600 * GameTime.Delta;

        Steering.TurnToward(machine, (x, y), 600);
        var turned = Maths.AngleDelta(from, machine.Angle);
        Assert.Equal(Math.Min(step, Math.Abs(Maths.AngleDelta(from, heading))), Math.Abs(turned), 0.01f);
        Assert.Equal(Math.Sign(Maths.AngleDelta(from, heading)), Math.Sign(turned));

        for (var i = 0; i < 60; i++)
            Steering.TurnToward(machine, (x, y), 600);
        Assert.Equal(0, Maths.AngleDelta(machine.Angle, heading), 0.05f);
    }
}
