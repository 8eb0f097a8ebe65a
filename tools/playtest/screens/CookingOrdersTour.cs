/*
 * Walks the daily orders from the cooking home: a customer's talk, an order played and lost, then
 * the list again in another language. From there it enters the pizza restaurant and pictures its
 * day, booster and break screens. Steps build on each other, because a popup left open or a
 * language not put back would show in later pictures. Most states are forced through the game's
 * managers instead of being played for.
 */
using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;

namespace Quorrel.Playtest;

/// <summary>The daily orders: the list, a customer's talk, an order played under its screen, and a reward to collect.</summary>
public sealed class CookingOrdersTour : ScreenTour
{
    protected override void Walk()
    {
        if (!LevelCatalogue.All.Any(CookingGameConstants.IsCookingDish))
        {
            // With no cooking dishes in the catalogue, the first three levels stand in as copies
            // numbered 990, 991 and 992.
            foreach (var (index, level) in LevelCatalogue.Sequence.Take(3).Index())
                LevelCatalogue.Add(LevelCatalogue.Find(level)! with { Number = 990 + index, On = Shelf.CookingDish });
        }
        Game.LaunchCooking();
        Game.WaitForCookingHome();
        // The campaign is won before the home scene is loaded again, so the home is built from the
        // finished state.
        LevelPlayControlCooking.Instance.WinAllLevels(CookingSODatabase.Instance.MainCampaignSO);
        Scenes.Load(CookingGameConstants.HomeSceneName);
        Game.WaitForCookingHome();
        Shot("cooking-orders-button", after: 1.5f);

        Hand.Click("Daily orders");
        Shot("cooking-orders", after: 1.5f);
        Hand.Click("Order 1");
        Shot("cooking-orders-talk", after: 2.5f);
        TalkToTheEnd();
        Shot("cooking-orders-talk-end", after: 1.5f);
        Hand.Click("Play");
        // Waits for the level, its daily-order screen and the end of the transition, so that the
        // tap below reaches the level.
        Game.RunUntil(() => LevelBase.instance is { IsPlayed: true } && Scenes.Find<UIInLevelCookingDailyOrder>() is not null
            && !TransitionManager.IsRunning);
        Hand.Tap(Aim.OnScreen((540, 300)));
        Shot("cooking-order-hud", after: 2);
        LevelBase.instance.LoseHalfHeart();
        LevelBase.instance.LoseFullHeart();
        Shot("cooking-order-hud-hearts", after: 1);
        // A loss this large, after the two smaller ones above, leads to the save-me screen.
        LevelBase.instance.ChangeHearts(-10);
        Shot("cooking-order-save-me", after: 2);
        Hand.Click("Give up");
        Shot("cooking-order-lose", after: 4);
        Game.Run(3);
        Hand.Click("Home");
        Game.WaitForCookingHome();
        Shot("cooking-orders-after", after: 2.5f);

        // Records a success without playing for it, ahead of the picture of Order 2 as collected.
        FoodOrderDataManager.Instance.UpdateResultStatus(1, SimpleCookingFoodOrderResult.Status.Success);
        SetDefaultLanguageCooking.Select(Locale.All[7].Index);
        Shot("cooking-orders-ja", after: 1);
        Hand.Click("Order 3");
        Shot("cooking-orders-talk-ja", after: 2.5f);
        TalkToTheEnd();
        Hand.Click("Later");
        Hand.Click("Order 2");
        Shot("cooking-orders-collected-ja", after: 1.5f);
        Hand.Click(Scenes.Find<UIListDailyFoodOrder>()!._btnsClose[0].Node);
        Hand.Click("Restaurant");
        Game.RunUntil(() => Scenes.FindLoaded(PizzaGameplayScene.Name) is not null && UIInRestaurantPizzaGameplay.IsExistInstance
            && !TransitionManager.IsRunning);
        Shot("cooking-pizza-kitchen-ja", after: 2);

        // The day as the kitchen's quest button shows it: two milestones reached, the first claimed.
        for (var i = 0; i < 7; i++)
            IQivBridge.Current.UpdateCustomerServed(140, i);
        IQivBridge.Current.OpenQuestPopup();
        Game.Run(2.5f);
        Hand.Click(Scenes.Find<UICookRestaurantDailyPizza>()!.Milestones[0].milestoneUI!.btnClaim.Node);
        Shot("cooking-restaurant-day-ja", after: 1);
        SetDefaultLanguageCooking.Select(Language.Index);
        Shot("cooking-restaurant-day", after: 1);
        Hand.Click(Scenes.Find<UICookRestaurantDailyPizza>()!._btnsClose[0].Node);
        IQivBridge.Current.OpenPopupBooster(new() { boosterType = EPizzaBooster.MoreCustomer }, _ => { }, null);
        Shot("cooking-pizza-more-guests", after: 1);
        Hand.Click(Scenes.Find<UIPopupMoreCustomer>()!._btnsClose[0].Node);
        IQivBridge.Current.OpenPopupBooster(new() { boosterType = EPizzaBooster.FastBake }, _ => { }, null);
        Shot("cooking-pizza-hot-oven", after: 1);
        Hand.Click(Scenes.Find<UIPopupConfirmUseBoostBaker>()!._btnsClose[0].Node);
        Scenes.Find<UIInRestaurantPizzaGameplay>()!.ShowBreakAds(1, 3, 3, () => { });
        Shot("cooking-pizza-break", after: 1.2f);
        Game.Run(5);
    }

    /// <summary>
    /// Clicks through the talk until its last line shows. With four lines it stops at DialogStep 3,
    /// as 3 &lt; 3 fails. The list is looked up afresh on each pass, so the loop also ends if it
    /// goes away.
    /// </summary>
    private void TalkToTheEnd()
    {
        while (Scenes.Find<UIListDailyFoodOrder>() is { } list && list.DialogStep < NumLines(list) - 1)
        {
            Hand.Click(list._zoneTapToContinueTalkForwardMouseEvent.Node);
            Game.Run(1);
        }
    }

    /// <summary>
    /// Gives 0 when no order is selected, which makes the caller's limit -1 and ends its loop
    /// without a click.
    /// </summary>
    private static int NumLines(UIListDailyFoodOrder list) =>
        list.SelectedItem?.Order is { } order ? order.character.GetNumLocalizeKeyOrderDialogues(order.recipeDialogueIndex) : 0;
}
