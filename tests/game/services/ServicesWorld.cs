using Dellamy.Game;

namespace Quorrel.Game.Tests;

/// <summary>A world for the service managers, whose analytics are recorded. Set other services before <see cref="Start"/>.</summary>
internal sealed class ServicesWorld : TestWorld, IAnalytics, IAttribution
{
    /// <summary>One line for each event or property sent. Text is quoted and numbers are not.</summary>
    public List<string> Sent { get; } = [];

    public int DependencyFailures { get; set; }

    public static OutsideServices Services => OutsideServices.Current;

    public void Start(CheatMode cheatMode = CheatMode.Final, float seconds = 1.6f)
    {
        Services.Analytics = this;
        Services.Attribution = this;
        Keep(new PommerDataManager { cheatMode = cheatMode });
        Keep(new QuorrelDataManager());
        Keep(new RemoteConfigManager());
        Keep(new TrackingManager());
        Keep(new AdmobManager());
        Keep(new MaxAdsManager());
        Keep(new NetworkManager());
        Run(seconds);
    }

    public List<string> SentDuring(Action action)
    {
        Sent.Clear();
        action();
        return Sent;
    }

    /// <summary>Steps at about the speed of real time, for what waits on another thread.</summary>
    public void Await(Func<bool> condition) => RunUntil(() =>
    {
        Thread.Sleep(15);
        return condition();
    });

    void IAnalytics.CheckDependencies(Action<string?> done) => done(DependencyFailures-- > 0 ? "Busy" : null);

    void IAnalytics.LogEvent(string name, params (string Name, object Value)[] parameters) => Record(name, parameters);

    void IAnalytics.SetUserProperty(string name, string value) => Sent.Add($"set {name}={value}");

    void IAttribution.Start(string appToken) => Sent.Add("attribution started");

    void IAttribution.SendEvent(string name, params (string Name, string Value)[] values) => Sent.Add("attribute " + name);

    void IAttribution.SendAdRevenue(string network, string currency, double revenue, params (string, string)[] values) =>
        Sent.Add(FormattableString.Invariant($"revenue {network} {revenue} {currency}"));

    private static void Keep(Component manager) => new Node(manager.GetType().Name).Add(manager).Node.KeepAcrossLoads();

    private void Record(string name, (string Name, object Value)[] parameters) => Sent.Add(name + string.Concat(
        parameters.Select(p => p.Value is string ? $" {p.Name}='{p.Value}'" : FormattableString.Invariant($" {p.Name}={p.Value}"))));
}
