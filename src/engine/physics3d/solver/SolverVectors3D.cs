/*
 * Converts vectors and rotations between the engine's types and the solver's, component by
 * component, with quaternions in X, Y, Z, W order both ways.
 */
using Jitter2.LinearMath;

namespace Quorrel.Engine;

internal static class SolverVectors3D
{
    public static JVector ToSolver(this Vec3 v) => new(v.X, v.Y, v.Z);
    public static Vec3 ToVec3(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToSolver(this Rotation r) => new(r.Quaternion.X, r.Quaternion.Y, r.Quaternion.Z, r.Quaternion.W);
    public static Rotation ToRotation(this JQuaternion q) => new(new(q.X, q.Y, q.Z, q.W));
}
