namespace Quorrel.Kit;

/// <summary>A drag that comes back in on the far side when it leaves its rectangle.</summary>
public sealed class Rotate360Object2D : DragObject2D
{
    public bool respawnOnReachLimit;

    protected override Vec3 Goal => respawnOnReachLimit
        ? (Around(base.Goal.X, rect.Left, rect.Right), Around(base.Goal.Y, rect.Bottom, rect.Top), base.Goal.Z)
        : base.Goal;

    private static float Around(float value, float min, float max) => value < min ? max : value > max ? min : value;
}
