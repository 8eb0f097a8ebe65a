/*
 * Checks what the home screen does when a dish is chosen without a heart or without a connection,
 * and when the offer of hearts has something to sell. OpenHome waits for the campaign tab to load
 * and runs one second more before a test acts. Tests change the shared economy and currency
 * amounts directly, then read either the offer or the start of a dish.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class HomePlayTests
{
    private static UIHomeCooking Home => Scenes.Find<UIHomeCooking>()!;
    private static UIPopupMoreLive Offer => Home._popupMoreLive;

    private static TestWorld OpenHome()
    {
        var world = Boot(dishes: 3);
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        world.Run(1);
        return world;
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void WithoutAHeartADishOpensTheOfferOfHeartsOnlyWhileDishesStakeThem(int mainNeed, bool isOffered)
    {
        using var world = OpenHome();
        Economy.HeartConfig.mainNeed = mainNeed;
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, 0);
        // The offer is fetched before the dish is chosen, because Offer searches for the home
        // screen and a dish that starts may take that screen away.
        var offer = Offer;
        Home.PlayLevel(Main, 0);
        world.Run(1);
        Assert.Equal(isOffered, offer.IsShowing);
        // Exactly one of the two happens: the offer opens, or the dish starts. A running
        // transition already counts as a start.
        Assert.Equal(!isOffered, TransitionManager.IsRunning || LevelBase.instance is { IsPlayed: true });
        if (isOffered)
            Assert.True(offer._btnUseAds.Interactable && offer._btnUseGoldFull.Interactable);
    }

    [Fact]
    public void TheEndlessHeartsOfTheDaysGiftLeaveTheOfferNothingToSellUntilTheyEnd()
    {
        using var world = OpenHome();
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, 2);
        Home.ShowPopupMoreLive();
        world.Run(1);
        Assert.True(Offer._btnUseGoldFull.Interactable);

        Economy.ActivateUnlimitedHeart(60);
        // Both buttons must close at once, without a step of the world. The click on the refill
        // below is a real one on the screen, and the unchanged gold proves that it bought nothing.
        Assert.False(Offer._btnUseAds.Interactable || Offer._btnUseGoldFull.Interactable);
        SystemStore.SetCurrencyAmount(CookCurrencies.Gold, Economy.HeartConfig.refillCost);
        world.Click(Offer._btnUseGoldFull.Node.Rect.ScreenArea.Center);
        Assert.Equal(Economy.HeartConfig.refillCost, SystemStore.GetCurrencyAmount(CookCurrencies.Gold));

        // Once the spell is over and a heart is spent, there is again something to sell.
        WallClock.Pin(WallClock.Instant.AddMinutes(2));
        // One heart short of the maximum leaves room for a refill; with full hearts the button
        // would stay closed even after the spell.
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, Economy.HeartConfig.max - 1);
        Economy.CheckAndSaveHeartStatus();
        world.Step();
        Assert.True(Offer._btnUseGoldFull.Interactable);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OfflineOnlyADishPlayedBeforeStarts(bool isPlayedBefore, bool isStarted)
    {
        // A probe answered with 503 counts as offline. The server is declared before the world, so
        // it is disposed after it and still answers while the world shuts down.
        using var server = new LoopbackServer(_ => 503);
        using var world = OpenHome();
        OutsideServices.Current.Settings = new() { OnlineProbe = server.Address };
        if (isPlayedBefore)
            Levels.RecordPlayLevel(Main.Id, "0");
        Home.PlayLevel(Main, 0);
        world.Run(1.5f);
        Assert.Equal(isStarted, TransitionManager.IsRunning || LevelBase.instance is { IsPlayed: true });
    }
}
