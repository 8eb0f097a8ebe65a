namespace Fennick;

/// <summary>Holds some of the node's angles still.</summary>
public class LockedRotation : RotationRule
{
    public bool lockX, lockY, lockZ;
    public Vec3 lockValue;

    protected override void Apply()
    {
        var (x, y, z) = Angles;
        Angles = (lockX ? lockValue.X : x, lockY ? lockValue.Y : y, lockZ ? lockValue.Z : z);
    }
}
