namespace Quorrel.Game;

/// <summary>Plays groups on a skeleton under a canvas, at the speed of the last group.</summary>
public sealed class UISkeletonAnimManager : AnimGroupPlayer
{
    /// <summary>When off, the owner calls <see cref="AnimGroupPlayer.SetupAnimDict"/> before playing anything.</summary>
    public bool isAutoSetup = true;

    public Skeleton skeletonGraphic => Skeleton;

    public override void PlayAnimGroup(AnimAssetGroupConfig group, PlayAnimGroupMode mode = PlayAnimGroupMode.REPLACE)
    {
        if (Play(group, mode))
            Skeleton.TimeScale = group.timeScale;
    }

    public void PlayAnimGroup(AnimGroupConfig group, PlayAnimGroupMode mode = PlayAnimGroupMode.REPLACE)
    {
        if (Play(group, mode))
            Skeleton.TimeScale = group.timeScale;
    }

    public void ClearAll()
    {
        Skeleton.TimeScale = 1;
        Skeleton.Clear();
    }

    protected override void OnCreated()
    {
        if (isAutoSetup)
            SetupAnimDict();
    }
}
