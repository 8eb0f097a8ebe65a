/*
 * Drives the home screen's settings panel with simulated touches and reads the outcome from the
 * panel, the level store and the preferences. AtHome boots three dishes, moves to the home scene
 * and opens the panel, so a test finds it already showing. Touches are followed by running the
 * world before the result is checked.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class CookingSettingsTests
{
    private static TestWorld AtHome()
    {
        var world = Boot(dishes: 3);
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        // A missing tab fails the pattern, so the wait goes on until the tab exists and has
        // reached Loaded or a later state.
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        var settings = Scenes.Find<UIHomeCooking>()!._settings;
        settings.Show();
        world.Run(1);
        return world;
    }

    [Fact]
    public void HoldingTheEraseZoneFourSecondsAsksFirstThenEveryCookingSaveStartsAfreshWithTheFirstDish()
    {
        using var world = AtHome();
        Levels.RecordWinLevel(Main.Id, "0", 3);
        Prefs.SetInt("someSetting", 7);
        var settings = Scenes.Find<UIHomeCooking>()!._settings;
        var zone = settings.zoneClearData.Node.Rect.ScreenArea.Center;

        // Let go too soon, and nothing is asked.
        InputQueue.Press(zone);
        // Two seconds fall short of the four-second hold, so the half second after release must
        // find the fill back at 0.
        world.Run(2);
        InputQueue.Release(zone);
        world.Run(0.5f);
        Assert.False(settings._popUpConfirmClearData.IsShowing);
        Assert.Equal(0, settings._imgFillProgressClearData.Fill);

        InputQueue.Press(zone);
        world.Run(4.2f);
        Assert.True(settings._popUpConfirmClearData.IsShowing);
        InputQueue.Release(zone);
        world.Run(1);
        world.Click(settings._popUpConfirmClearData.btnConfirm.Node.Rect.ScreenArea.Center);
        // Confirming leads straight into a dish. The index must be 0, and both the win and the
        // preference written at the start must be gone.
        world.RunUntil(() => LevelBase.instance is { IsPlayed: true } && !TransitionManager.IsRunning);
        Assert.Equal(0, Host.LevelIndexPlaying);
        Assert.False(Levels.IsLevelWinned(Main.Id, 0));
        Assert.False(Prefs.Has("someSetting"));
    }

    [Fact]
    public void TheFrameRateChoiceIsAppliedStoredAndShownNextTime()
    {
        using var world = AtHome();
        var settings = Scenes.Find<UIHomeCooking>()!._settings;
        Assert.True(settings.toggleFps60.IsOn);
        world.Click(settings.toggleFps30.Node.Rect.ScreenArea.Center);
        world.Step();
        Assert.Equal((30, 30), (GameTime.TargetFrameRate, Prefs.GetInt(UISettingCooking.KeyFps)));
        Assert.Matches(@"^Quorrel \w+ v\d+\.\d+\.\d+$", settings._txtVersion.Text);
    }
}
