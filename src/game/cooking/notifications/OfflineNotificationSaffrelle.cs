using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// Reminds an absent cook: each time the app loses focus after the first half minute, one reminder replaces any other,
/// two days on, with one of the mode's messages.
/// </summary>
public sealed class OfflineNotificationSaffrelle : SceneSingleton<OfflineNotificationSaffrelle>
{
    public const int NumNoti = 21;
    public const string titleMessage = "Saffrelle 🌷💐🔋";
    public static readonly string playerPrefSaveScheduleTime = OfflineNotification.prefKeySaveScheduleTime;
    public static readonly string playerPrefNotificationID = OfflineNotification.prefKeyNotificationID;

    private const float QuietSeconds = 30;

    private DeviceNotifications? deviceNotification;
    private bool isNotificationActived;

    public string messageChoose { get; private set; } = "";

    public static string GetKeyNoti(int index) => "Noti" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Schedules one reminder, in place of any other.</summary>
    public void SendNoti()
    {
        var number = Rng.Range(1, NumNoti + 1);
        messageChoose = CookingGameConstants.GetLocalize(GetKeyNoti(number));
        Log.Info("offlinenoti: " + messageChoose);
        if (deviceNotification is null)
            return;
        deviceNotification.ClearNoti();
        deviceNotification.SendNotification("noti_id_" + number, titleMessage, messageChoose);
    }

    protected override async void OnFirstFrame()
    {
        base.OnFirstFrame();
        deviceNotification = await DeviceNotifications.StartAsync(this, QuietSeconds);
        isNotificationActived = deviceNotification is not null;
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus && isNotificationActived && GameTime.Now > QuietSeconds)
            SendNoti();
    }
}
