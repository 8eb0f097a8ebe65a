namespace Brantle;

/// <summary>Draws and releases the crossbow by one bone, which the string follows.</summary>
public sealed class Crossbow : Component
{
    private const float DrawLength = 1.4f;

    public required Skeleton _crossbowSkeletonAnimation;
    public required string _crossbowControlBoneName;

    /// <summary>Three points in the skeleton's space; the middle one is pulled.</summary>
    public required LineRenderer Bowstring;

    private Node _crossbowControlBone = null!;
    private Vec2 _restPosition;

    public void PlayCrossbowActiveAnim() => PullTo(_restPosition + Vec2.Down * DrawLength, 0.25f);

    public void PlayCrossbowIdleAnim() => PullTo(_restPosition, 0.05f);

    protected override void OnFirstFrame()
    {
        var bone = _crossbowSkeletonAnimation.Bone(_crossbowControlBoneName);
        bone.IsOverridden = true;
        (_crossbowControlBone, _restPosition) = (bone.Node, bone.Node.LocalPosition.XY);
    }

    private void PullTo(Vec2 position, float seconds)
    {
        _crossbowControlBone.CompleteTweens();
        _crossbowControlBone.LocalMoveTo(position, seconds).Ease(Ease.OutSine)
            .OnUpdate(() => Bowstring.Points[1] = _crossbowControlBone.LocalPosition);
    }
}
