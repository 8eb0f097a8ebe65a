using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;

namespace Quorrel.Journeys;

public class RoamingTests
{
    /// <summary>Frames of random pressing; a longer run, or another seed, is asked for through the environment.</summary>
    private static int Frames => Setting("QUORREL_ROAM_FRAMES", 12_000);
    private static int Seed => Setting("QUORREL_ROAM_SEED", 7);

    [Fact]
    public void RandomPressesThroughEveryScreenLogNoErrorAndAlwaysFindTheWayHome()
    {
        using var game = new GameSession(Seed);
        game.OpenHome(() =>
        {
            GameSession.WinFirstLevels(6);
            PetSysManager.Instance.DataManager.SetItemAmount(Currencies.Sticker.Id, 400);
        });

        RoamFromHere(game);
    }

    [Fact]
    public void RandomPressesThroughEveryCookingScreenLogNoErrorAndAlwaysFindTheWayHome()
    {
        using var game = new GameSession(Seed);
        game.LaunchCooking();
        game.WaitForCookingHome();

        RoamFromHere(game);
    }

    /// <summary>A player far enough on for every mode of the pet's room, pressing about from its playground.</summary>
    [Fact]
    public void RandomPressesFromThePetsPlaygroundLogNoErrorAndAlwaysFindTheWayHome()
    {
        using var game = new GameSession(Seed + 3);
        game.OpenPetRoom(() => PetSysManager.Instance.DataManager.SetItemAmount(Currencies.Sticker.Id, 400));
        game.Hand.Click("Playground");
        game.Run(2);

        RoamFromHere(game);
    }

    /// <summary>A tester in the recording set, whose one-gesture levels play without the HUD.</summary>
    [Fact]
    public void RandomPressesThroughTheRecordingSetLogNoErrorAndAlwaysFindTheWayHome()
    {
        using var game = new GameSession(Seed + 4);
        game.OpenRecordingSet();

        RoamFromHere(game);
    }

    /// <summary>A cook back for a second day after winning the first dish finds the gifts, the orders and the collections open.</summary>
    [Fact]
    public void RandomPressesThroughTheScreensOfACookWhoHasWonADishLogNoErrorAndAlwaysFindTheWayHome()
    {
        using var game = new GameSession(Seed + 1);
        game.LaunchCooking();
        game.WaitForCookingHome();
        var main = CookingSODatabase.Instance.MainCampaignSO;
        CookingLevelsDataManager.Instance.RecordWinLevel(main.Id, "0", 3);
        CookingLevelsDataManager.Instance.SetEventDataInt(main.Id, LevelPlayControlCooking.KEY_MAX_LEVEL_INDEX_WINNED, 0);
        CookingLevelsDataManager.Instance.SaveData();
        game.Restart(WallClock.Instant.AddDays(1));
        game.LaunchCooking();
        game.WaitForCookingHome();

        RoamFromHere(game);
    }

    /// <summary>
    /// The pizza kitchen under the cooking host, entered afresh from the cooking home for each stretch of random presses:
    /// each stretch must end back on the cooking home by the kitchen's own ways out.
    /// </summary>
    [Fact]
    public void RandomPressesInThePizzaKitchenLogNoErrorAndAlwaysFindTheWayBackToTheCookingHome()
    {
        const int stretch = 2000;
        using var game = new GameSession(Seed + 2);
        game.LaunchCooking();
        game.WaitForCookingHome();
        var main = CookingSODatabase.Instance.MainCampaignSO;
        CookingLevelsDataManager.Instance.RecordWinLevel(main.Id, "0", 3);
        CookingLevelsDataManager.Instance.RecordWinLevel(main.Id, "1", 3);
        CookingLevelsDataManager.Instance.SetEventDataInt(main.Id, LevelPlayControlCooking.KEY_MAX_LEVEL_INDEX_WINNED, 1);
        CookingLevelsDataManager.Instance.SaveData();
        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();

        var roamed = 0;
        for (var visit = 0; roamed < Frames; visit++)
        {
            game.Hand.Click("Restaurant");
            game.RunUntil(() => GameplayPizza._Instance is { } kitchen && kitchen.Initialized() && !TransitionManager.IsRunning, what: "the pizza kitchen opens");
            var entered = GameTime.Frame;
            Monkey.Roam(game, stretch, framesBetweenWaysHome: stretch + 1, seed: Seed + visit);
            roamed += GameTime.Frame - entered;
            Assert.Null(IQivBridge.Instance);
        }
    }

    /// <summary>A way back that closes by itself right after it is chosen, as the skip's confirmation does when the win comes up.</summary>
    [Fact]
    public void TheWayHomeLooksAgainWhenTheButtonItChoseClosesFirst()
    {
        using var game = new GameSession(Seed);
        game.OpenHome();
        var cover = UiCanvas.Overlay("Cover", 5000);
        cover.AddBox(Palette.Dim, Place.Fill());
        cover.AddIconButton("Close", Icons.Close, Place.Center(0, 0, 150));
        // The way home looks for a button after a second's wait, and closes this one in the frame after it chose it.
        cover.Node.Add(new ClosesAt { Frame = GameTime.Frame + Maths.RoundToInt(GameTime.TargetFrameRate) + 1 });

        Monkey.GoHome(game);
        Assert.False(cover.Node.IsActiveInScene);
    }

    private static void RoamFromHere(GameSession game)
    {
        var start = GameTime.Frame;
        Monkey.Roam(game, Frames);
        Assert.True(GameTime.Frame - start >= Frames);
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;

    private sealed class ClosesAt : Component
    {
        public required int Frame { get; init; }

        protected override void OnFrame()
        {
            if (GameTime.Frame >= Frame)
                Node.Active = false;
        }
    }
}
