namespace Alvenor;

/// <summary>The vase, standing at x 0, and how far to either side of it a flower is taken.</summary>
public sealed class FlowerVase : Component
{
    public required Vec3 range;

    public Vec3 Range => range;

    public bool IsInRangeX(Vec3 position) => position.X >= -range.X && position.X <= range.X;
}
