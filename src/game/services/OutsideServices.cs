namespace Quorrel.Game;

/// <summary>
/// The outside services of this world. Each starts as its desktop form, which works offline; set another before the
/// managers are made.
/// </summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => World.Get<OutsideServices>();

    public ServiceSettings Settings { get => field ??= ServiceSettings.Load(); set; }

    public IAnalytics Analytics { get; set; } = new LoggedTracking();

    public IAttribution Attribution { get; set; } = new LoggedTracking();

    public IMediationNetwork Mediation { get; set; } = new OfflineMediation();

    public IDirectAdNetwork DirectAds { get; set; } = new EmptyAdNetwork();

    public INotificationCentre Notifications { get; set; } = new OfflineNotificationCentre();

    public IStoreReview Review { get; set; } = new StorePageReview();

    public IPushService Push { get; set; } = new NoPushService();
}
