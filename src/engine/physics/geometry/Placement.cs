namespace Quorrel.Engine;

/// <summary>Where a local plane lies: the images of its two axes and of its origin.</summary>
internal readonly record struct Placement(Vec2 AxisX, Vec2 AxisY, Vec2 Origin)
{
    /// <summary>What a radius is multiplied by, since a circle stays round.</summary>
    public float LargerScale => MathF.Max(AxisX.Length, AxisY.Length);

    public static Placement Of(Node node)
    {
        ref readonly var m = ref node.Matrix;
        return new((m.M11, m.M12), (m.M21, m.M22), (m.M41, m.M42));
    }

    public Vec2 Apply(Vec2 point) => Origin + AxisX * point.X + AxisY * point.Y;
    public Placement Shifted(Vec2 offset) => this with { Origin = Apply(offset) };

    /// <summary>The same placement, seen from a frame that stands at a position and an angle.</summary>
    public Placement SeenFrom(Vec2 position, float degrees)
    {
        var right = Vec2.FromAngle(degrees);
        return new(Seen(AxisX), Seen(AxisY), Seen(Origin - position));

        Vec2 Seen(Vec2 v) => new(Vec2.Dot(right, v), Vec2.Cross(right, v));
    }

    /// <summary>Equal but for rounding.</summary>
    public bool IsNear(in Placement other) =>
        (AxisX - other.AxisX).LengthSquared + (AxisY - other.AxisY).LengthSquared + (Origin - other.Origin).LengthSquared < 1e-7f;
}
