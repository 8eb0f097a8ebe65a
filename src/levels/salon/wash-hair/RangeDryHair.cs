namespace Alvenor;

/// <summary>The box of hair that the dryer must go over.</summary>
public sealed class RangeDryHair : Component
{
    public required Vec3 rangeDry;

    public bool IsInRangeDry(Node pointDry) =>
        MathF.Abs(pointDry.X - Node.X) < rangeDry.X / 2 && MathF.Abs(pointDry.Y - Node.Y) < rangeDry.Y / 2;
}
