namespace Quorrel.Engine;

/// <summary>A half-line in space.</summary>
public readonly record struct Ray(Vec3 Origin, Vec3 Direction)
{
    public Vec3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets a plane, or null when it runs alongside.</summary>
    public Vec3? Meet(Vec3 pointOnPlane, Vec3 normal) =>
        Vec3.Dot(Direction, normal) is var slope && MathF.Abs(slope) > 1e-6f
            ? At(Vec3.Dot(pointOnPlane - Origin, normal) / slope)
            : null;
}
