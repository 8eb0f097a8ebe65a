/*
 * Turns a dial with a finger going from 120 degrees to 240, through 180 where a measured angle can
 * wrap round to -180. The dial must end at 60 without a jump, or at 40 when maxRotate limits it.
 */
namespace Quorrel.Kit.Tests;

public class DragToRotateTests
{
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 40)]
    public void It_turns_smoothly_as_the_finger_passes_due_left(bool limited, float expected)
    {
        using var world = new TestWorld();
        Camera.Create();
        var dial = new Node().Add(new DragToRotateObject2D { speedMove = 30, restrictWithinRect = limited, maxRotate = 40 })
            .With(new CircleShape { Radius = 2 });
        var hand = new Hand(world);

        hand.Press(Vec2.FromAngle(120));
        hand.Turn(dial, 120);

        Assert.Equal(expected, dial.Node.Angle, 0.5f);
    }
}
