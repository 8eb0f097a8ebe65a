namespace Quorrel.Game;

/// <summary>The system's local notifications.</summary>
public interface INotificationCentre
{
    bool IsSupported { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission, Action<PermissionAnswer> answered);

    /// <summary>Registers a channel in place of any with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotice notice);

    /// <summary>Cancels every notice of the game, scheduled or shown.</summary>
    void CancelAll();
}

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <param name="VibrationPattern">In milliseconds.</param>
public sealed record NotificationChannel(
    string Id, string Name, string Description, int Importance, bool CanBypassDoNotDisturb, bool ShowsBadge, bool HasLights,
    bool IsPublicOnLockScreen, int[] VibrationPattern);

public sealed record LocalNotice(
    string ChannelId, string Title, string Text, DateTime FireTime, string SortKey, string SmallIcon, string LargeIcon,
    int Style, int GroupAlert, bool ShowsInForeground);
