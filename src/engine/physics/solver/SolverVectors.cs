using nkast.Aether.Physics2D.Common;

namespace Quorrel.Engine;

internal static class SolverVectors
{
    /// <summary>
    /// Added to one anchor of a rod or rope: the solver divides by their distance, and chains are often made in a heap.
    /// </summary>
    public static Vector2 Hair => new(0.0007f, -0.0011f);

    public static Vector2 ToSolver(this Vec2 v) => new(v.X, v.Y);
    public static Vec2 ToVec2(this Vector2 v) => new(v.X, v.Y);
}
