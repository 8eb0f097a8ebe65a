/*
 * Plays daily orders from start to finish and checks the heart at stake, the stored result, the
 * popups and the layout of the order's HUD. TodaysOrder prepares the configuration and wins and
 * returns an order, which PlayOrder starts and waits for. Orders run under their own host,
 * OrderHost, while campaign dishes belong to Host; LevelBase.instance shows which of the two has
 * the dish in play.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;
using Status = Quorrel.Cooking.SimpleCookingFoodOrderResult.Status;

namespace Quorrel.Game.Tests.Cooking;

public class FoodOrderPlayTests
{
    private static LevelPlayControlFoodOrder OrderHost => LevelPlayControlFoodOrder.Instance;
    private static FoodOrderDataManager Store => FoodOrderDataManager.Instance;
    private static UIInLevelCookingDailyOrder Hud => Scenes.Find<UIInLevelCookingDailyOrder>()!;

    /// <summary>Today's first order, of the first dish, after two dishes won.</summary>
    private static SimpleCookingFoodOrder TodaysOrder()
    {
        // Configuration and wins come before the list is read, because reading generates it. The
        // script 0,1,0 puts the first dish at the head.
        FoodOrderSystemManager.Instance.ApplyConfig(new DailyOrderParamsConfig { days = "0,1,0", rqPassLv = 1 });
        Host.WinAllLevels(Main);
        return FoodOrderSystemManager.Instance.GetListOrdersToday()[0];
    }

    private static void PlayOrder(TestWorld world, SimpleCookingFoodOrder order)
    {
        FoodOrderSystemManager.Instance.PlayCookOrder(order);
        // A played level alone is not enough: the order's HUD has to be found and the transition
        // finished before a test may touch either. The half second after that lets the opening
        // settle.
        world.RunUntil(() => LevelBase.instance is { IsPlayed: true } && Scenes.Find<UIInLevelCookingDailyOrder>() is not null && !TransitionManager.IsRunning);
        world.Run(0.5f);
    }

    [Fact]
    public void An_order_stakes_a_heart_gives_it_back_on_a_win_and_keeps_it_on_a_confirmed_loss()
    {
        using var world = Boot(dishes: 2);
        var order = TodaysOrder();
        PlayOrder(world, order);
        // The stake moves from the player's hearts to the host: 5 becomes 4 with 1 held. A win
        // returns it, giving 5 and 0.
        Assert.Equal((4, 1), (Hearts, OrderHost.GetHeartAmount()));
        Assert.Equal((10, 4), (LevelBase.instance.MaxHeartLevel, LevelBase.instance.CookingConfig.incHeartOnEndPhase));
        Win(world);
        Assert.Equal((5, 0, Status.Success), (Hearts, OrderHost.GetHeartAmount(), Store.GetResult(0).status));

        // The retry stakes a heart again, so the loss below starts from 4 with 1 held.
        OrderHost.RetryLevel();
        world.RunUntil(() => LevelBase.instance is { IsPlayed: true } && !TransitionManager.IsRunning);
        Lose(world);
        // LoseHeart settles the loss: the held heart is gone, the player stays at 4, and Failed
        // replaces the Success stored by the earlier win.
        OrderHost.LoseHeart();
        Assert.Equal((4, 0, Status.Failed), (Hearts, OrderHost.GetHeartAmount(), Store.GetResult(0).status));
        Assert.True(UIGlobalAnimCooking.Instance.IsShowDailyOrderOnHomeScreen);

        // Once the order is over, the next dish belongs to the campaign again.
        OrderHost.ReturnHome();
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.HomeSceneName) is not null && !TransitionManager.IsRunning);
        Play(world, 0);
        Assert.Equal(Host.LevelBase, LevelBase.instance);
        Assert.NotEqual(OrderHost.LevelBase, LevelBase.instance);
    }

    [Fact]
    public void An_order_whose_dish_cannot_be_loaded_leads_to_the_error_screen_and_the_next_order_still_starts()
    {
        using var world = Boot(dishes: 2);
        // The expected error is announced before the order starts, since the load that logs it
        // happens while the world runs.
        world.ExpectError("Scene Level950 is not loaded");
        var order = TodaysOrder();
        FoodOrderSystemManager.Instance.PlayCookOrder(new SimpleCookingFoodOrder { character = order.character, recipeId = 950, indexInMain = 7 });
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.ErrorSceneName) is not null && !TransitionManager.IsRunning);
        // The failed order has to be let go here, or the host would still count as busy when the
        // next one starts.
        Assert.False(OrderHost.IsPlayingOrder);

        PlayOrder(world, order);
        Assert.Equal(order, OrderHost.CurrentOrder);
    }

    [Fact]
    public void An_untimed_order_sells_no_time_and_running_out_of_hearts_offers_hearts_back()
    {
        using var world = Boot(dishes: 2);
        PlayOrder(world, TodaysOrder());
        SystemStore.SetCurrencyAmount(CookCurrencies.Gold, 1000);
        world.Run(2);
        Assert.False(LevelBase.instance.IsUseLimitTime);
        // The button may be inactive or merely shrunk; either way it must not stand at more than
        // half its size.
        Assert.False(Hud.buttonFocusTime!.Node.IsActiveInScene && Hud.buttonFocusTime.Node.LocalScale.X > 0.5f);
        // Both calls go past the hidden button straight to the HUD, and the confirmation still has
        // to stay closed for an order without a time limit.
        Hud.ShowUseFocusTime();
        Hud.UseBoosterMoreTime();
        world.Run(1);
        Assert.False(Hud._popUpConfirmUseFocusTime.IsShowing);

        LevelBase.instance.ChangeHearts(-5);
        world.Run(1.5f);
        Assert.True(Hud._popUpSaveMe.IsShowing);
        Assert.NotNull(Hud._popUpSaveMe._characterAvatarContainer!.Node.FindBelow<UICharacterAvatar>());
        Hud._popUpSaveMe._btnSaveMeByGold.Clicked.Invoke();
        world.Run(1);
        // Saving costs 800 of the 1000 gold, brings the heart level to 6 and puts the dish back
        // into play.
        Assert.Equal((6, 200), (LevelBase.instance.HeartLevel, SystemStore.GetCurrencyAmount(CookCurrencies.Gold)));
        Assert.Equal(LevelPlayState.Playing, LevelBase.instance.PlayState);
    }

    [Fact]
    public void An_orders_hearts_lie_between_the_recipe_and_hint_buttons_clear_of_both()
    {
        using var world = Boot(dishes: 2);
        PlayOrder(world, TodaysOrder());
        // As they come once the dish has been played a moment.
        Hud.buttonRecipe!.ShowInstantly();
        // Shown without animation, so that the areas measured below are those of the buttons at
        // rest.
        Hud.buttonHint.ShowInstantly();
        Hud._heartLevel.Show();
        world.Run(1);
        Rect Area(Component part) => part.Node.Rect.ScreenArea;
        var hearts = Area(Hud._heartLevel);
        Assert.All([Hud.buttonRecipe.button, Hud.buttonHint.button], button => Assert.False(Area(button).Overlaps(hearts), button.Node.Name));
        // And every heart stands inside the bar.
        Assert.NotEmpty(Hud._heartLevel._itemContainer.Node.Children);
        // Each heart's centre must keep half the heart's width from both ends of the bar, so the
        // whole heart fits. The check for children comes first because Assert.All passes on an
        // empty list.
        Assert.All(Hud._heartLevel._itemContainer.Node.Children, heart =>
            Assert.InRange(heart.Rect.ScreenArea.Center.X, hearts.Left + heart.Rect.ScreenArea.Width / 2, hearts.Right - heart.Rect.ScreenArea.Width / 2));
    }

    /// <summary>
    /// TalkScale is computed from the configuration and a progress of 0 to 1 alone, so no world is
    /// booted. Halfway the avatar is slightly wider and lower, about 1.012 by 0.993; at 1 it must
    /// be exactly square, or the squash would remain after the talk.
    /// </summary>
    [Fact]
    public void The_talk_squash_follows_its_curve_and_ends_square()
    {
        var config = new UICharacterAvatar.AnimTalkConfig();
        var half = UICharacterAvatar.TalkScale(config, 0.5f);
        Assert.Equal(1.012f, half.X, 3);
        Assert.Equal(0.993f, half.Y, 3);
        Assert.Equal(Vec2.One, UICharacterAvatar.TalkScale(config, 1));
    }
}
