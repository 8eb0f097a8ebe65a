/*
 * Follows a player from the launch to the first level or the home, over the different title
 * screens and ways of starting. The "firstOpen" setting and the saved progress decide whether the
 * title leads to level zero or the home. LaunchWith builds a session for a chosen title screen,
 * while the other tests launch by themselves because they depend on what the storage holds or on a
 * link.
 */
namespace Quorrel.Journeys;

public class FirstLaunchTests
{
    [Fact]
    public void AnEmptyDataFolderLeadsFromLoadingByPlayToLevelZeroAndTheNextLaunchToTheHome()
    {
        using var game = new GameSession();
        game.Launch();
        game.RunUntil(() => Scenes.FindNode("Play") is not null, seconds: 2);
        // The title must wait for the player, so three idle seconds must not start the fade.
        game.Run(3);
        Assert.False(InitManagerQuorrel.instance!.isDoneFade);

        game.Hand.Click("Play");
        game.RunUntil(() => Scenes.Find<LevelBase>() is not null && !TransitionManager.IsRunning);
        Assert.Equal(0, LevelManager.currentLevel);
        Assert.Null(InitManagerQuorrel.instance);

        game.Restart(TestWorld.DefaultDate.AddDays(3));
        game.Launch();
        game.RunUntil(() => Scenes.Loaded is [{ Name: GameConsts.HomeSceneName }], seconds: 3);
        Assert.Equal("15/01/2027", Prefs.GetString("FirstTime"));
    }

    [Fact]
    public void APlayerWhoseSettingsWereLostButWhoseProgressIsKeptIsNotSentToLevelZeroAgain()
    {
        using var game = new GameSession();
        game.Launch();
        game.RunUntil(() => Scenes.FindNode("Play") is not null, seconds: 2);
        game.Hand.Click("Play");
        game.RunUntil(() => Scenes.Find<LevelBase>() is not null && !TransitionManager.IsRunning);

        game.Restart();
        // Takes away the settings, "firstOpen" among them, and leaves the progress. The home can
        // then be reached only by judging from the progress.
        Storage.Main.File("prefs.json").Delete();
        game.Launch();
        game.RunUntil(() => Scenes.Loaded is [{ Name: GameConsts.HomeSceneName }], seconds: 3);
    }

    [Fact]
    public void TheSliderStartsLevelZeroOnlyAtItsEnd()
    {
        using var game = LaunchWith(InitScene.BuildWithSlider);
        var slider = Scenes.Find<Slider>()!;
        // Just short of the end nothing may start; the value 1 is what sets off the transition.
        slider.Value = 0.99f;
        Assert.False(TransitionManager.IsRunning);
        Assert.Null(Scenes.FindLoaded(GameConsts.HomeSceneName));

        slider.Value = 1;
        game.RunUntil(() => Scenes.Find<LevelBase>() is not null);
        Assert.Equal(1, Prefs.GetInt("firstOpen"));
    }

    [Fact]
    public void TappingTheSplashTwiceLeavesItOnce()
    {
        using var game = LaunchWith(InitScene.BuildWithTap, hasPlayed: true);
        var fades = 0;
        Scenes.Find<FingerTouch>()!.onDoneTouch.Add(() => fades++);
        // Both taps come before the game runs on, so the second arrives while the first is still
        // being answered.
        game.Click(Screen.Size / 2);
        game.Click(Screen.Size / 2);
        game.Run(2);
        Assert.Equal(1, fades);
        Assert.Null(Scenes.FindLoaded(GameConsts.InitSceneName));
        Assert.True(AudioManager.Instance.MusicSource.IsPlaying);
    }

    /// <summary>
    /// The scheme does not matter and a query is allowed, even one with "://" inside. What follows
    /// the scheme must be exactly "event", with no longer word and no path.
    /// </summary>
    [Theory]
    [InlineData("quorrel://event", true)]
    [InlineData("any://event?from=a://b", true)]
    [InlineData("quorrel://events", false)]
    [InlineData("quorrel://event/x", false)]
    [InlineData("event", false)]
    public void OnlyAnEventLinkAsksForTheEventAndPassesTheSlider(string link, bool opens)
    {
        using var game = new GameSession();
        Device.LaunchLink = link;
        // Puts a level on the event shelf so that there is an event for the link to lead to.
        LevelCatalogue.Add(LevelCatalogue.All.First() with { Number = 99001, On = Shelf.Event, List = EventIds.Cook });
        game.Launch();
        Scenes.Register(GameConsts.InitSceneName, InitScene.BuildWithSlider);
        game.Run(0.5f);
        Assert.Equal(opens, QuorrelEventManager.Instance.TargetEventToShowFromDeepLink is not null);
        game.Run(1.5f);
        // Nothing in this test writes "firstOpen", so its presence shows that the game went past
        // the slider without a hand on it.
        Assert.Equal(opens, Prefs.Has("firstOpen"));
    }

    private static GameSession LaunchWith(Action title, bool hasPlayed = false)
    {
        var game = new GameSession();
        Prefs.SetInt("firstOpen", hasPlayed ? 1 : 0);
        game.Launch();
        // Registered after Launch and before the first frame runs, so the chosen title takes the
        // place of the usual one.
        Scenes.Register(GameConsts.InitSceneName, title);
        game.Run(2);
        return game;
    }
}
