/*
 * Turns world points into pointer input through Camera.Main, which must exist by then, and steps
 * the world a frame so that components see the gesture.
 */
namespace Quorrel.Game.Tests;

/// <summary>The pointer in world units, a frame a gesture.</summary>
internal static class Finger
{
    extension(TestWorld world)
    {
        public void PressAt(Vec2 point)
        {
            InputQueue.Press(Camera.Main.WorldToScreen(point).XY);
            world.Step();
        }

        public void DragTo(Vec2 point)
        {
            InputQueue.Move(Camera.Main.WorldToScreen(point).XY);
            world.Step();
        }

        public void Lift()
        {
            // Releasing where the pointer already is keeps a lift from counting as a move.
            InputQueue.Release(Input.Pointer);
            world.Step();
        }
    }

    /// <summary>A unit square that can be pressed.</summary>
    public static Node Square(Vec3 at = default)
    {
        var node = new Node { Position = at };
        node.Add(new BoxShape { Size = Vec2.One });
        return node;
    }

    /// <summary>
    /// The distance is taken across the three axes together, so callers can also pack three
    /// unrelated values into one comparison.
    /// </summary>
    public static void AssertAt(Vec3 expected, Vec3 actual, float tolerance = 0.002f) =>
        Assert.True(Vec3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}");
}
