/*
 * Keeps one tester mode in a World-held State and derives yes/no flags from it for other code to
 * ask. The first living component registers itself in OnCreated and copies initCheatMode there.
 * The static members then read that State, so they work without a reference to the component.
 */
namespace Quorrel.Cooking;

/// <summary>The build's tester mode, which the cooking mode's ads, analytics and tester panels consult.</summary>
public sealed class CheatManagersCooking : Component
{
    public enum CheatMode
    {
        /// <summary>
        /// Being 0, this is also what State.Mode holds until something sets it.
        /// </summary>
        Final = 0,
        CheatTester = 1,
        CheatForMKT = 2,
        NoAdsWithDebug = 3,
    }

    public Node? gobDebugConsole;
    public CheatMode initCheatMode;

    public static CheatManagersCooking? instance => World.Get<State>().Instance;
    public static Callbacks<bool> onToggleUI => World.Get<State>().ToggleUI;

    public static CheatMode StaticCheatMode => World.Get<State>().Mode;
    public static bool IsHaveHideUI => StaticCheatMode != CheatMode.Final;
    public static bool IsShowCheatButtons => StaticCheatMode != CheatMode.Final;
    public static bool IsShowDebug => StaticCheatMode is CheatMode.CheatTester or CheatMode.NoAdsWithDebug;
    /// <summary>
    /// For the four modes this is the exact opposite of IsCanFireTrackingEvent. A new mode would be
    /// false in both until added to one.
    /// </summary>
    public static bool IsCheatAds => StaticCheatMode is CheatMode.CheatForMKT or CheatMode.NoAdsWithDebug;
    public static bool IsCanFireTrackingEvent => StaticCheatMode is CheatMode.Final or CheatMode.CheatTester;

    public static void CheatNoRewardVideo() => World.Get<State>().Mode = CheatMode.NoAdsWithDebug;

    public static void ToggleDebug()
    {
        if (instance?.gobDebugConsole is { } console)
            console.Active = !console.Active;
    }

    public static void ToggleUI(bool isShow) => Guarded.Run(() => onToggleUI.Invoke(isShow));

    protected override void OnCreated()
    {
        var state = World.Get<State>();
        // A duplicate leaves before touching State, so it cannot overwrite the running mode; a
        // dead instance is replaced.
        if (state.Instance.IsAlive())
        {
            Log.Warning("CheatManagersCooking instance already exists. Destroying the new instance.");
            Node.Destroy();
            return;
        }
        state.Instance = this;
        state.Mode = initCheatMode;
    }

    protected override void OnFirstFrame() => gobDebugConsole?.Active = IsShowDebug;

    private sealed class State
    {
        public CheatManagersCooking? Instance;
        public CheatMode Mode;
        public readonly Callbacks<bool> ToggleUI = [];
    }
}
