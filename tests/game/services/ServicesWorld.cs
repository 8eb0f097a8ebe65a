namespace Quorrel.Game.Tests;

/// <summary>A booted world whose analytics are recorded. Set other services before <see cref="Start"/>.</summary>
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
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();

        // The boot only knows the release and tester modes.
        PommerDataManager.instance.Node.DestroyNow();
        new Node().Add(new PommerDataManager { cheatMode = cheatMode });
        Run(seconds);
    }

    public List<string> SentDuring(Action action)
    {
        Sent.Clear();
        action();
        return Sent;
    }

    /// <summary>Steps far slower than real time, so that a busy machine still answers within the game's time-outs.</summary>
    public void Await(Func<bool> condition) => RunUntil(() =>
    {
        Thread.Sleep(60);
        return condition();
    });

    void IAnalytics.CheckDependencies(Action<string?> done) => done(DependencyFailures-- > 0 ? "Busy" : null);

    void IAnalytics.LogEvent(string name, params (string Name, object Value)[] parameters) => Record(name, parameters);

    void IAnalytics.SetUserProperty(string name, string value) => Sent.Add($"set {name}={value}");

    void IAttribution.Start(string appToken) => Sent.Add("attribution started");

    void IAttribution.SendEvent(string name, params (string Name, string Value)[] values) => Sent.Add("attribute " + name);

    void IAttribution.SendAdRevenue(string network, string currency, double revenue, params (string, string)[] values) =>
        Sent.Add(FormattableString.Invariant($"revenue {network} {revenue} {currency}"));

    private void Record(string name, (string Name, object Value)[] parameters) => Sent.Add(name + string.Concat(
        parameters.Select(p => p.Value is string
            ? $" {p.Name}='{p.Value}'"
            : FormattableString.Invariant($" {p.Name}={p.Value}"))));
}
