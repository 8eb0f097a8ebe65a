/*
 * Plays dishes through the on-screen buttons and checks what they cost and give back: hearts,
 * gold, hint items, seconds and stars. The played tests start from AtHomePastFreeHearts, open Dish
 * 1 and wait until the level is ready before touching it. State is read live from singletons, so a
 * value needed for comparison is taken before the clicks that change it. Currencies are often set
 * to the exact price, so that a balance of zero afterwards proves the full price was paid. The
 * last test launches nothing and only checks the dish texts.
 */
using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingDishTests
{
    /// <summary>
    /// Both properties look their singleton up at each use, so a check made after Next or Retry
    /// sees the level then in play, not an earlier one.
    /// </summary>
    private static EconomySystemManager Economy => EconomySystemManager.Instance;
    private static LevelPlayControlCooking Host => LevelPlayControlCooking.Instance;

    [Fact]
    public void A_dish_won_from_the_home_leads_to_the_next_and_a_dish_lost_keeps_its_heart_whatever_the_player_presses()
    {
        using var game = AtHomePastFreeHearts();
        // Starting from 5 hearts, the count goes 5 after the win, 4 with one staked on dish 902,
        // still 4 after the loss, then 3 with another staked by Retry.
        var hearts = Economy.GetHeartAmount();

        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        Sweep.Solve(game, WaitForDish(game, 901));
        game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true }, what: "the win screen shows");
        game.Run(1.5f);
        var win = Scenes.Find<UIWinGameCooking>()!;
        Assert.Equal(Host.LevelBase!.RewardedStars, win.stars.Earned);
        // Campaign progress is kept by zero-based index, so index 0 here is the dish whose level
        // number is 901.
        Assert.True(CookingLevelsDataManager.Instance.IsLevelWinned(CookingSODatabase.MainCampaignId, 0));
        Assert.Equal(hearts, Economy.GetHeartAmount());

        game.Hand.Click("Next");
        WaitForDish(game, 902);
        // The stake has already moved from the player's hearts to the host before Play is pressed
        // on the details, so loading the dish is what takes it.
        Assert.Equal((hearts - 1, 1), (Economy.GetHeartAmount(), Host.GetHeartAmount()));
        game.Hand.Click("Play");
        // One hop starts the clock, which then runs out.
        game.Hand.Tap(Aim.OnScreen((540, 520)));
        game.RunUntil(() => Scenes.Find<UISaveMeCooking>() is { IsShowing: true }, seconds: 150, what: "the clock runs out");
        Assert.Equal($"+{Host.IngameConfig.saveMeTime}s", Scenes.Find<UISaveMeCooking>()!._txtCountSecondAdded.Text);
        game.Hand.Click("Give up");
        game.RunUntil(() => Scenes.Find<UILoseGameCooking>() is { IsShowing: true }, what: "the loss is owned");
        // The player's count does not change on the loss; only the host's staked heart goes, from
        // 1 to 0.
        Assert.Equal((hearts - 1, 0), (Economy.GetHeartAmount(), Host.GetHeartAmount()));

        game.Hand.Click("Retry");
        WaitForDish(game, 902);
        Assert.Equal((hearts - 2, 1), (Economy.GetHeartAmount(), Host.GetHeartAmount()));
    }

    [Fact]
    public void The_win_card_closes_up_without_a_bonus_and_a_lone_gold_bonus_stands_in_its_middle()
    {
        using var game = AtHomePastFreeHearts();
        // The third win would ask for a rating first.
        UIInLevelCooking.SetShownRateOnLv(2);
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        // This WaitForDish takes the campaign index and maps it to a level number, then runs one
        // more second; the one in this class takes the level number itself.
        CookingJourneyTests.WaitForDish(game, 0);
        // The gold bonus is offered from the second dish, the video's beside it from the third.
        foreach (var dish in new[] { 0, 1, 2 })
        {
            // Wins the current level directly, since only the card's layout matters here. The
            // static instance is read again on each round because Next loads another level.
            LevelBase.instance.WinGame();
            game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true }, what: "the win screen shows");
            // The card needs time to settle before it is measured: the check below wants the gold
            // bonus at more than 0.99 of its full scale.
            game.Run(4);
            var win = Scenes.Find<UIWinGameCooking>()!;
            var (gold, video) = (win._btnTakeBonus!.Node, win._btnTakeBonusAds!.Node);
            Assert.Equal(dish > 0, win.IsBonusOnOffer);
            // The stars stand over the way on with the bonus between them, or closer without it.
            var pixel = win._mainPanel.WorldArea.Height / win._mainPanel.Height;
            var (starsBottom, buttonsTop) = (win.stars.Node.Rect.WorldArea.Bottom, win._btnNext!.Node.Rect.WorldArea.Top);
            var room = (starsBottom - buttonsTop) / pixel;
            Assert.True(dish == 0 ? room is > 60 and < 240 : room > 200, $"{room:0} px between the stars and the buttons after dish {dish + 1}");
            var middle = win._mainPanel.WorldArea.Center.X;
            if (dish == 1)
            {
                Assert.False(video.IsActiveInScene);
                var area = gold.Rect.WorldArea;
                Assert.True(gold.LocalScale.X > 0.99f && MathF.Abs(area.Center.X - middle) < 1, $"the gold bonus spans {area} about {middle}");
            }
            else if (dish == 2)
            {
                // With two buttons the pair is centred, not either one: the midpoint of gold's
                // left edge and the video's right edge must lie within 1 unit of the panel's
                // middle. Edges at -3 and 3 give 0.
                var (goldArea, videoArea) = (gold.Rect.WorldArea, video.Rect.WorldArea);
                Assert.True(
                    video.IsActiveInScene && goldArea.Right < videoArea.Left && MathF.Abs((goldArea.Left + videoArea.Right) / 2 - middle) < 1,
                    $"the bonuses span {goldArea} and {videoArea} about {middle}");
                // Leaves before Next is clicked, as the steps below would otherwise wait for a
                // fourth dish.
                break;
            }
            game.Hand.Click("Next");
            CookingJourneyTests.WaitForDish(game, dish + 1);
            // The level already counts as played while its details still cover it, so the wait
            // above is not enough; Play has to be pressed before the next win.
            game.RunUntil(() => Hand.Button("Play") is not null, what: "the next dish's details show");
            game.Hand.Click("Play");
        }
    }

    [Fact]
    public void Giving_a_dish_up_from_the_pause_menu_costs_its_heart_and_leads_home()
    {
        using var game = AtHomePastFreeHearts();
        var hearts = Economy.GetHeartAmount();
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        WaitForDish(game, 901);

        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        // The first round backs out at the question. It must lift the block on the player's input
        // and leave the dish in play, so that the second round can pause again and really give up.
        game.Hand.Click("Keep cooking");
        Assert.False(Host.LevelBase!.BlockPlayerInteractModifiers.Value);
        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        game.Hand.Click("Give up");
        game.WaitForCookingHome();
        Assert.Equal(hearts - 1, Economy.GetHeartAmount());
    }

    [Fact]
    public void Gold_buys_a_dish_the_time_that_its_save_me_promises()
    {
        using var game = AtHomePastFreeHearts();
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        WaitForDish(game, 901);
        var price = Host.IngameConfig.saveMePrice;
        // Exactly the price, so that the purchase succeeds and leaves 0.
        CookingSystemDataManager.Instance.SetCurrencyAmount(CookCurrencies.Gold, price);

        game.Hand.Tap(Scenes.Find<Brimwell.Levels.HarvestableRootItem>()!._forwardMouseEvent);
        // Read after the tap that starts the clock; the wait below allows this remaining time plus
        // 30 seconds.
        var clock = ((LevelBase)Host.LevelBase!).TimeRemained;
        game.RunUntil(() => Scenes.Find<UISaveMeCooking>() is { IsShowing: true }, seconds: clock + 30, what: "the clock runs out");
        game.Hand.Click("Pay gold");
        game.Run(0.5f);
        var level = (LevelBase)Host.LevelBase!;
        Assert.Equal((0, LevelPlayState.Playing), (CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.Gold), level.PlayState));
        // The clock had run out, so what remains is the bought time less the half second run
        // since. With a saveMeTime of 60 that is about 59.5, inside 59 to 60.
        Assert.InRange(level.TimeRemained, Host.IngameConfig.saveMeTime - 1, Host.IngameConfig.saveMeTime);
        Assert.Equal($"+{Host.IngameConfig.saveMeTime}s", Scenes.Find<UINotiBonusTime>()!.textTime.Text);
    }

    [Fact]
    public void Focus_time_spends_a_held_item_at_once_and_else_sells_the_seconds_for_gold()
    {
        using var game = AtHomePastFreeHearts();
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        WaitForDish(game, 901);
        var store = CookingSystemDataManager.Instance;
        var config = Host.IngameConfig;
        // One item and the price of one more: the first click uses up the item, and the second
        // finds none left and has to offer the sale.
        store.SetCurrencyAmount(CookCurrencies.FocusTime, 1);
        store.SetCurrencyAmount(CookCurrencies.Gold, config.focusTimePrice);
        var level = (LevelBase)Host.LevelBase!;

        game.Hand.Tap(Scenes.Find<Brimwell.Levels.HarvestableRootItem>()!._forwardMouseEvent);
        var before = level.TimeRemained;
        game.Hand.Click("Focus time");
        Assert.Equal(0, store.GetCurrencyAmount(CookCurrencies.FocusTime));
        // The clock keeps running during the click, so the gain may fall short of focusTime by up
        // to 2 seconds. The sale below is allowed 3, as it takes another click and a further half
        // second.
        Assert.InRange(level.TimeRemained - before, config.focusTime - 2, config.focusTime);

        before = level.TimeRemained;
        game.Hand.Click("Focus time");
        game.Hand.Click("Pay gold");
        game.Run(0.5f);
        // The pattern gives false both when the popup is hidden and when none is found, so either
        // counts as closed.
        Assert.Equal((0, false), (store.GetCurrencyAmount(CookCurrencies.Gold), Scenes.Find<UIPopupConfirmUseFocusTime>() is { IsShowing: true }));
        Assert.InRange(level.TimeRemained - before, config.focusTime - 3, config.focusTime);
        Assert.False(level.BlockPlayerInteractModifiers.Value);
    }

    /// <summary>
    /// Arabic reads from right to left, so its case expects the arrows, dots and swipe directions
    /// mirrored while the page indices stay the same.
    /// </summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_hint_button_opens_the_dish_hint_pictures_locked_until_bought_over_a_held_level_whose_pages_turn_by_arrow_and_swipe(
        string language, bool fromTheRight)
    {
        using var game = AtHomePastFreeHearts(language);
        var store = CookingSystemDataManager.Instance;
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        WaitForDish(game, 901);
        var level = (LevelBase)Host.LevelBase!;
        var pages = level.GetHintGroups();
        // A picture a page, and at least the three pages that are turned below.
        Assert.InRange(pages.Count, 3, 10);
        Assert.All(pages, group => Assert.Single(group));

        // This call takes a difference, not a total, so the gold ends at exactly the price:
        // holding 30 with a price of 100 adds 70.
        store.ChangeCurrencyAmount(CookCurrencies.Gold, Host.IngameConfig.hintImgPrice - store.GetCurrencyAmount(CookCurrencies.Gold));
        // The buttons come in once the dish is under way.
        game.Hand.Tap(Aim.OnScreen((540, 520)));
        game.Hand.Click("Hint");
        var hint = Scenes.Find<UIHintCooking>()!;
        game.Run(0.8f);
        Assert.True(hint.IsShowing);
        // The level is held in two ways, by blocked input and by a time scale of 0. Closing the
        // popup must undo both, which the last checks confirm.
        Assert.True(level.BlockPlayerInteractModifiers.Value);
        Assert.Equal(0, GameTime.Scale);
        Assert.True(hint._panelLocked.Node.IsActiveInScene && !hint._imgHint.Node.IsActiveInScene);

        // The first page with the hint that a new cook is given, the second with gold.
        Assert.Equal(1, store.GetCurrencyAmount(CookCurrencies.HintImg));
        game.Hand.Click("Use a hint");
        game.Run(0.8f);
        Assert.Equal((pages[0][0], 1f, false), (hint._imgHint.Sprite, hint._imgHint.Alpha, hint._panelLocked.Node.IsActiveInScene));
        Assert.False(hint._btnPrev.Interactable);
        game.Hand.Click("Next hint");
        game.Hand.Click("Unlock the hint");
        game.Run(0.8f);
        // Page one took the hint item and left the gold whole, so the gold could pay for page two;
        // both are now spent.
        Assert.Equal((0, 0), (store.GetCurrencyAmount(CookCurrencies.HintImg), store.GetCurrencyAmount(CookCurrencies.Gold)));
        Assert.Equal((pages[1][0], 1f), (hint._imgHint.Sprite, hint._imgHint.Alpha));

        // The pages run the way the language reads: by their arrows, their dots and a swipe that pushes the page aside.
        Assert.Equal(fromTheRight, X(hint._btnPrev.Node) > X(hint._btnNext.Node));
        Assert.Equal(fromTheRight, X(hint.Groups[0].Node) > X(hint.Groups[1].Node));
        Assert.Equal(fromTheRight, X(hint.Groups[1].Node) > X(hint.Groups[2].Node));
        // The swipe that leads to a higher page index goes left in English and right in Arabic.
        var onward = fromTheRight ? Vec2.Right : Vec2.Left;
        Aim frame = hint.swipeDetectUI.Node;
        // The turns form a chain from index 1, where the purchases ended: 1 to 2 to 1 by swipe,
        // then to 0 and back to 1 by arrow. Each expected page depends on the turn before it, so
        // their order matters.
        var turns = new (Action Turn, int Page)[]
        {
            (() => game.Hand.Swipe(frame, onward * 2), 2),
            (() => game.Hand.Swipe(frame, -onward * 2), 1),
            (() => game.Hand.Click("Previous hint"), 0),
            (() => game.Hand.Click("Next hint"), 1),
        };
        foreach (var (turn, page) in turns)
        {
            turn();
            game.Run(0.8f);
            // Only the bought pages show their pictures; the other shows its lock.
            Assert.Equal((page, page < 2, page == 2), (hint.SelectedGroupIndex, hint._imgHint.Node.IsActiveInScene, hint._panelLocked.Node.IsActiveInScene));
            // An arrow is dead only at its own end of the book. At index 2 the next arrow is off
            // with three pages but on with four.
            Assert.Equal((page > 0, page < pages.Count - 1), (hint._btnPrev.Interactable, hint._btnNext.Interactable));
        }
        // Pages bought inside the popup cost no star.
        Assert.Equal(3, level.RewardedStars);

        game.Hand.Click(hint._btnsClose[0].Node);
        game.Run(0.8f);
        Assert.False(hint.IsShowing);
        Assert.False(level.BlockPlayerInteractModifiers.Value);
        Assert.Equal((1f, LevelPlayState.Playing), (GameTime.Scale, level.PlayState));

        static float X(Node part) => part.Rect.WorldArea.Center.X;
    }

    [Fact]
    public void The_recipe_shows_its_steps_for_a_hint_and_ticks_those_done_and_a_skip_bought_in_the_pause_menu_wins_the_dish()
    {
        using var game = AtHomePastFreeHearts();
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        WaitForDish(game, 901);
        var store = CookingSystemDataManager.Instance;
        store.SetCurrencyAmount(CookCurrencies.HintTxt, 1);
        var level = (LevelBase)Host.LevelBase!;
        game.Hand.Tap(Scenes.Find<Brimwell.Levels.HarvestableRootItem>()!._forwardMouseEvent);

        game.Hand.Click("Recipe");
        game.Run(1.5f);
        var recipe = Scenes.Find<UIHintTextRecipe>()!;
        Assert.True(recipe.IsShowing && level.BlockPlayerInteractModifiers.Value);
        game.Hand.Click("Use a hint");
        game.Run(1);
        Assert.Equal(0, store.GetCurrencyAmount(CookCurrencies.HintTxt));
        // A single hint opens the whole first phase, not just one step.
        Assert.All(recipe.Phases[0].steps, step => Assert.Equal(UIHintTextRecipeItemStep.State.Revealed, step.CurrentState));
        // The recipe blocks the level while open, so it is closed and the block checked before the
        // pause menu is used.
        game.Hand.Click(recipe._btnsClose[0].Node);
        game.Run(0.8f);
        Assert.False(level.BlockPlayerInteractModifiers.Value);

        store.SetCurrencyAmount(CookCurrencies.Gold, Host.IngameConfig.skipPrice);
        game.Hand.Click("Pause");
        game.Hand.Click("Skip");
        game.Hand.Click("Pay gold");
        game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true }, what: "the skip wins the dish");
        // IsSkip tells this win from one that was played, yet the campaign records it as won all
        // the same.
        Assert.True(level.IsSkip);
        Assert.True(CookingLevelsDataManager.Instance.IsLevelWinned(CookingSODatabase.MainCampaignId, 0));
    }

    [Fact]
    public void Every_dish_of_the_book_has_a_title_of_its_own_and_a_description_in_every_language()
    {
        using var game = new GameSession();
        var table = StringTable.Named(CookingGameConstants.LocalizeTableName);
        var dishes = LevelCatalogue.On(Shelf.CookingDish).Select(CookingLevelSO.FromCatalogue).ToList();
        // Each dish gives two keys, and each key is tried in each locale. Gaps come out as key and
        // locale code, so a failure names the missing texts.
        var missing = dishes
            .SelectMany(dish => new[] { dish.KeyLocalizeTitle, dish.KeyLocalizeDescription })
            .SelectMany(key => Locale.All.Where(locale => table.Find(key, locale) is null).Select(locale => $"{key} {locale.Code}"));

        Assert.Empty(missing);
        // Distinct drops repeats, so two dishes sharing a title would make the second count one
        // short.
        Assert.Equal(dishes.Count, dishes.Select(dish => dish.GetLocalizedTitle()).Distinct().Count());
    }

    /// <summary>At the cooking home, past the first hours' unlimited hearts, so that a dish stakes one.</summary>
    private static GameSession AtHomePastFreeHearts(string language = "en")
    {
        // The session is handed over still running; the caller owns it and ends it through its
        // using declaration.
        var game = new GameSession();
        game.LaunchCookingIn(language);
        WallClock.Pin(WallClock.Instant.AddHours(1));
        return game;
    }

    private static LevelEntry WaitForDish(GameSession game, int number)
    {
        // After Next the host may still hold the previous level, which also counts as played, so
        // the scene name must match the wanted number. The level screen must exist and the
        // transition be over too, or the clicks that follow could come too early.
        game.RunUntil(
            () => Host.LevelBase is LevelBase { IsPlayed: true } level && level.Node.Scene?.Name == $"Level{number}"
                && Scenes.Find<UIInLevelCooking>() is not null && !TransitionManager.IsRunning,
            what: $"dish {number} is played");
        return LevelCatalogue.Find(number)!;
    }
}
