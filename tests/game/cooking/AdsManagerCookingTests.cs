/*
 * Checks which ad network serves each kind of ad in the cooking game, when ads are held back, and
 * what the caller is told. Boot starts the real managers on a fresh TestWorld with one ScriptedAds
 * standing in for both networks. The tests then play the network's part by setting fills or
 * raising its events, and read the result from AdsManagerCooking.
 */
using Quorrel.Cooking;

namespace Quorrel.Game.Tests.Cooking;

public class AdsManagerCookingTests
{
    /// <summary>
    /// Looked up on each use, since every test boots managers of its own.
    /// </summary>
    private static AdsManagerCooking Ads => AdsManagerCooking.Instance;

    /// <summary>
    /// The caller owns the world and must dispose it.
    /// </summary>
    private static (TestWorld World, ScriptedAds Networks) Boot(int rewardCode, bool isTester = false, int appOpenCode = 0)
    {
        var world = new TestWorld();
        var networks = new ScriptedAds();
        var services = OutsideServices.Current;
        (services.Mediation, services.DirectAds) = (networks, networks);
        services.Settings = new ServiceSettings { DirectRewardedUnit = "direct-rewarded" };
        // Each value is JSON inside a JSON string. All of this is written before CreateManagers,
        // so the managers find their settings when they start.
        Storage.Root.File("cooking/remote-config.json").Write(GameJson.Write(new Dictionary<string, string>
        {
            ["ads_network_config"] = $$"""{"reward":{{rewardCode}},"inters":2,"mrec":2,"adsAOAConfigs":[{"aoaPos":1,"net":{{appOpenCode}}}]}""",
            ["ads_mrec_config"] = """{"mrecExcludes":"EndGame,,Hint,Nothing,12"}""",
        }));
        Device.IsTester = isTester;
        Storage.Current = Storage.Cooking;
        LevelCatalogue.Register();
        CookingBoot.RegisterScenes();
        CookingBoot.CreateManagers();
        world.Run(2);
        return (world, networks);
    }

    /// <summary>
    /// Code 1 asks only the direct network and 2 only mediation. With 0 a reward counts as
    /// available though neither has an ad, and with 5 it doesn't though both have.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, true, true)]
    [InlineData(2, true, false, false)]
    [InlineData(0, false, false, true)]
    [InlineData(5, true, true, false)]
    public void ARewardIsAvailableWhenTheNetworkOfItsCodeHasOne(int code, bool direct, bool mediation, bool isAvailable)
    {
        var (world, networks) = Boot(code);
        using var _ = world;
        (networks.HasDirectFill, networks.HasFill) = (direct, mediation);
        // The fills are set only after Boot has run, so the load is asked for here, under the fill
        // just set.
        DirectAdsManagerCooking.Instance.LoadRewardedAd();
        world.Step(2);
        Assert.Equal(isAvailable, Ads.isRewardAvail);
    }

    [Fact]
    public void ADirectVideoThatFailsToOpenPaysNothingAndOneWatchedPaysOnce()
    {
        var (world, networks) = Boot(rewardCode: 1);
        using var _ = world;
        var paid = 0;
        Ads.ShowVideo(AdsPosCooking.UnlockHint, () => paid++);
        networks.DirectShowing!(RewardedAdEvent.FailedToOpen, "no screen");
        world.Step(2);
        Assert.Equal(0, paid);

        world.Step(2);
        Ads.ShowVideo(AdsPosCooking.UnlockHint, () => paid++);
        networks.DirectShowing!(RewardedAdEvent.Earned, null);
        world.Step(2);
        // Both callbacks raise the same counter, so 1 also shows that the failed video didn't pay
        // late.
        Assert.Equal(1, paid);
    }

    [Fact]
    public void AMediationVideoPaysWhenItClosesAfterEarningAndFreezesTheGameMeanwhile()
    {
        var (world, networks) = Boot(rewardCode: 2);
        using var _ = world;
        var paid = 0;
        Ads.ShowVideo(AdsPosCooking.SaveMe, () => paid++);
        networks.Listener!.Displayed();
        // Showing the ad stops the game's time, and closing it must set it going again.
        Assert.Equal(0, GameTime.Scale);
        networks.Listener.RewardReceived();
        networks.Listener.Hidden();
        // A network may report the closing twice; the second must not pay again.
        networks.Listener.Hidden();
        Assert.Equal((1, 1f), (paid, GameTime.Scale));
    }

    [Fact]
    public void AppOpenAdsAreRefusedByConfigurationAndHeldBackAroundOtherAds()
    {
        var (world, _) = Boot(rewardCode: 2);
        using var __ = world;
        var reasons = new List<AOAFailReason>();
        Ads.ShowAOA(AOAPosCooking.AppOpen, null, reasons.Add);
        // The video's events never come, so showing it is enough to start the block.
        Ads.ShowVideo(AdsPosCooking.SaveMe, null);
        Ads.ShowAOA(AOAPosCooking.AppOpen, null, reasons.Add);
        world.Run(3.5f);
        Ads.ShowAOA(AOAPosCooking.AppOpen, null, reasons.Add);
        // The block is reported ahead of the configuration, and has ended by itself within 3.5
        // seconds.
        Assert.Equal([AOAFailReason.ConfigDisabled, AOAFailReason.Blocked, AOAFailReason.ConfigDisabled], reasons);
    }

    [Fact]
    public void AnAppOpenAdOfTheInterstitialKindThatCannotShowReportsItSoThatTheLoadingGoesOn()
    {
        var (world, _) = Boot(rewardCode: 2, appOpenCode: 3);
        using var __ = world;
        var (closed, reasons) = (0, new List<AOAFailReason>());
        Ads.ShowAOA(AOAPosCooking.AppOpen, () => closed++, reasons.Add);
        Assert.Equal(0, closed);
        // The failure is reported within the call, and the closing callback stays unused, so a
        // caller must go on from either one.
        Assert.Equal([AOAFailReason.LoadFailed], reasons);
        Assert.False(Ads.IsAOAShowing);
    }

    [Fact]
    public void TheMrecExclusionsAreTheItemsThatNameAPosition()
    {
        var (world, _) = Boot(rewardCode: 2);
        using var __ = world;
        Assert.True(Ads.IsMrecEnabled());
        Assert.True(Ads.IsMrecExcluded(MrecPosCooking.EndGame));
        // Hint follows an empty item in the list, so a gap must not end the reading.
        Assert.True(Ads.IsMrecExcluded(MrecPosCooking.Hint));
        Assert.False(Ads.IsMrecExcluded(MrecPosCooking.SaveMe));
    }

    /// <summary>
    /// Level 12 reaches the second threshold and gets the second capping, 60. Level 40 reaches a
    /// third that has no capping, so the last one holds, as 40 does for level 25. Level 3 is below
    /// every threshold and gets 60.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 30 }, new[] { 30, 60 }, 12, 60)]
    [InlineData(new[] { 0, 10, 30 }, new[] { 30, 60 }, 40, 60)]
    [InlineData(new[] { 5, 20 }, new[] { 40 }, 25, 40)]
    [InlineData(new[] { 5, 20 }, new[] { 40 }, 3, 60)]
    public void TheLastThresholdThatThePassedLevelReachesSetsTheCapping(int[] levels, int[] cappings, int passed, int seconds)
    {
        var config = new AdsInterConfig { lv = levels, capByLv = cappings };
        Assert.Equal(seconds, config.CappingFor(AdsPosCooking.NextLevel, passed));
        // This position has a fixed capping that the level doesn't change.
        Assert.Equal(180, config.CappingFor(AdsPosCooking.ResPizza, passed));
    }

    [Fact]
    public void AnInterstitialWaitsForLevelsPlayedAPassedLevelAndTheCapping()
    {
        var (world, _) = Boot(rewardCode: 2);
        using var __ = world;
        Ads._adsInterConfig = new AdsInterConfig { passLvRq = 0, showAfterNumPlay = 1, capNumLv = 0, capTimeDefault = 60 };
        var store = CookingSystemDataManager.Instance;
        Assert.False(Ads.IsCanShowInter(AdsPosCooking.NextLevel));
        store.CountLvPlayedInSession = 1;
        store.SetMaxMainLevelIndexPassed(0);
        // A level has now been played and passed, but the 60 seconds of capping still hold the ad
        // back.
        Assert.False(Ads.IsCanShowInter(AdsPosCooking.NextLevel));
        // Moves only the wall clock, just past the capping, without running any frames.
        WallClock.Pin(WallClock.Instant.AddSeconds(61));
        Assert.True(Ads.IsCanShowInter(AdsPosCooking.NextLevel));

        var isGoingOn = false;
        Ads.ShowInterAsync(AdsPosCooking.NextLevel, () => isGoingOn = true);
        // The game must go on within the call, with no step needed.
        Assert.True(isGoingOn);
    }
}
