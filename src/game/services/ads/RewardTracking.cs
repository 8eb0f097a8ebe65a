namespace Quorrel.Game;

internal static class RewardTracking
{
    /// <summary>Reports a paid video against the level being played.</summary>
    public static void ReportComplete(AdsPos placement)
    {
        var level = LevelManager.Instance.OrNull()?.CurrentLevel ?? -1;
        TrackingManager.instance.AdsRewardComplete(placement, level, GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal));
    }
}
