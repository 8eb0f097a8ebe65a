using Dellamy.Game;

namespace Vantosh.GameEvents;

internal static class DatedVideo
{
    private const string OfflineMessage = "Connect the internet to load new levels.";

    /// <summary>Shows a video if one is ready. If none is and the device is offline, the screen's dialog host says so.</summary>
    public static async void Offer(string logLine, AdsPos placement, LevelPlayMode mode, Action onReward)
    {
        if (AdsManager.isRewardAvail)
        {
            Log.Info(logLine);
            AdsManager.ShowVideo(placement, GameConsts.LevelPlayModeToTrackingKey(mode), onReward);
        }
        else if (!await NetworkUtil.GetInternetStatus())
        {
            DialogCanvasInHome.instance?.ShowDialogWarningNetwork(OfflineMessage);
            DialogCanvasInLevel.instance?.ShowDialogWarningNetwork(OfflineMessage);
        }
    }
}
