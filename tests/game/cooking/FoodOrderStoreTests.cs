/*
 * Checks the save file of the daily orders: its exact text, its reading after a restart and what
 * happens to content that cannot be used. Most tests boot once so that the storage exists, write a
 * file by hand, then restart and reboot so that the store reads it. OrderFile supplies that text
 * and also serves as the expected output, so it has to match what the store writes character for
 * character.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class FoodOrderStoreTests
{
    /// <summary>
    /// The maps are saved as JSON text inside JSON strings, so the backslashes belong to the file;
    /// the raw literal keeps them as they are.
    /// </summary>
    private const string EmptyMap = """{\"keys\":[],\"values\":[]}""";

    private static FoodOrderDataManager Store => FoodOrderDataManager.Instance;
    private static string FilePath => Storage.Cooking.File(FoodOrderDataManager.SaveFileName).Path;

    /// <summary>
    /// The second reward is a fixed 100 gold, so that one usable pack remains when the first names
    /// an unknown currency.
    /// </summary>
    private static string OrderFile(string charId, string currency, string date = "2027-01-15") =>
        $$"""{"dStr":"{{EmptyMap}}","dInt":"{{EmptyMap}}","dFl":"{{EmptyMap}}","orderCounter":4,"dateGenOrder":"{{date}}","orders":[{"charId":"{{charId}}","recipeId":902,"indexInMain":1,"dialogueIndex":2,"timeLimit":-1,"rw":[{"id":"{{currency}}","amount":7},{"id":"gold","amount":100}],"favorRw":1}],"ordersResult":[{"timeRecord":"2027-01-15 09:30:00","status":1,"timeUsed":42.5}]}""";

    /// <summary>
    /// The clock stands at 2027-01-15, and ten years are counted as 3650 days. The two leap days in
    /// between make that 2017-01-17, a date that cannot pass for today's list.
    /// </summary>
    [Fact]
    public void AFirstStartWritesACleanFileDatedTenYearsBack()
    {
        using var world = Boot(dishes: 0);
        Assert.Equal(
            $$"""{"dStr":"{{EmptyMap}}","dInt":"{{EmptyMap}}","dFl":"{{EmptyMap}}","orderCounter":0,"dateGenOrder":"2017-01-17","orders":[],"ordersResult":[]}""",
            File.ReadAllText(FilePath));
        Assert.False(Store.IsOrderTodayGenerated);
    }

    [Fact]
    public void AWrittenFileReadsBackWhole()
    {
        using var world = Boot(dishes: 0);
        File.WriteAllText(FilePath, OrderFile(CookCustomers.Pip, "gold"));
        world.Restart();
        Reboot(world, dishes: 2);

        var order = Store.GetOrder(0);
        Assert.Equal((CookCustomers.Pip, 902, 1, 2), (order.character.Id, order.recipeId, order.indexInMain, order.recipeDialogueIndex));
        Assert.Equal((SimpleCookingFoodOrderResult.Status.Success, 42.5f), (Store.GetResult(0).status, Store.GetResult(0).timeUsed));
        Assert.Equal((4, true), (Store.OrderCounter, Store.IsOrderTodayGenerated));
        // Saving what was just read must give the same text, so a field lost or reordered on
        // either way shows up here.
        Store.SaveDataToFile();
        Assert.Equal(OrderFile(CookCustomers.Pip, "gold"), File.ReadAllText(FilePath));
    }

    [Fact]
    public void AnUnknownCustomerBecomesTheFirstAndARewardInAnUnknownCurrencyIsDropped()
    {
        using var world = Boot(dishes: 0);
        world.ExpectError("Character with ID ghost not found. Use default character.");
        File.WriteAllText(FilePath, OrderFile("ghost", "seashells"));
        world.Restart();
        Reboot(world, dishes: 2);

        var order = Store.GetOrder(0);
        Assert.Equal(CookingSODatabase.Instance.CharacterSOs[0], order.character);
        Assert.Equal("gold 100", string.Join(',', order.rewards.Select(pack => $"{pack.currency.Id} {pack.amount}")));
    }

    /// <summary>
    /// Month 13 makes the date unreadable and with it the whole file. The store starts with no
    /// orders, and the old content stays in the same folder under a name with .damaged in it.
    /// </summary>
    [Fact]
    public void AnUnreadableFileIsKeptAsideAndTheGameStartsClean()
    {
        using var world = Boot(dishes: 0);
        world.ExpectError("Corrupted data");
        File.WriteAllText(FilePath, OrderFile(CookCustomers.Pip, "gold", date: "2027-13-01"));
        world.Restart();
        Reboot(world, dishes: 2);

        Assert.Empty(Store.GetListOrders());
        Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(FilePath)!), file => file.Contains(".damaged"));
    }

    [Fact]
    public void APlayIsDatedTheEarlierOfTodayAndTheListsDay()
    {
        using var world = Boot(dishes: 2);
        // Storing even an empty list dates it to the 15th. The clock then moves to the 16th, and
        // the play is recorded under the earlier day, that of the list.
        Store.UpdateOrders([]);
        WallClock.Pin(WallClock.Instant.AddDays(1));
        Store.RecordPlayOrder();
        Assert.Equal(new DateTime(2027, 1, 15), Store.GetLastTimeOrderPlayed());
    }
}
