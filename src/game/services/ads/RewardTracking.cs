/*
 * Sends a paid video to tracking with the level index and key of the running event, else of
 * LevelManager, else -1 and the normal mode's key.
 */
namespace Quorrel.Game;

internal static class RewardTracking
{
    /// <summary>Reports a paid video against the level being played.</summary>
    public static void ReportComplete(AdsPos placement)
    {
        IPlayMode? mode = QuorrelEventManager.IsPlayingEvent ? QuorrelEventManager.Instance : LevelManager.Instance.OrNull();
        var key = mode?.TrackingKey ?? GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal);
        TrackingManager.instance.AdsRewardComplete(placement, mode?.LevelIndexPlaying ?? -1, key);
    }
}
