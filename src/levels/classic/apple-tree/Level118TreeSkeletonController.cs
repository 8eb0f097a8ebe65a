namespace Quorrel.Levels.Classic;

/// <summary>Bends the tree by making its control bone follow a point that clips move.</summary>
public sealed class Level118TreeSkeletonController : Component
{
    public required Skeleton skeletonAnimation;
    public required ClipPlayer anim;
    public required Node target;

    public void StartMovingLeft() => anim.Play("Left", mix: 0.1f);
    public void StartMovingRight() => anim.Play("Right", mix: 0.1f);
    public void OnTouch() => anim.Play("Touch", mix: 0.1f);

    protected override void OnLateFrame()
    {
        var bone = skeletonAnimation.Bone("tree_target");
        bone.IsOverridden = anim.IsPlaying;
        if (bone.IsOverridden)
            bone.Node.XY = target.XY;
    }
}
