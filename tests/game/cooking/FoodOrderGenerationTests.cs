/*
 * Checks how the daily list of dish orders is made: scripted days first, then random picks among
 * the dishes won. A test boots a world, applies a configuration, records wins and then reads the
 * list, and that order matters because the first read of a day generates the list and later reads
 * return the same one. NextDay moves the pinned clock to make the next read generate again.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;
using Status = Quorrel.Cooking.SimpleCookingFoodOrderResult.Status;

namespace Quorrel.Game.Tests.Cooking;

public class FoodOrderGenerationTests
{
    private static FoodOrderSystemManager Orders => FoodOrderSystemManager.Instance;
    private static FoodOrderDataManager Store => FoodOrderDataManager.Instance;

    /// <summary>
    /// Reading this is not passive: it asks for today's list, which may generate one and raise
    /// OrderCounter. Tests therefore read it before they check the counter.
    /// </summary>
    private static int[] Dishes => [.. Orders.GetListOrdersToday().Select(order => order.indexInMain)];

    private static void Configure(string days, int rqPassLv = 1, int rwGold = 100, int rwHeart = 1) =>
        Orders.ApplyConfig(new DailyOrderParamsConfig { days = days, rqPassLv = rqPassLv, rwGold = rwGold, rwHeart = rwHeart });

    /// <summary>
    /// The index is included, so WinUpTo(5) records six wins. The furthest won index is stored
    /// separately from the wins, and both have to be set.
    /// </summary>
    private static void WinUpTo(int index)
    {
        for (var i = 0; i <= index; i++)
            Levels.RecordWinLevel(Main.Id, $"{i}", 1);
        Levels.SetEventDataInt(Main.Id, LevelPlayControlCooking.KEY_MAX_LEVEL_INDEX_WINNED, index);
    }

    private static void NextDay(int days = 1) => WallClock.Pin(WallClock.Instant.AddDays(days));

    /// <summary>
    /// Entries that are not numbers are skipped before the days are cut into threes. The first row
    /// leaves 3,7,12,4,5,9,10, which gives two days, and the 10 left over is dropped; two numbers
    /// alone make no day.
    /// </summary>
    [Theory]
    [InlineData("3, 7,x,12 ,4,5,9,10", "3,7,12|4,5,9")]
    [InlineData("1,2", "")]
    [InlineData(null, "")]
    public void TheScriptedDaysAreTheNumbersThatParseInWholeDays(string? days, string expected)
    {
        var scenario = FoodOrderSystemManager.ReadScenario(new DailyOrderParamsConfig { days = days });
        Assert.Equal(expected, string.Join('|', scenario.Select(day => string.Join(',', day))));
    }

    [Fact]
    public void TheScriptedDaysComeFirstOneADayThenRandomWonDishesTheLessOrderedFirst()
    {
        using var world = Boot(dishes: 6);
        Configure("0,1,1, 2,0,1");
        WinUpTo(5);

        Assert.Equal([0, 1, 1], Dishes);
        var first = Orders.GetListOrdersToday();
        Assert.Same(first, Orders.GetListOrdersToday());
        Assert.Equal(1, Store.OrderCounter);
        // A result is stored on the first day so that the next list can be seen to reset it to
        // NotDone.
        Store.UpdateResultStatus(0, Status.Success);

        NextDay();
        Assert.Equal([2, 0, 1], Dishes);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Status.NotDone, Store.GetResult(i).status));
        // The counts add up over both scripted days: 0,1,1 and 2,0,1 use dish 0 twice, dish 1
        // three times and dish 2 once.
        Assert.Equal((2, 3, 1), (Store.GetCountOrderLevelUsed(0), Store.GetCountOrderLevelUsed(1), Store.GetCountOrderLevelUsed(2)));

        // A won range of 0 to 5 lies close enough to the start that no dish is held back yet.
        NextDay();
        var random = Dishes;
        Assert.Equal(3, random.Distinct().Count());
        Assert.All(random, index => Assert.InRange(index, 0, 4));
        Assert.Equal(3, Store.OrderCounter);
    }

    [Fact]
    public void AClockMovedBackOrOnMakesANewListAndTheListOutlivesARestart()
    {
        using var world = Boot(dishes: 4);
        Configure("");
        WinUpTo(3);
        var today = Dishes;
        Assert.Equal(3, today.Length);
        Store.UpdateResultStatus(1, Status.TakedReward);

        // Two hours on is still the same day, so the saved list, its results and the counter have
        // to come back unchanged rather than be generated again.
        world.Restart(WallClock.Instant.AddHours(2));
        Reboot(world, dishes: 4);
        Configure("");
        Assert.Equal(today, Dishes);
        Assert.Equal((Status.TakedReward, 1), (Store.GetResult(1).status, Store.OrderCounter));
        Assert.Equal(2, Store.CountOrderNotTakedRewards());

        NextDay(-1);
        Assert.Equal(3, Dishes.Length);
        // The new list brings three fresh results, so the reward taken from the old one no longer
        // lowers the count.
        Assert.Equal((2, 3), (Store.OrderCounter, Store.CountOrderNotTakedRewards()));
    }

    [Fact]
    public void WithNoWonDishOrdersAreClosedAndTheRandomListIsEmpty()
    {
        using var world = Boot(dishes: 3);
        Configure("", rqPassLv: 0);
        Assert.False(Orders.IsDailyOrderAvailable);
        Assert.Empty(Dishes);

        WinUpTo(0);
        Assert.True(Orders.IsDailyOrderAvailable);
        // The empty list already read counts as today's, so the day has to change before the new
        // win can show. One won dish still gives a pool of none.
        NextDay();
        Assert.Empty(Dishes);
        WinUpTo(1);
        NextDay();
        // Two won dishes give a pool of one: the list is short, never doubled.
        Assert.Equal([0], Dishes);
    }

    /// <summary>
    /// The lock distance times the multiplier is rounded and added to the level. 7 × 0.5 = 3.5 goes
    /// up to 4 and gives 14, while 5 × 0.5 = 2.5 goes down to 2 and gives 12.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, 7, 14)]
    [InlineData(10, 0.5f, 5, 12)]
    [InlineData(3, 0, 5, 3)]
    public void ALockDistanceIsRoundedHalfToEven(int level, float multiplier, int lockDist, int required)
    {
        using var world = Boot(dishes: 1);
        Orders._mapMaxLevelIndexWinContinuouslyToLockDistMultiplier = Curve.Constant(multiplier);
        Orders.ApplyConfig(new DailyOrderParamsConfig { lockDist = lockDist });
        Assert.Equal(required, Orders.GetLevelRequiredPass(level));
    }

    [Fact]
    public void TheShippedCurvesKeepARandomListOnceTheScriptedDaysRunOut()
    {
        using var world = Boot(dishes: 1);
        var config = Orders.DailyOrderConfig;
        foreach (var won in new[] { 1, 2, 5, 20, 60 })
        {
            // The distance that GetLevelRequiredPass adds above the furthest dish is taken off
            // below it, and what remains is the pool. It must fill a whole list, or hold as many
            // dishes as the index won when that is smaller.
            var pool = won - (Orders.GetLevelRequiredPass(won) - won);
            Assert.True(pool >= Math.Min(won, config.numOrders), $"a cook whose furthest dish is {won} has {pool} to be ordered");
        }
        Assert.Equal([2, 2, 3, 4], new[] { 0, 1, 4, 8 }.Select(won => (int)Orders._mapMaxLevelIndexWinContinuouslyToMaxCharacterInPool.At(won)));
    }

    /// <summary>
    /// A reward of amount zero is left out of the order altogether, not carried as an empty pack.
    /// </summary>
    [Theory]
    [InlineData(100, 1, "gold 100,heart 1")]
    [InlineData(100, 0, "gold 100")]
    [InlineData(0, 0, "")]
    public void OrdersCarryTheConfiguredRewards(int gold, int hearts, string rewards)
    {
        using var world = Boot(dishes: 2);
        Configure("0,1,0", rwGold: gold, rwHeart: hearts);
        WinUpTo(1);
        Assert.All(Orders.GetListOrdersToday(), order =>
        {
            Assert.Equal(rewards, string.Join(',', order.rewards.Select(pack => $"{pack.currency.Id} {pack.amount}")));
            Assert.Equal((-1f, 1), (order.timeLimit, order.characterFavorReward));
            Assert.Equal(Main.GetMappedLevel(order.indexInMain), order.recipeId);
        });
    }

    /// <summary>
    /// Index 7 lies beyond the two dishes, so its place is dropped and the list is one shorter; no
    /// other dish fills the gap.
    /// </summary>
    [Fact]
    public void AScriptedDishWithNoLevelIsNotOrdered()
    {
        using var world = Boot(dishes: 2);
        Configure("0,7,1");
        WinUpTo(1);
        Assert.Equal([0, 1], Dishes);
    }
}
