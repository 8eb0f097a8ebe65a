namespace Quorrel.Game;

/// <summary>The reminder's permission, channel and timing.</summary>
public sealed class DeviceNotifications(INotificationCentre centre)
{
    private const string pers = "permission.post_notifications";

    private static string channelID => Device.AppId;

    /// <summary>Two days on, at the next of 09:00, 12:00 and 21:00. The seconds of <paramref name="now"/> are kept.</summary>
    public static DateTime FireTime(DateTime now)
    {
        var hour = now.Hour switch
        {
            < 9 => 9,
            < 12 => 12,
            < 21 => 21,
            _ => 24 + 9,
        };
        return now.AddDays(2).AddMinutes(-now.Minute).AddHours(hour - now.Hour);
    }

    /// <summary>
    /// After a frame, asks for permission and forgets the last reminder's record, then waits out the quiet time of a
    /// launch. Answers null where there are no notifications.
    /// </summary>
    public static async Task<DeviceNotifications?> StartAsync(Component host, float quietSeconds)
    {
        await host.NextFrame();
        var centre = OutsideServices.Current.Notifications;
        if (!centre.IsSupported)
            return null;
        var notifications = new DeviceNotifications(centre);
        notifications.RequestPermiss();
        await host.Delay(1);
        Prefs.Delete(OfflineNotification.prefKeySaveScheduleTime);
        Prefs.Delete(OfflineNotification.prefKeyNotificationID);
        await host.Delay(quietSeconds);
        return notifications;
    }

    public void RequestPermiss()
    {
        try
        {
            if (centre.HasPermission(pers))
                RegisterNotificationChannel();
            else
                centre.RequestPermission(pers, OnAnswer);
        }
        catch (Exception e)
        {
            Log.Warning("-----ex---: " + e.Message);
        }
    }

    public void RegisterNotificationChannel() => centre.RegisterChannel(new NotificationChannel(
        channelID, "Default Channel", "Full live", Importance: 3, CanBypassDoNotDisturb: true, ShowsBadge: true, HasLights: true,
        IsPublicOnLockScreen: true, VibrationPattern: [1000, 500, 100, 500, 1000, 10]));

    public void SendNotification(string notiID, string titleMessage, string message)
    {
        var fireTime = FireTime(WallClock.Now);
        // In the preferences of the mode being played, which keep these keys apart.
        Prefs.SetString(OfflineNotification.prefKeySaveScheduleTime, fireTime.DateToString());
        Prefs.SetString(OfflineNotification.prefKeyNotificationID, notiID);
        Prefs.Save();
        centre.Schedule(new LocalNotice(
            channelID, titleMessage, message, fireTime, notiID, "icon_0", "icon_1", Style: 1, GroupAlert: 1,
            ShowsInForeground: true));
    }

    public void ClearNoti() => centre.CancelAll();

    private void OnAnswer(PermissionAnswer answer)
    {
        Log.Info(pers + answer switch
        {
            PermissionAnswer.Granted => " PermissionCallbacks_PermissionGranted",
            PermissionAnswer.Denied => " PermissionCallbacks_PermissionDenied",
            _ => " PermissionDeniedAndDontAskAgain",
        });
        if (answer == PermissionAnswer.Granted)
            RegisterNotificationChannel();
    }
}
