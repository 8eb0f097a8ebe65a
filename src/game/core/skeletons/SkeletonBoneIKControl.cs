namespace Quorrel.Game;

/// <summary>Makes one bone follow a node, whatever the clips say.</summary>
public sealed class SkeletonBoneIKControl : Component
{
    public required Skeleton skeletonAnimation;
    public required string boneName;
    public required Node target;
    public Vec2 positionOffset;

    /// <summary>Factors on the world position, offset included.</summary>
    public float scalingX = 1, scalingY = 1;

    public bool isBoneRotateControlByTarget;

    private Bone bone = null!;

    public void UpdateIK()
    {
        if (!target.IsAlive())
            return;
        bone.Node.XY = (target.XY + positionOffset) * new Vec2(scalingX, scalingY);
        if (isBoneRotateControlByTarget)
            bone.Node.LocalAngle = target.LocalAngle;
    }

    protected override void OnFirstFrame()
    {
        bone = skeletonAnimation.Bone(boneName);
        skeletonAnimation.Posed.Add(UpdateIK);
    }
}
