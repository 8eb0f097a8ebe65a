namespace Quorrel.Game;

/// <summary>Notifications on a desktop, where a closed game shows none: it only keeps track of what is pending.</summary>
public sealed class OfflineNotificationCentre : INotificationCentre
{
    public NotificationChannel? Channel { get; private set; }

    public List<LocalNotice> Pending { get; } = [];

    public bool IsSupported => true;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission, Action<PermissionAnswer> answered) => answered(PermissionAnswer.Granted);

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotice notice) => Pending.Add(notice);

    public void CancelAll() => Pending.Clear();
}
