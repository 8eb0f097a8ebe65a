/*
 * Checks the HUD during and after a campaign dish: the heart bar, the rating offer, the refill of
 * hearts, skipping, leaving and the testers' switch. Most tests boot a world, play a dish through
 * the shared helpers and then call the HUD or its popups directly. Hud is searched for at each
 * use, so after another Play it gives the HUD found then, and settings made on the earlier one
 * have to be made again. The heart bar needs no game: HeartBar builds a bare dish and a bar for
 * it.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public sealed class InLevelFlowTests
{
    private static UIInLevelCooking Hud => Scenes.Find<UIInLevelCooking>()!;
    private static int Gold => SystemStore.GetCurrencyAmount(CookCurrencies.Gold);

    /// <summary>
    /// The number of hearts is half the maximum, rounded down: 10 gives five, 9 gives four and 1
    /// gives none. Level 7 fills three hearts with six levels and leaves one level for half of the
    /// fourth.
    /// </summary>
    [Theory]
    [InlineData(10, 7, new[] { 1f, 1, 1, 0.5f, 0 })]
    [InlineData(9, 9, new[] { 1f, 1, 1, 1 })]
    [InlineData(1, 1, new float[0])]
    public void The_heart_bar_has_a_heart_for_every_two_heart_levels(int max, int level, float[] fills)
    {
        using var world = new TestWorld();
        var (bar, dish) = HeartBar(world, max, level);
        Assert.Equal(fills, bar.Hearts.Select(heart => heart.ImgFill.Fill));

        bar.Show();
        world.Run(2);
        // The pop-in is an animation, so the scales are compared with a tolerance after two
        // seconds. With no hearts this check passes of itself.
        Assert.All(bar.Hearts, heart => Assert.Equal(1, heart.Node.LocalScale.X, 0.01f));
        Assert.Equal(0, bar._mainTransform.AnchoredY, 0.01f);
    }

    [Fact]
    public void The_heart_bar_empties_its_last_heart_as_the_level_loses_one()
    {
        using var world = new TestWorld();
        var (bar, dish) = HeartBar(world, 10, 10);
        // A full heart is two levels, so 10 becomes 8 and the fifth heart empties. The bar is not
        // set up again; it has to follow the dish by itself.
        dish.LoseFullHeart();
        world.Run(2);
        Assert.Equal([1f, 1, 1, 1, 0], bar.Hearts.Select(heart => heart.ImgFill.Fill));
    }

    private static (UIHeartLevelInGame Bar, LevelBase Dish) HeartBar(TestWorld world, int max, int level)
    {
        var dish = new Node().Add<LevelBase>();
        var config = ILevelBaseCooking.CookingLevelConfigData.DefaultCooking;
        config.maxHeartLevel = max;
        dish.SetUpLevelInfo(0, 0, 0, 0, null, config.ToJsonStr());
        // The level is set after SetUpLevelInfo, so that the set-up cannot overwrite it, and
        // before the bar is set up, which takes its hearts from the dish.
        dish.HeartLevel = level;
        var bar = UIHeartLevelInGame.Add(UiCanvas.Overlay("HUD"), Place.Top(0, -100, 600, 110));
        bar.SetUp(dish);
        world.Step();
        return (bar, dish);
    }

    /// <summary>
    /// Blank entries and entries that are not numbers are dropped without an error, and an empty
    /// text gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("2, x,5,,9", new[] { 2, 5, 9 })]
    [InlineData("", new int[0])]
    public void Only_the_numbers_of_the_rating_levels_are_kept_in_order(string lvShow, int[] levels) =>
        Assert.Equal(levels, UIInLevelCooking.ParseLvShow(lvShow));

    [Fact]
    public void The_rating_is_offered_after_a_listed_win_once_and_never_after_a_good_rating()
    {
        using var world = Boot();
        Play(world, 1);
        Hud._lvShowRate = [1];
        Win(world);
        world.Run(4);
        Assert.True(Hud._popUpRate.IsShowing);
        Assert.True(UIInLevelCooking.IsShownRateOnLv(1));

        Play(world, 1);
        // The list is set once more after the second Play, so the silence this time comes from the
        // record that level 1 has been asked about, not from an empty list.
        Hud._lvShowRate = [1];
        Win(world);
        world.Run(4);
        Assert.False(Hud._popUpRate.IsShowing);

        // Level 2 has not been asked about, so only the stored rating of 5 can hold the offer
        // back. An offer held back must not be recorded as shown either.
        Prefs.SetInt(UIRateGameCooking.KEY_INT_RATE, 5);
        Play(world, 2);
        Hud._lvShowRate = [2];
        Win(world);
        world.Run(4);
        Assert.False(Hud._popUpRate.IsShowing || UIInLevelCooking.IsShownRateOnLv(2));
    }

    [Fact]
    public void A_retry_without_a_heart_to_stake_offers_hearts_and_a_refill_for_exactly_its_price_plays_again()
    {
        using var world = Boot();
        Play(world, 0);
        Lose(world);
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, 0);
        Hud.UseRetry();
        world.Run(1);
        var offer = Hud._popupMoreLive;
        Assert.True(offer.IsShowing);
        Assert.True(offer._btnUseGoldFull.Interactable);

        // Gold equal to the price is enough: the purchase leaves 0 and fills the hearts. The
        // button closes at once, the popup itself only after its animation.
        SystemStore.SetCurrencyAmount(CookCurrencies.Gold, Economy.HeartConfig.refillCost);
        offer.OnClickUseGoldFull();
        Assert.Equal((0, Economy.HeartConfig.max), (Gold, Hearts));
        Assert.False(offer._btnUseGoldFull.Interactable);
        world.Run(1.5f);
        Assert.False(offer.IsShowing);
    }

    [Fact]
    public void A_heart_for_a_video_keeps_the_offer_open_until_the_hearts_are_full()
    {
        using var world = Boot();
        Play(world, 0);
        CheatManagersCooking.CheatNoRewardVideo();
        // Two hearts short, so two videos at one heart each reach the maximum. After the first
        // there is still something to win; after the second the video button closes while the
        // popup stays open.
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, Economy.HeartConfig.max - 2);
        Hud.ShowPopupMoreLive();
        world.Run(1);
        var offer = Hud._popupMoreLive;
        offer.OnClickUseAds();
        Assert.True(offer._btnUseAds.Interactable);
        offer.OnClickUseAds();
        world.Run(1.5f);
        Assert.Equal(Economy.HeartConfig.max, Hearts);
        Assert.True(offer.IsShowing);
        Assert.False(offer._btnUseAds.Interactable);
    }

    [Theory]
    [InlineData(IngameSysConfig.SkipMode.SHOW_POPUP_GOLD, false)]
    [InlineData(IngameSysConfig.SkipMode.SHOW_POPUP_GOLD_OR_ADS, true)]
    public void A_skip_bought_with_gold_in_play_wins_the_dish_and_one_after_a_loss_leads_home(IngameSysConfig.SkipMode mode, bool hasVideo)
    {
        using var world = Boot();
        Host.IngameConfig.skipMode = (int)mode;
        Play(world, 0);
        // With exactly the price in hand, a balance of 0 afterwards shows that the skip was
        // charged once. The gold is set again before the second purchase for the same reason.
        SystemStore.SetCurrencyAmount(CookCurrencies.Gold, Host.IngameConfig.skipPrice);
        Hud.ShowUseSkip();
        world.Run(1);
        var confirm = Hud._popupConfirmUseSkip;
        // The confirmation opens in both modes; the video button is present only in the mode that
        // names it.
        Assert.Equal((true, hasVideo), (confirm.IsShowing, confirm._btnUnlockByAds.Node.Active));
        Click(confirm._btnUnlockByGold);
        Assert.Equal(0, Gold);
        world.RunUntil(() => Hud._popupWin.IsShowing);
        Assert.True(LevelBase.instance.IsSkip);

        Play(world, 1);
        Lose(world);
        world.Run(2);
        SystemStore.SetCurrencyAmount(CookCurrencies.Gold, Host.IngameConfig.skipPrice);
        // Here the same confirmation is reached from the lose popup, and paying leads to the home
        // scene instead of a win.
        Hud._popupLose.SkipLevel();
        world.Run(1);
        Click(Hud._popupConfirmUseSkip._btnUnlockByGold);
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.HomeSceneName) is not null && !TransitionManager.IsRunning);
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void With_no_skip_the_skip_offer_never_opens_and_leaving_a_dish_without_a_heart_at_stake_asks_nothing()
    {
        using var world = Boot();
        Host.IngameConfig.skipMode = (int)IngameSysConfig.SkipMode.NO_SKIP;
        // Unlimited hearts are switched on before the dish starts, so that no heart is staked on
        // it. Leaving then goes straight home without the quit question.
        Economy.ActivateUnlimitedHeart(3600);
        Play(world, 0);
        Hud.ShowUseSkip();
        world.Run(1);
        Assert.False(Hud._popupConfirmUseSkip.IsShowing);

        // Unlimited hearts put nothing at stake.
        Hud.ReturnHomeFromMidGame();
        world.Run(0.5f);
        Assert.False(Hud._popupConfirmQuit.IsShowing);
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.HomeSceneName) is not null && !TransitionManager.IsRunning);
    }

    /// <summary>
    /// Invokes the button's handlers directly, so neither its place on the screen nor anything
    /// lying over it matters.
    /// </summary>
    private static void Click(Button button) => button.Clicked.Invoke();

    /// <summary>
    /// The step from 60 to 120 lies above 104 and no higher than 110, not at the midpoint of 90, so
    /// 104 still gives 60.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(50, 60)]
    [InlineData(104, 60)]
    [InlineData(110, 120)]
    public void A_stored_frame_rate_chooses_the_nearest_of_the_three(int stored, int chosen) =>
        Assert.Equal(chosen, UIPauseMenuCooking.RoundFps(stored));

    [Fact]
    public void The_save_me_of_hearts_promises_the_hearts_that_the_configuration_gives()
    {
        using var world = Boot();
        // The amount is set before the popup is set up, and its text has to show this number and
        // not a fixed one.
        Host.IngameConfig.saveMeAdsNumHeart = 4;
        Play(world, 0);
        var saveMe = UISaveMeCookingRecoverHeart.Add(UiCanvas.Overlay("Popups"));
        saveMe.SetUp(Host, Hud);
        var (saved, failed) = (0, 0);
        saveMe.Show(() => saved++, () => failed++);
        world.Run(2);
        Assert.Equal("+4", saveMe._txtCountHeartRecover.Text);
        saveMe._btnGiveUp.Clicked.Invoke();
        // The second press comes on purpose: giving up must report the failure once, however often
        // the button is pressed, and must not report a rescue.
        saveMe._btnGiveUp.Clicked.Invoke();
        Assert.Equal((0, 1), (saved, failed));
    }

    [Fact]
    public void Only_testers_have_the_switch_that_hides_the_screen_and_it_tells_the_tools()
    {
        using var world = Boot();
        Play(world, 0);
        Assert.False(Hud._buttonToggleUI!.Node.IsActiveInScene);

        // The cheat makes this player a tester, and the next Play brings a HUD that offers the
        // switch.
        CheatManagersCooking.CheatNoRewardVideo();
        Play(world, 1);
        List<bool> told = [];
        CheatManagersCooking.onToggleUI.Add(told.Add);
        Hud._buttonToggleUI!.Clicked.Invoke();
        Assert.False(Hud.buttonPause.Node.IsActiveInScene);
        Hud._buttonToggleUI.Clicked.Invoke();
        Assert.True(Hud.buttonPause.Node.IsActiveInScene);
        // The tools are told whether the screen is now visible: false when it is hidden, true when
        // it comes back.
        Assert.Equal([false, true], told);
    }
}
