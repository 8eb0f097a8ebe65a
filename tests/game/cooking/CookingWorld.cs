/*
 * Gives the cooking tests a running set of managers and short ways to play, win and lose a dish.
 * Boot creates a TestWorld, lets Reboot select the storage, fill the catalogue and create the
 * managers, then settles the first-time gift. The accessors and the Play, Win and Lose helpers
 * work on the managers and level of the moment, so they need a booted world.
 */
using Quorrel.Cooking;

namespace Quorrel.Game.Tests.Cooking;

/// <summary>The cooking mode's managers over a campaign of empty dishes, without its boot screens.</summary>
internal static class CookingWorld
{
    /// <summary>
    /// Dish i gets the id 901 + i, so three dishes take 901 to 903.
    /// </summary>
    public const int FirstDish = 901;

    /// <summary>
    /// These accessors read Instance on every use instead of keeping it, so after a Reboot they
    /// give the manager that is current then.
    /// </summary>
    public static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    public static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    public static LevelPlayControlCooking Host => LevelPlayControlCooking.Instance;
    public static EconomySystemManager Economy => EconomySystemManager.Instance;
    public static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;
    public static int Hearts => SystemStore.GetCurrencyAmount(CookCurrencies.Heart);

    /// <param name="isNewPlayer">Whether the first-time gift, with its half hour of unlimited hearts, is still to come.</param>
    public static TestWorld Boot(int dishes = 5, bool isNewPlayer = false, DateTimeOffset? date = null)
    {
        var world = new TestWorld(date: date);
        Reboot(world, dishes);
        // This must come after Reboot, which creates the managers behind SystemStore. Marking the
        // gift as taken keeps its hearts and hints out of tests that count currencies.
        if (!isNewPlayer)
            SystemStore.SetInt(EconomySystemManager.KEY_TAKED_FIRST_TIME_BENEFIT, 1);
        world.Step();
        return world;
    }

    /// <summary>Starts the managers again, as after <see cref="TestWorld.Restart"/>.</summary>
    public static void Reboot(TestWorld world, int dishes = 5)
    {
        Storage.Current = Storage.Cooking;
        LevelCatalogue.Register();
        for (var i = 0; i < dishes; i++)
            LevelCatalogue.Add(new LevelEntry(FirstDish + i, $"Dish {i}", typeof(HostedLevels.EmptyScene)) { On = Shelf.CookingDish });
        CookingBoot.RegisterScenes();
        CookingBoot.CreateManagers();
        world.Step();
    }

    /// <summary>
    /// Takes a position in the main campaign, not a level id such as 901. It returns once the level
    /// is being played and no transition is running.
    /// </summary>
    public static void Play(TestWorld world, int index, PlayingMode mode = PlayingMode.Normal)
    {
        Host.PlayLevel(Main, index, mode);
        world.RunUntil(() => LevelBase.instance is { IsPlayed: true } && !TransitionManager.IsRunning);
    }

    public static void Win(TestWorld world) => HostedLevels.Win(world);

    public static void Lose(TestWorld world)
    {
        LevelBase.instance.LoseGame(isAllowSaveMe: false);
        world.RunUntil(() => LevelBase.instance.PlayState == LevelPlayState.Lost);
    }
}
