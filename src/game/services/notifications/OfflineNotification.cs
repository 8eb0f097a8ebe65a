/*
 * Keeps one reminder pending for a player who has left the game. The first frame starts
 * DeviceNotifications, and only when that finishes does losing focus clear the old notice and
 * schedule a new one with a random message.
 */
namespace Quorrel.Game;

/// <summary>Schedules one reminder, in place of any other, each time the player leaves after half a minute of play.</summary>
public sealed class OfflineNotification : Component
{
    public const string prefKeySaveScheduleTime = "timeschedulenoti";
    public const string prefKeyNotificationID = "notificationid";

    private const string titleMessage = "Saffrelle 🌷💐🔋";
    private const float QuietSeconds = 30;

    private DeviceNotifications? deviceNotification;
    private bool isNotificationActived;

    protected override async void OnFirstFrame()
    {
        deviceNotification = await DeviceNotifications.StartAsync(this, QuietSeconds);
        // Set only after the waits in StartAsync, about 31 seconds, so leaving earlier schedules
        // nothing. It stays false where notifications are unsupported.
        isNotificationActived = deviceNotification is not null;
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus || !isNotificationActived || deviceNotification is null)
            return;

        var allmessage = Strings.Get("Notification").Split("[br]");
        var index = Rng.Range(0, allmessage.Length);
        var messageChoose = allmessage[index].ReplaceLineEndings("").Trim();
        Log.Info("offlinenoti: " + messageChoose);
        // Clearing comes first, since it would also cancel the new notice.
        deviceNotification.ClearNoti();
        deviceNotification.SendNotification("noti_id_" + index, titleMessage, messageChoose);
    }
}
