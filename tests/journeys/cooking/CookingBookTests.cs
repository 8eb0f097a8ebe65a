using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingBookTests
{
    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;
    private static UITabMainLvCampaign Book => Scenes.Find<UITabMainLvCampaign>()!;

    private static GameSession OpenTheBook()
    {
        var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads");
        return game;
    }

    [Fact]
    public void The_names_on_a_page_share_one_size_and_a_long_one_takes_two_lines_before_it_shrinks()
    {
        using var game = OpenTheBook();
        var sizes = new List<(Locale Locale, float Size)>();
        for (var page = 0; page < Book.PageCount - 1; page++)
        {
            if (page > 0)
                DragAcross(game, -560);
            game.RunUntil(() => Book.PageContents[page] is { StateUI: >= UIStateCooking.Loaded }, what: $"page {page + 1} loads");
            var titles = Book.PageContents[page]!.Items.Select(item => item._txtTitle).ToArray();
            foreach (var locale in Locale.All)
            {
                Strings.Locale = locale;
                game.Run(0.1f);
                sizes.Add((locale, Assert.Single(titles.Select(title => title.ShownSize).Distinct())));
                Assert.All(titles, title => Assert.True(
                    title.TextArea.Width <= title.Rect.Width && title.TextArea.Height <= title.Rect.Height && title.LineCount <= 2,
                    $"{title.Text} [{locale.Code}]"));
            }
        }
        // Two lines keep the longest names at full size; only a language's longest single words need a little less.
        Assert.All(sizes.Where(entry => entry.Locale == Locale.English), entry => Assert.Equal(34, entry.Size));
        Assert.All(sizes, entry => Assert.True(entry.Size >= 30, $"{entry.Locale.Code}: {entry.Size}"));
        Strings.Locale = Locale.English;
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_book_lays_its_dishes_out_and_turns_from_where_the_language_reads(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.LaunchCookingIn(language);
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads");
        game.Run(1);
        var dishes = Book.PageContents[0]!.Items;
        Assert.Equal(fromTheRight, X(dishes[0].Node) > X(dishes[1].Node));
        Assert.Equal(fromTheRight, X(dishes[1].Node) > X(dishes[2].Node));
        // The dish's number stands at its reading-start corner, its details at the other.
        Assert.Equal(fromTheRight, X(dishes[0]._txtLevelNum.Node) > X(dishes[0]._btnDetails.Node));
        Assert.Equal(fromTheRight, X(Scenes.FindNode("Previous page")!) > X(Scenes.FindNode("Next page")!));

        DragAcross(game, fromTheRight ? 560 : -560);
        Assert.Equal(1, Book.FlipControl.MainInteractPageIndex);
        game.Hand.Click("Previous page");
        game.Run(1.5f);
        Assert.Equal(0, Book.FlipControl.MainInteractPageIndex);

        // A dish's details lead on to the next dish by the onward arrow and by a swipe the way reading goes.
        game.Hand.Click("Dish 1");
        game.RunUntil(() => Book.LevelDetails is { IsShowing: true }, what: "the dish's details show");
        var details = Book.LevelDetails!;
        Assert.Equal(fromTheRight, X(Scenes.FindNode("Previous dish")!) > X(Scenes.FindNode("Next dish")!));
        game.Hand.Swipe(details._swipeDetectUI.Node, (fromTheRight ? Vec2.Right : Vec2.Left) * 2);
        game.Run(1);
        Assert.Equal(1, details.LevelIndexInSequence);
        game.Hand.Click("Previous dish");
        game.Run(1);
        Assert.Equal(0, details.LevelIndexInSequence);

        static float X(Node part) => part.Rect.WorldArea.Center.X;
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void A_won_dishs_stars_stand_clear_below_its_name_on_two_lines(string language)
    {
        using var game = new GameSession();
        game.LaunchCookingIn(language);
        LevelPlayControlCooking.Instance.WinAllLevels(Main);
        Scenes.Load(CookingGameConstants.HomeSceneName);
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads");
        game.Run(2);
        var dishes = Book.PageContents[0]!.Items.Where(dish => dish._txtTitle.LineCount == 2).ToList();
        Assert.NotEmpty(dishes);
        foreach (var dish in dishes)
        {
            var title = dish._txtTitle;
            // In the card's own pixels, by its name's strip.
            var pixel = title.Rect.WorldArea.Height / title.Rect.Height;
            var nameBottom = title.Node.ToWorld((Bounds)title.TextArea).Rect.Bottom;
            var starsTop = dish._stars.Max(star => star.Node.Rect.WorldArea.Top);
            var gap = (nameBottom - starsTop) / pixel;
            Assert.True(gap >= 40, $"{title.Text}: its stars stand {gap:0} px below its name");
        }
    }

    [Fact]
    public void A_locked_dishs_note_reads_whole_in_every_language()
    {
        using var game = OpenTheBook();
        // The second dish waits for the first.
        var note = Book.PageContents[0]!.Items[1]._txtLock;
        // As large as the dish names under the pictures.
        var faults = EveryLanguage.Faults(game, note, least: 34, lines: 3);
        Assert.True(faults == "", faults);
    }

    [Fact]
    public void The_homes_heart_timer_reads_on_one_line_at_nearly_its_full_size_in_every_language_and_every_form()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        var hearts = Scenes.All<UITopbarHomeCooking>().Single()._heartCount;
        var unlimited = new[] { TimeSpan.FromSeconds(1799), new TimeSpan(23, 59, 0), new TimeSpan(6, 23, 0, 0) };
        var toNext = new[] { TimeSpan.FromSeconds(1799), new TimeSpan(2, 59, 0), new TimeSpan(1, 23, 0, 0) };
        var forms = unlimited.Select(left => (hearts._txtUnlimitedTime, UIHeartCounter.FormatUnlimited(left).Text))
            .Concat(toNext.Select(left => (hearts._txtTimeCounter, UIHeartCounter.FormatCooldown(left).Text)))
            .ToList();
        var small = new List<string>();
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            foreach (var (label, text) in forms)
            {
                text.ShowOn(label);
                if (label.ShownSize < 0.9f * label.FontSize || label.LineCount != 1)
                    small.Add($"{label.Text} [{locale.Code}] at {label.ShownSize:0.0} of {label.FontSize:0.0} in {label.LineCount} lines");
            }
        }
        Strings.Locale = Locale.English;
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    [Fact]
    public void The_homes_floating_buttons_names_read_on_one_line_where_it_is_readable_and_apart_in_every_language()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        LevelPlayControlCooking.Instance.WinAllLevels(Main);
        // The gifts' button keeps away from a first launch.
        game.Restart();
        game.LaunchCooking();
        game.WaitForCookingHome();
        string[] keys = ["CookingDailyRewards", "CookingDailyOrders", "CookingRestaurant"];
        var names = keys.Select(key => Scenes.All<Label>().Single(label => label.Key == key && label.Node.IsActiveInScene)).ToArray();
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            var words = names.Select(name => name.Node.ToWorld((Bounds)name.TextArea).Rect).ToArray();
            // One line may shrink a little; a name that takes two keeps nearly its full size.
            Assert.All(names, name => Assert.True(
                name.ShownSize >= (name.LineCount == 1 ? FloatingButtonLayout.ReadableCaption : name.FontSize - 4) && name.LineCount <= 2
                    && name.TextArea.Height <= name.Rect.Height + 1,
                $"{name.Text} [{locale.Code}] at {name.ShownSize:0} in {name.LineCount} lines"));
            Assert.True(words[0].Right < words[1].Left && words[1].Right < words[2].Left, $"{string.Join(", ", names.Select(name => name.Text))} [{locale.Code}] run together");
        }
        // The names read nearly as large as the book's dish names; "Подарки дня" takes two lines rather than shrink.
        foreach (var language in (string[])["en", "ru"])
        {
            Strings.Locale = Locale.For(language);
            game.Run(0.1f);
            Assert.All(names, name => Assert.True(name.ShownSize >= 32, $"{name.Text} at {name.ShownSize:0}"));
        }
        Strings.Locale = Locale.English;
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_homes_floating_buttons_run_gifts_orders_restaurant_from_where_the_language_reads(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.LaunchCookingIn(language);
        LevelPlayControlCooking.Instance.WinAllLevels(Main);
        // The gifts' button keeps away from a first launch.
        game.Restart();
        game.LaunchCookingIn(language);
        game.Run(1);
        var (gifts, orders, restaurant) = (X("CookingDailyRewards"), X("CookingDailyOrders"), X("CookingRestaurant"));
        Assert.True(fromTheRight == gifts > orders && fromTheRight == orders > restaurant, $"gifts {gifts}, orders {orders}, restaurant {restaurant}");

        static float X(string name) => Scenes.All<Label>().Single(label => label.Key == name && label.Node.IsActiveInScene).Rect.WorldArea.Center.X;
    }

    /// <summary>
    /// From an empty data folder, by the pointer alone: the home's floating buttons opened and left, the book turned by a drag and back, a dish's details, the dish
    /// played and won, the book again with the next dish unlocked and the stars of the first, the day's free gift claimed,
    /// and all of it after a restart, when the gift cannot be claimed twice and the heart counter offers more hearts.
    /// </summary>
    [Fact]
    public void A_new_cook_turns_the_book_opens_a_dish_wins_it_and_finds_the_next_one_open_after_a_restart()
    {
        using var game = OpenTheBook();
        Assert.Equal((0, (Main.NumLevels + 5) / 6 + 1), (Book.FlipControl.MainInteractPageIndex, Book.PageCount));

        // The gifts of the day and the orders wait for won dishes.
        Assert.Null(Hand.Button("Daily rewards"));
        Assert.Null(Hand.Button("Daily orders"));
        // The restaurant shows, locked until dishes are won: a tap only says so.
        game.Hand.Click("Restaurant");
        game.Run(0.5f);
        Assert.False(Scenes.Find<UIPopupComingSoonCooking>() is { IsShowing: true });

        Assert.Equal(CookHomeThemes.Normal, Book._themeControl.CurrentTheme!.Id);
        DragAcross(game, -560);
        Assert.Equal(1, Book.FlipControl.MainInteractPageIndex);
        // The next chapter lies in the summer garden.
        Assert.Equal(CookHomeThemes.Summer, Book._themeControl.CurrentTheme!.Id);
        if (Book.PageCount == 2)
            Assert.NotNull(Book.FinalPage);
        DragAcross(game, 560);
        Assert.Equal(0, Book.FlipControl.MainInteractPageIndex);

        game.Hand.Click("Dish 1");
        game.RunUntil(() => Book.LevelDetails is { IsShowing: true }, what: "the dish's details show");
        Assert.Equal(0, Book.LevelDetails!.LevelIndexInSequence);
        game.Hand.Click("Play");
        var dish = CookingJourneyTests.WaitForDish(game, 0);
        Sweep.Solve(game, dish);
        game.RunUntil(() => Hand.Button("Home") is not null, what: "the win screen leads home");
        game.Run(3);
        game.Hand.Click("Home");
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads again");
        game.Run(3);
        var stars = Levels.GetLevelStar(Main.Id, 0);
        AssertBook(stars);
        var gold = Gold;
        var gifts = OpenGifts(game);
        Assert.Equal(UICookItemSlotDailyRewards.State.Claimable, gifts._slotsRw[0].CurrentState);
        game.Hand.Click("Claim gift 1");
        game.RunUntil(() => gifts._slotsRw[0].CurrentState == UICookItemSlotDailyRewards.State.Claimed, what: "the free gift is claimed");
        Assert.Equal(gold + 50, Gold);
        Assert.Equal(UICookItemSlotDailyRewards.State.Claimable, gifts._slotsRw[1].CurrentState);
        CloseGifts(game, gifts);

        // An hour on, the first-time unlimited hearts are over and the counter shows its offer of more.
        game.Restart(WallClock.Instant.AddHours(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads after a restart");
        game.Run(3);
        AssertBook(stars);
        gifts = OpenGifts(game);
        Assert.Equal(UICookItemSlotDailyRewards.State.Claimed, gifts._slotsRw[0].CurrentState);
        Assert.Null(Hand.Button("Claim gift 1"));
        CloseGifts(game, gifts);
        Assert.Equal(gold + 50, Gold);

        // The second dish stakes a heart, and giving it up leaves one short: the counter offers more.
        game.Hand.Click("Dish 2");
        game.RunUntil(() => Book.LevelDetails is { IsShowing: true }, what: "the second dish's details show");
        game.Hand.Click("Play");
        CookingJourneyTests.WaitForDish(game, 1);
        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        game.Hand.Click("Give up");
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads after giving up");
        game.Run(2);
        Assert.Equal(4, EconomySystemManager.Instance.GetHeartAmount());
        game.Hand.Click("More");
        game.RunUntil(() => Scenes.Find<UIPopupMoreLive>() is { IsShowing: true }, what: "the offer of hearts opens");
        var offer = Scenes.Find<UIPopupMoreLive>()!;
        Assert.True(offer._btnUseAds.Interactable && offer._btnUseGoldFull.Interactable);
        game.Run(1);
        game.Hand.Click("Watch for a heart");
        game.RunUntil(() => EconomySystemManager.Instance.GetHeartAmount() == 5, what: "the video gives a heart");
        // The hearts are full again: there is nothing left to sell.
        Assert.False(offer._btnUseAds.Interactable || offer._btnUseGoldFull.Interactable);
        game.Hand.Click(offer._btnsClose[0].Node);
        game.RunUntil(() => !offer.Node.Active, what: "the offer closes");

        // With the clock set back to a day of the Halloween event the whole book wears its night, and the gift claimed
        // on a later date cannot be claimed again.
        game.Restart(new DateTimeOffset(2024, 10, 25, 18, 0, 0, TimeSpan.Zero));
        game.LaunchCooking();
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads on another date");
        game.Run(2);
        Assert.Equal(CookHomeThemes.Halloween, Book._themeControl.CurrentTheme!.Id);
        Assert.True(Book._themeControl.Background is CookingHomeBackgroundSimple { IsShowing: true });
        DragAcross(game, -560);
        Assert.Equal(CookHomeThemes.Halloween, Book._themeControl.CurrentTheme!.Id);
        gifts = OpenGifts(game);
        Assert.Equal(UICookItemSlotDailyRewards.State.Claimed, gifts._slotsRw[0].CurrentState);
        CloseGifts(game, gifts);
        Assert.Equal(gold + 50, Gold);
    }

    private static int Gold => CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.Gold);

    private static UICookDailyRewards OpenGifts(GameSession game)
    {
        game.Hand.Click("Daily rewards");
        game.RunUntil(() => Scenes.Find<UICookDailyRewards>() is { IsShowing: true } gifts
            && gifts._slotsRw[0].CurrentState != UICookItemSlotDailyRewards.State.Hiden, what: "the gifts of the day show");
        game.Run(0.5f);
        return Scenes.Find<UICookDailyRewards>()!;
    }

    private static void CloseGifts(GameSession game, UICookDailyRewards gifts)
    {
        game.Run(1);
        game.Hand.Click(gifts._btnsClose[0].Node);
        game.RunUntil(() => !gifts.Node.Active, what: "the gifts close");
    }

    private static void AssertBook(int stars)
    {
        var page = Book.PageContents[0]!;
        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, page.Items[0]._stars.Count(star => star.CurrentState == UIStarCooking.State.On));
        Assert.True(page.Items[1].IsUnlocked);
        var padlock = page.Items[1]._groupLockInfo;
        Assert.True(!padlock.Node.Active || padlock.Alpha == 0);
        Assert.NotNull(Hand.Button("Dish 2"));
    }

    /// <summary>A finger laid on the page's paper, drawn sideways and lifted.</summary>
    internal static void DragAcross(GameSession game, float by)
    {
        var from = new Vec2(by < 0 ? 860 : 300, 700);
        game.Hand.Press(Aim.OnScreen(from));
        game.Hand.MoveTo(Aim.OnScreen(from + (by, 0)), 1500);
        game.Hand.Release();
        game.Run(1.5f);
    }
}
