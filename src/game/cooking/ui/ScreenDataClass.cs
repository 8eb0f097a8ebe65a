/*
 * Tracks screen changes and reports each one to tracking. The named helpers all go through
 * ChangeScreen, which updates the state before it reports.
 */
namespace Quorrel.Cooking;

/// <summary>The screen being shown and the one before, for the "screen_show" report.</summary>
public sealed class ScreenDataClass(string currentScreen)
{
    private readonly DateTime _timeInit = WallClock.Now;
    /// <summary>
    /// Counts by screen name, so both play helpers share the "play" entry and only the first of
    /// them counts as a first showing.
    /// </summary>
    private readonly Dictionary<string, int> _countShown = [];

    public string prevScreen { get; private set; } = "";
    public string currentScreen { get; private set; } = currentScreen;
    public string controllerClass { get; private set; } = "";
    public string screenChangeActivator { get; private set; } = "";
    public bool IsFirstTimeShow { get; private set; }

    /// <summary>
    /// The tuple's right side is read before anything is assigned, so going from "home" to "play"
    /// leaves prevScreen as "home".
    /// </summary>
    public void ChangeScreen(string newScreen, string activator, string controller)
    {
        (prevScreen, currentScreen, controllerClass, screenChangeActivator) = (currentScreen, newScreen, controller, activator);
        var count = _countShown.GetValueOrDefault(newScreen) + 1;
        _countShown[newScreen] = count;
        IsFirstTimeShow = count == 1;
        // Whole seconds since this object was created, not since the last screen; 59.9 becomes 59.
        var seconds = (long)(WallClock.Now - _timeInit).TotalSeconds;
        TrackingManagerCooking.instance?.RecordScreenShow(currentScreen, controllerClass, prevScreen, IsFirstTimeShow, seconds, activator);
    }

    public void ChangeScreenHome(string activator) => ChangeScreen("home", activator, "UIHomeCooking");

    public void ChangeScreenPlay(string activator) => ChangeScreen("play", activator, nameof(LevelPlayControlCooking));

    public void ChangeScreenPlayOrder(string activator) => ChangeScreen("play", activator, "LevelPlayControlFoodOrder");
}
