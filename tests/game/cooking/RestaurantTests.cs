/*
 * Tests the restaurant mode around the games it hosts: the save file, play days and their counts,
 * when the entry shows, how a run starts and ends, the daily milestones and the home button's
 * call. Store keeps the saved data and Manager the current run, and both need a booted world. Time
 * is moved by pinning WallClock further on, which is how the tests reach a new day.
 * CountingController takes the place of a game where a run itself is tested; it has to be
 * registered under the restaurant's controller asset before the run is asked for.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class RestaurantTests
{
    /// <summary>
    /// The backslashes are part of the text: a map is written as JSON and then stored as a string
    /// inside the outer JSON, which escapes its quotes once.
    /// </summary>
    private const string EmptyMap = """{\"keys\":[],\"values\":[]}""";
    private const string Pizza = CookRestaurants.Pizza;

    private static RestaurantModeDataManager Store => RestaurantModeDataManager.Instance;
    private static RestaurantModeManager Manager => RestaurantModeManager.Instance;
    private static string FilePath => Storage.Cooking.File(RestaurantModeDataManager.SaveFileName).Path;

    [Fact]
    public void A_first_start_writes_four_empty_maps()
    {
        using var world = Boot(dishes: 0);
        Assert.Equal($$"""{"d":"{{EmptyMap}}","dStr":"{{EmptyMap}}","dInt":"{{EmptyMap}}","dFl":"{{EmptyMap}}"}""", File.ReadAllText(FilePath));
        // With no play on record the last play reads as 3560 days ago. Dates are compared rather
        // than instants, so the time between writing and reading does not matter.
        Assert.Equal(WallClock.UtcNow.AddDays(-3560).Date, Store.GetLastTimePlay().Date);
    }

    /// <summary>
    /// A state of 4 is read as Opened, while 9 and -1 fall back to Hidden instead of failing the
    /// load.
    /// </summary>
    [Theory]
    [InlineData(4, RestaurantState.Opened)]
    [InlineData(9, RestaurantState.Hidden)]
    [InlineData(-1, RestaurantState.Hidden)]
    public void An_older_file_without_play_days_is_read_with_none_and_written_anew(int state, RestaurantState read)
    {
        using var world = Boot(dishes: 0);
        // This map sits inside a record that itself sits inside a string, so its quotes are
        // escaped twice: a quote becomes \" in the record and \\\" in the file.
        var strings = """{\\\"keys\\\":[\\\"lastTimePlay\\\"],\\\"values\\\":[\\\"2027-01-10 08:00:00\\\"]}""";
        // The record has no served list and no day count. The two Replace calls take the empty map
        // from one level of escaping to two, to match its depth here.
        var record = $$"""{\"id\":\"pizza\",\"state\":{{state}},\"dStr\":\"{{strings}}\",\"dInt\":\"{{EmptyMap.Replace("\\\"", "\\\\\\\"")}}\",\"dFl\":\"{{EmptyMap.Replace("\\\"", "\\\\\\\"")}}\"}""";
        File.WriteAllText(FilePath, $$"""{"d":"{\"keys\":[\"pizza\"],\"values\":[{{record}}]}","dStr":"{{EmptyMap}}","dInt":"{{EmptyMap}}","dFl":"{{EmptyMap}}"}""");
        // The store in memory was filled by the first boot, so the game is started again to read
        // the file just written.
        world.Restart();
        Reboot(world, dishes: 0);

        var pizza = Store.GetRestaurantData(Pizza);
        // A missing list is read as an empty one, not as null, and the day count as 0.
        Assert.Equal((read, 0, 0), (pizza.state, pizza.dayCount, pizza.served.Count));
        Assert.Equal(new DateTime(2027, 1, 10, 8, 0, 0), Store.GetLastTimePlay(Pizza));
        Store.SaveDataToFile();
        Assert.Contains("""\"served\":[]""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Play_days_are_counted_by_runs_on_new_days_each_with_a_fresh_customer_limit()
    {
        using var world = Boot(dishes: 0);
        Store.RecordStartPlay(Pizza, 10);
        // Fetched once and read again after later calls, so the store has to change this same
        // record rather than replace it.
        var pizza = Store.GetRestaurantData(Pizza);
        var started = Store.GetTimeStartPlay(Pizza);
        Assert.Equal((RestaurantState.Played, 1, 10), (pizza.state, pizza.dayCount, Store.GetMaxCustomer(Pizza)));
        Assert.Equal([0], pizza.served);
        Store.IncreaseMaxCustomer(Pizza, 5);
        Store.RecordServed(Pizza, 40);
        Store.RecordServed(Pizza, -5);

        // A second start on the same day keeps everything: still day 1, a limit of 10 + 5 = 15,
        // two served and a profit of 40 - 5 = 35.
        Store.RecordStartPlay(Pizza, 10);
        Assert.Equal((1, 15, 2, 35), (pizza.dayCount, Store.GetMaxCustomer(Pizza), Store.GetNumServed(Pizza), Store.GetProfit(Pizza)));

        // Three days pass but the day count goes from 1 to 2, because idle days are not counted.
        // The limit drops back to 10, and the extra 5 are not carried over.
        WallClock.Pin(WallClock.Instant.AddDays(3));
        Store.RecordStartPlay(Pizza, 10);
        Assert.Equal((2, 10, 0, 0), (pizza.dayCount, Store.GetMaxCustomer(Pizza), Store.GetNumServed(Pizza), Store.GetProfit(Pizza)));
        // Both lists gain one entry for each day played, with today's last and earlier days left
        // as they were.
        Assert.Equal([2, 0], pizza.served);
        Assert.Equal([35, 0], pizza.profit);
        // The start time belongs to the first run ever recorded and is not moved by later ones.
        Assert.Equal(started, Store.GetTimeStartPlay(Pizza));
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    public void The_entry_shows_and_opens_by_won_dishes(int highestWon, bool visible, bool available)
    {
        using var world = Boot(dishes: 3);
        Assert.Equal((0, 2), (Manager.Config.lvShow, Manager.Config.lvPassRq));
        // The value is an index, so the dishes won are one more: -1 means none and 1 means two.
        // Two meets lvPassRq, which is why the last case alone is available.
        Levels.SetEventDataInt(Main.Id, LevelPlayControlCooking.KEY_MAX_LEVEL_INDEX_WINNED, highestWon);
        Assert.Equal((true, available), (Manager.IsRestaurantVisible, Manager.IsRestaurantAvailable));
        // With lvShow at 0 the entry showed even with nothing won. At 1 it needs one won dish, so
        // -1 hides it and 0 shows it.
        Manager.Config.lvShow = 1;
        Assert.Equal(visible, Manager.IsRestaurantVisible);
    }

    [Fact]
    public void A_run_makes_one_controller_ends_once_and_takes_the_player_home()
    {
        using var world = Boot(dishes: 1);
        var restaurant = CookingSODatabase.Instance.RestaurantSOs[0];
        Assets.RegisterTemplate(restaurant.AssetGameplayController, node => node.Add<CountingController>());
        // The counter is static and outlives a world, so it is zeroed before each run that is
        // counted.
        CountingController.Plays = 0;
        // Both requests are made before the world moves on. The second finds a run under way and
        // is dropped, so a single controller plays.
        _ = Manager.PlayRestaurant(restaurant);
        _ = Manager.PlayRestaurant(restaurant);
        world.Run(0.5f);
        Assert.Equal((1, RestaurantModeManager.State.Loading), (CountingController.Plays, Manager.CurrentState));
        var controller = Manager.Node.FindBelow<CountingController>()!;
        Assert.Equal(restaurant, controller.RestaurantSO);

        // The second call must have no effect: one way home, one cleared run.
        controller.Finish();
        controller.Finish();
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.HomeSceneName) is not null && !TransitionManager.IsRunning);
        // The restaurant is still remembered after the run has been cleared.
        Assert.Equal((RestaurantModeManager.State.None, restaurant), (Manager.CurrentState, Manager.LastPlayingRestaurant));
        Assert.Null(Manager.Node.FindBelow<CountingController>());
    }

    [Fact]
    public void A_restaurant_without_its_game_ends_at_once_and_the_next_request_is_heard()
    {
        using var world = Boot(dishes: 1);
        // Both errors are announced before the request, because the failing load logs them while
        // the world runs.
        world.ExpectError("Failed to load gameplay controller for restaurant: ghost");
        world.ExpectError("There is no such asset");
        var restaurant = new RestaurantSO { _id = "ghost", _assetController = "ghost-controller" };
        // Asking to play is still allowed when this is false; the run then fails to load and leads
        // home by itself.
        Assert.False(RestaurantModeManager.IsPlayable(restaurant));
        _ = Manager.PlayRestaurant(restaurant);
        world.RunUntil(() => Manager.CurrentState == RestaurantModeManager.State.None && !TransitionManager.IsRunning);
        Assert.NotNull(Scenes.FindLoaded(CookingGameConstants.HomeSceneName));

        Assets.RegisterTemplate(restaurant.AssetGameplayController, node => node.Add<CountingController>());
        CountingController.Plays = 0;
        // The same restaurant is asked for again: had the failed run left its state behind, this
        // request would be dropped and the count would stay 0.
        _ = Manager.PlayRestaurant(restaurant);
        world.Run(0.5f);
        Assert.Equal(1, CountingController.Plays);
    }

    [Fact]
    public void A_milestone_pays_once_a_UTC_day_and_only_once_reached()
    {
        // One minute before midnight UTC, so that moving the clock two minutes on lands in the
        // next day.
        using var world = Boot(dishes: 1, date: new DateTimeOffset(2027, 1, 15, 23, 59, 0, TimeSpan.Zero));
        Store.RecordStartPlay(Pizza, 10);
        Store.RecordServed(Pizza, 300);
        var day = UICookRestaurantDailyPizza.Add(UiCanvas.Overlay("Popups"), null);
        // Four goals but three rewards: a milestone needs both, so three are made and the goal of
        // 2000 has none.
        day.SetUpAddition(new RestaurantPizzaConfig { profitRq = [300, 800, 1500, 2000], profitRw = [50, 100, 200] });
        day.SetUp(null, CookingSODatabase.Instance.RestaurantSOs[0]);
        day.Show(null, null);
        world.Run(3);
        var (first, second) = (day.Milestones[0].milestoneUI!, day.Milestones[1].milestoneUI!);
        Assert.Equal(3, day.Milestones.Count);
        // A profit of exactly 300 reaches the goal of 300.
        Assert.Equal((UICookItemRestaurantDailyMilestone.State.REACHED, UICookItemRestaurantDailyMilestone.State.NOT_REACHED), (first.CurrentState, second.CurrentState));
        Assert.Equal(300, day.ShownProfit);

        var gold = SystemStore.GetCurrencyAmount(CookCurrencies.Gold);
        // Two clicks pay 50 once, and the claim on the second milestone pays nothing because 800
        // is not reached.
        first.btnClaim.Clicked.Invoke();
        first.btnClaim.Clicked.Invoke();
        day.ClaimReward(second);
        Assert.Equal(gold + 50, SystemStore.GetCurrencyAmount(CookCurrencies.Gold));

        WallClock.Pin(WallClock.Instant.AddMinutes(2));
        // The new day is noticed at the claim itself, with the same panel still open, so the first
        // milestone pays another 50.
        day.ClaimReward(first);
        Assert.Equal(gold + 100, SystemStore.GetCurrencyAmount(CookCurrencies.Gold));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_days_bar_fills_and_lays_its_milestones_out_from_where_the_language_reads(string language, bool fromTheRight)
    {
        using var world = Boot(dishes: 1);
        // Set before the panel is made, so the bar and its milestones are laid out for this
        // language from the start.
        Strings.Locale = Locale.For(language);
        Store.RecordStartPlay(Pizza, 10);
        Store.RecordServed(Pizza, 300);
        var day = UICookRestaurantDailyPizza.Add(UiCanvas.Overlay("Popups"), null);
        // The last goal is the end of the bar, so a profit of 300 fills 300 / 1500 of it.
        day.SetUpAddition(new RestaurantPizzaConfig { profitRq = [300, 800, 1500], profitRw = [50, 100, 200] });
        day.SetUp(null, CookingSODatabase.Instance.RestaurantSOs[0]);
        day.Show(null, null);
        world.Run(3);
        var (first, second) = (day.Milestones[0].milestoneUI!.Node.Rect, day.Milestones[1].milestoneUI!.Node.Rect);
        Assert.Equal(fromTheRight, X(first) > X(second));
        // A fifth of the way, the fill stands at the end the first milestone is nearest.
        var (fill, bar) = (day._fillRect, day._fillRect.Node.Parent!.Rect);
        // Centres are compared. A fifth filled from the left has its centre at a tenth of the bar,
        // well left of the middle, and from the right at nine tenths.
        Assert.Equal(fromTheRight, X(fill) > X(bar));
        Assert.Equal(fromTheRight, X(first) > X(bar));

        static float X(UiRect part) => part.WorldArea.Center.X;
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(23, false)]
    public void The_home_button_calls_back_a_cook_who_has_not_played_for_a_day(int hoursAgo, bool isCalled)
    {
        using var world = Boot(dishes: 2);
        // Winning the dishes unlocks the restaurant section, which the button must show as open
        // before its mark means anything.
        Host.WinAllLevels(Main);
        Store.RecordStartPlay(Pizza, 10);
        // The clock moves after the play is recorded and before the home loads, so the button
        // meets the elapsed time when it appears. 25 hours brings the mark, 23 does not.
        WallClock.Pin(WallClock.Instant.AddHours(hoursAgo));
        Scenes.Load(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UIButtonHomeRestaurant>() is not null && !TransitionManager.IsRunning);
        world.Run(0.5f);
        var button = Scenes.Find<UIButtonHomeRestaurant>()!;
        Assert.False(button._sectionLocked!.Active);
        Assert.Equal(isCalled, button._noti!.Active);
    }

    /// <summary>
    /// A controller whose Play does nothing but count, so a run lasts until the test calls Finish.
    /// </summary>
    private sealed class CountingController : AbstractRestaurantGameplayController
    {
        /// <summary>
        /// Static because the manager makes the instance from the template, and the count must be
        /// readable even when none was made.
        /// </summary>
        public static int Plays;

        public override void Play() => Plays++;
    }
}
