/*
 * Checks what the cooking stores write on a first start, how they count openings, how level states
 * move and how a torn save gives way to its previous copy. Tests begin with Boot. Those about a
 * later run call world.Restart and then Boot2, which creates the managers that the assertions
 * read.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class CookingStoreTests
{
    /// <summary>
    /// The backslashes are literal in a raw string: each map is saved as JSON text inside a string
    /// of the outer JSON, so its quotes appear escaped.
    /// </summary>
    private const string EmptyMap = """{\"keys\":[],\"values\":[]}""";

    [Fact]
    public void AFirstStartWritesEmptyMapsAndCountsTheOpen()
    {
        using var world = Boot(dishes: 0, isNewPlayer: true);
        var events = File.ReadAllText(Storage.Cooking.File(CookingLevelsDataManager.SaveFileName).Path);
        Assert.Equal($$"""{"d":"{{EmptyMap}}","dStr":"{{EmptyMap}}","dInt":"{{EmptyMap}}","dFl":"{{EmptyMap}}"}""", events);
        Assert.Equal((1, 1, -1), (SystemStore.CountOpenApp, SystemStore.CountOpenDay, SystemStore.MaxMainLevelIndexPassed));
    }

    /// <summary>
    /// The third number counts days with an opening, not days gone by: opening again 31 days later
    /// still gives 2, and a second opening on the same day leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(31, 2, 2)]
    public void OpensAreCountedByCalendarDay(int daysLater, int opens, int days)
    {
        using var world = Boot(dishes: 0, isNewPlayer: true);
        world.Restart(WallClock.Instant.AddDays(daysLater).AddMinutes(1));
        Boot2();
        Assert.Equal((opens, days), (SystemStore.CountOpenApp, SystemStore.CountOpenDay));
    }

    [Fact]
    public void AskingAboutAnUnknownLevelAddsItHidden()
    {
        using var world = Boot(dishes: 0);
        // Cleared first, so that the later check proves the question itself marked the data as
        // changed.
        Levels.IsDataChanged = false;
        Assert.False(Levels.IsLevelUnlocked("main", "7"));
        Assert.Equal(LevelStateCooking.Hidden, Levels.GetLevelState("main", "7"));
        Assert.True(Levels.IsDataChanged);

        // Playing or unlocking a level after its win must not lower its state.
        Levels.RecordWinLevel("main", "7", 2);
        Levels.RecordPlayLevel("main", "7");
        Levels.UnlockLevel("main", "7");
        Assert.Equal(LevelStateCooking.Winned, Levels.GetLevelState("main", "7"));
    }

    [Fact]
    public void ADamagedFileGivesWayToItsPreviousCopyAndIsKept()
    {
        using var world = Boot(dishes: 0);
        SystemStore.ChangeCurrencyAmount(CookCurrencies.Gold, 120);
        SystemStore.SaveDataToFile();
        // This second save holds 130 gold and turns the save with 120 into the previous copy, so
        // reading 120 after the restart shows which one was used.
        SystemStore.ChangeCurrencyAmount(CookCurrencies.Gold, 10);
        SystemStore.SaveDataToFile();
        var path = Storage.Cooking.File(CookingSystemDataManager.SaveFileName).Path;
        File.WriteAllText(path, "{ torn");

        world.ExpectError("Corrupted data");
        world.Restart();
        Boot2();
        Assert.Equal(120, SystemStore.GetCurrencyAmount(CookCurrencies.Gold));
        Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(path)!), file => file.Contains(".damaged"));
    }

    private static void Boot2()
    {
        Storage.Current = Storage.Cooking;
        LevelCatalogue.Register();
        CookingBoot.RegisterScenes();
        CookingBoot.CreateManagers();
    }
}
