namespace Quorrel.Game;

internal static class DistanceTest
{
    /// <summary>
    /// Whether the gap is greater than or equal to the distance, as asked; with neither asked, whether it is less.
    /// </summary>
    public static bool Passes(Vec3 gap, float distance, bool greater, bool equal) =>
        gap.LengthSquared.CompareTo(distance * distance) switch
        {
            > 0 => greater,
            0 => equal,
            < 0 => !greater && !equal,
        };
}
