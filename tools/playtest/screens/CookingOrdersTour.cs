using Quorrel.Cooking;

namespace Quorrel.Playtest;

/// <summary>The daily orders: the list, a customer's talk, an order played under its screen, and a reward to collect.</summary>
public sealed class CookingOrdersTour : ScreenTour
{
    protected override void Walk()
    {
        if (!LevelCatalogue.All.Any(CookingGameConstants.IsCookingDish))
        {
            foreach (var (index, level) in LevelCatalogue.Sequence.Take(3).Index())
                LevelCatalogue.Add(LevelCatalogue.Find(level)! with { Number = 990 + index, On = Shelf.CookingDish });
        }
        Game.LaunchCooking();
        Game.WaitForCookingHome();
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
        Game.RunUntil(() => LevelBase.instance is { IsPlayed: true } && Scenes.Find<UIInLevelCookingDailyOrder>() is not null
            && !TransitionManager.IsRunning);
        Hand.Tap(Aim.OnScreen((540, 300)));
        Shot("cooking-order-hud", after: 2);
        LevelBase.instance.LoseHalfHeart();
        LevelBase.instance.LoseFullHeart();
        Shot("cooking-order-hud-hearts", after: 1);
        LevelBase.instance.ChangeHearts(-10);
        Shot("cooking-order-save-me", after: 2);
        Hand.Click("Give up");
        Shot("cooking-order-lose", after: 4);
        Game.Run(3);
        Hand.Click("Home");
        Game.WaitForCookingHome();
        Shot("cooking-orders-after", after: 2.5f);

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
        Shot("cooking-coming-soon-ja", after: 0.6f);
        Hand.Click("OK");
        ShowRestaurantDay();
        Shot("cooking-restaurant-day-ja", after: 2.5f);
        SetDefaultLanguageCooking.Select(Locale.English.Index);
        Shot("cooking-restaurant-day", after: 1);
    }

    /// <summary>The pizza restaurant's day as its kitchen shows it: two milestones reached, the first claimed.</summary>
    private void ShowRestaurantDay()
    {
        var store = RestaurantModeDataManager.Instance;
        store.RecordStartPlay(CookRestaurants.Pizza, 10);
        for (var i = 0; i < 7; i++)
            store.RecordServed(CookRestaurants.Pizza, 140);
        var day = UICookRestaurantDailyPizza.Add(Scenes.Find<UIHomeCooking>()!, Scenes.Find<UICurrencyBar>());
        day.SetUpAddition(RestaurantPizzaConfig.Read(new()));
        day.SetUp(Scenes.Find<UICurrencyBar>(), CookingSODatabase.Instance.RestaurantSOs[0]);
        day.Show(null, null);
        Game.Run(2.5f);
        Hand.Click(day.Milestones[0].milestoneUI!.btnClaim.Node);
    }

    private void TalkToTheEnd()
    {
        while (Scenes.Find<UIListDailyFoodOrder>() is { } list && list.DialogStep < NumLines(list) - 1)
        {
            Hand.Click(list._zoneTapToContinueTalkForwardMouseEvent.Node);
            Game.Run(1);
        }
    }

    private static int NumLines(UIListDailyFoodOrder list) =>
        list.SelectedItem?.Order is { } order ? order.character.GetNumLocalizeKeyOrderDialogues(order.recipeDialogueIndex) : 0;
}
