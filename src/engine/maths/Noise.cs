/*
 * Blends four hashed gradients, one at each whole-number corner of the cell around a point, so
 * equal coordinates give equal noise.
 */
namespace Quorrel.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, exactly 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var cell = new Cell(Maths.FloorToInt(x), Maths.FloorToInt(y));
        var within = new Vec2(x, y) - cell.ToVec2();
        var below = Maths.Lerp(Corner(0, 0), Corner(1, 0), Fade(within.X));
        var above = Maths.Lerp(Corner(0, 1), Corner(1, 1), Fade(within.X));
        // Unit gradients keep the blend within about 0.707 either way; dividing by the root of 2
        // makes that 0.5, and adding 0.5 gives 0..1.
        return 0.5f + Maths.Lerp(below, above, Fade(within.Y)) / MathF.Sqrt(2);

        float Corner(int dx, int dy) => Vec2.Dot(Gradient(cell + (dx, dy)), within - new Vec2(dx, dy));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static Vec2 Gradient(Cell corner)
    {
        var hash = (uint)corner.X * 0x8DA6B343 + (uint)corner.Y * 0xD8163841 + 0x2545F491;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        return Vec2.FromAngle((hash >> 16) % 360);
    }
}
