using nkast.Aether.Physics2D.Common;

namespace Quorrel.Engine;

internal static class SolverVectors
{
    public static Vector2 ToSolver(this Vec2 v) => new(v.X, v.Y);
    public static Vec2 ToVec2(this Vector2 v) => new(v.X, v.Y);
}
