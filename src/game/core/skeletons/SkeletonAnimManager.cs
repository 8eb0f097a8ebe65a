namespace Quorrel.Game;

/// <summary>
/// Plays groups on a skeleton in the world. Its speed is the product of two factors: that of the last group given by clips, and
/// that of the last group given by names.
/// </summary>
public sealed class SkeletonAnimManager : AnimGroupPlayer
{
    private float clipsScale = 1;
    private float namesScale = 1;

    public Skeleton skeletonAnimation => Skeleton;

    public override void PlayAnimGroup(AnimAssetGroupConfig group, PlayAnimGroupMode mode = PlayAnimGroupMode.REPLACE) =>
        PlayAnimGroup(group, mode, 1);

    public void PlayAnimGroup(AnimAssetGroupConfig group, float speed) => PlayAnimGroup(group, PlayAnimGroupMode.REPLACE, speed);

    public void PlayAnimGroup(AnimAssetGroupConfig group, PlayAnimGroupMode mode, float speed)
    {
        if (Play(group, mode))
            SetScales(group.timeScale * speed, namesScale);
    }

    public void PlayAnimGroup(AnimGroupConfig group, PlayAnimGroupMode mode = PlayAnimGroupMode.REPLACE)
    {
        if (Play(group, mode))
            SetScales(clipsScale, group.timeScale);
    }

    public void AppendIdle() => AppendAnim(animIdle);

    /// <summary>Empties every track, and forgets the factor of the groups given by names.</summary>
    public void ClearAll()
    {
        SetScales(clipsScale, 1);
        Skeleton.Clear();
    }

    protected override void OnCreated()
    {
        clipsScale = Skeleton.TimeScale;
        SetupAnimDict();
    }

    private void SetScales(float byClips, float byNames) =>
        (clipsScale, namesScale, Skeleton.TimeScale) = (byClips, byNames, byClips * byNames);
}
