/*
 * Follows a rewarded video from the request to the payment, along with the banner and native sides
 * of the ads. ScriptedAds stands in for both the mediation and the direct network, so a test plays
 * the events a network would report and then reads back what was loaded and shown. The game pauses
 * while a video is open, and the reward callback counts into a field that the tests compare. The
 * desktop tests leave the network out and use the card shown there instead.
 */
using Dellamy.Game;

namespace Quorrel.Game.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the network and the count below
    /// start fresh every time.
    /// </summary>
    private readonly ScriptedAds network = new();
    private int rewards;

    /// <summary>
    /// Either "reward" or "paid" is enough to earn the reward, both together still pay once, and a
    /// second "hidden" adds nothing. Closing without either, or failing to display, pays nothing.
    /// </summary>
    [Theory]
    [InlineData("displayed reward paid hidden", 1)]
    [InlineData("displayed paid hidden hidden", 1)]
    [InlineData("displayed reward hidden", 1)]
    [InlineData("displayed hidden", 0)]
    [InlineData("failed", 0)]
    public void AVideoPaysAtMostOnceWhenItCloses(string script, int expected)
    {
        using var world = Start();
        AdsManager.ShowVideo(AdsPos.SaveMe, () => rewards++);
        Assert.Equal("SaveMe", network.Showing);

        var adapter = network.Listener!;
        foreach (var step in script.Split(' '))
        {
            Action report = step switch
            {
                "displayed" => adapter.Displayed,
                "reward" => adapter.RewardReceived,
                "paid" => () => adapter.RevenuePaid(new("net", "unit", 0.25, "SaveMe", "REWARDED")),
                "hidden" => adapter.Hidden,
                _ => adapter.DisplayFailed,
            };
            report();
            // Checked after every step: until the video closes or fails, time stands still and
            // nothing is paid, even if the reward has been reported already.
            Assert.Equal(step is "hidden" or "failed" ? (1f, expected) : (0f, 0), (GameTime.Scale, rewards));
        }

        // A second load shows that the next video is fetched once this one is over.
        Assert.True(network.LoadTimes.Count > 1);
        Assert.Equal(script.Contains("paid"), world.Sent.Contains("set adrevenue=0.2500"));
        Assert.Equal(
            script.Contains("paid"), world.Sent.Exists(line => line.StartsWith("ads_reward_complete placement='SaveMe'")));
    }

    [Fact]
    public void FailedLoadsBackOffToACapAndNothingIsShownMeanwhile()
    {
        network.HasFill = network.HasDirectFill = false;
        using var world = Start();
        AdsManager.ShowVideo(AdsPos.Spin, () => rewards++);
        world.Run(150);

        // The gaps between loads grow fourfold from 4 seconds and stop at 64. They add up to 148,
        // which is why the run above lasts 150 seconds.
        Assert.Equal([4, 16, 64, 64], network.LoadTimes.Zip(network.LoadTimes.Skip(1), (a, b) => Maths.RoundToInt(b - a)));
        Assert.Equal((false, null, 0), (AdsManager.isRewardAvail, network.Showing, rewards));
        Assert.Equal(2, network.NativeLoads);

        // Only the direct network gets an ad here; the mediated one still has none. The video
        // shown must therefore come from the direct side.
        network.HasDirectFill = true;
        world.Run(11);
        AdsManager.ShowVideo(AdsPos.Spin, () => rewards++);
        Assert.NotNull(network.DirectShowing);
    }

    /// <summary>
    /// Code 0 pays without showing anything, 1 shows a direct video, 2 shows one that is not
    /// direct, and 3 does neither. In the mode without ads the request pays at once, even with code
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(CheatMode.Final, 0, 1, 0)]
    [InlineData(CheatMode.Final, 1, 0, 1)]
    [InlineData(CheatMode.Final, 2, 0, 1)]
    [InlineData(CheatMode.Final, 3, 0, 0)]
    [InlineData(CheatMode.NoAdsWithDebug, 2, 1, 0)]
    public void TheConfiguredNetworkDecidesWhatARequestDoes(CheatMode mode, int code, int paidAtOnce, int shown)
    {
        using var world = Start(mode);
        var showings = 0;
        PimProcess.RegisterActionMultiTimeAdsShow((_, _) => showings++);
        RemoteConfigManager.adsNetworkConfigs.reward = code;

        AdsManager.ShowVideo(AdsPos.Spin, () => rewards++);

        Assert.Equal((paidAtOnce, shown, code == 1), (rewards, showings, network.DirectShowing is not null));
    }

    /// <summary>
    /// A reward earned twice is paid once, and a video that fails to open pays as well. One that is
    /// opened and closed without earning pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, RewardedAdEvent.Earned, RewardedAdEvent.Earned, RewardedAdEvent.Closed)]
    [InlineData(1, RewardedAdEvent.FailedToOpen)]
    [InlineData(0, RewardedAdEvent.Opened, RewardedAdEvent.Closed)]
    public void ADirectVideoPaysOnceAndIsReplaced(int expected, params RewardedAdEvent[] script)
    {
        using var world = Start();
        DirectAdsManager.instance.ShowRewardedAd(AdsPos.Spin, () => rewards++);
        foreach (var step in script)
            network.DirectShowing!(step, "");
        // A new video must be ready after each script, whether the last one was watched, abandoned
        // or never opened.
        Assert.Equal((expected, true), (rewards, DirectAdsManager.instance.isRewardBackFillAvail));
    }

    [Fact]
    public void OnADesktopAVideoIsAModalCardThatPaysOnceAndIsReadyAgain()
    {
        using var world = new ServicesWorld();
        world.Start();
        UiCanvas.Overlay().AddButton(Frames.Card, Place.Fill(), () => AdsManager.ShowVideo(AdsPos.Spin, () => rewards++));
        world.Step();
        Assert.True(AdsManager.isRewardAvail);

        world.Click((100, 100));
        world.Run(0.9f);
        // This click lands where the button is, but the card now covers it. If the click got
        // through, a second video could start and the counts below would be off.
        world.Click((100, 100));
        Assert.Equal((0, 0f), (rewards, GameTime.Scale));
        // The card has to finish by itself although the game's time scale is 0.
        world.Run(5);

        Assert.Equal((1, 1f, true), (rewards, GameTime.Scale, AdsManager.isRewardAvail));
        Assert.Single(world.Sent, line => line.StartsWith("ad_reward_logicgame"));
        Assert.Null(Scenes.Find<RewardCard>());
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheVideoCardsMeterFillsTowardItsGiftTheWayTheLanguageReads(string language, bool fromTheRight)
    {
        using var world = new ServicesWorld();
        world.Start();
        Strings.Locale = Locale.For(language);
        RewardCard.Show(() => { });
        world.Run(0.5f);
        var card = Scenes.Find<RewardCard>()!.Node;
        // Half a second in, the meter is the only image that is partly filled, which is how it is
        // told apart from the rest of the card.
        var meter = card.AllBelow<UiImage>().Single(image => image.Fill is > 0 and < 1);
        var gift = card.AllBelow<UiImage>().Single(image => image.Sprite == Icons.Gift);
        // The meter and gift swap sides for Arabic, and the fill direction must turn with them so
        // that it still runs toward the gift.
        Assert.Equal(fromTheRight, X(meter.Rect) > X(gift.Rect));
        Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, meter.FillDirection);

        static float X(UiRect part) => part.WorldArea.Center.X;
    }

    [Fact]
    public void ANativeSlotIsFilledWhenAnAdArrivesUnlessItIsGone()
    {
        network.HasDirectFill = false;
        using var world = Start();
        var canvas = UiCanvas.Overlay();
        var icon = canvas.AddBox(Color.White, Place.Fill());
        var (kept, gone) = (canvas.AddLabel("", Place.Fill()), canvas.AddLabel("", Place.Fill()));
        AdsManager.ShowNativeAds(icon, kept, () => rewards++);
        AdsManager.ShowNativeAds(icon, gone, () => rewards++);
        // Both slots are waiting for an ad when this one goes away. The callback runs when a slot
        // is filled, so a count of 1 means that only the kept slot was served.
        gone.Node.Destroy();

        network.HasDirectFill = true;
        world.Run(2);

        Assert.Equal((1, "Fresh yuzu", network.Icon), (rewards, kept.Text, icon.Sprite));
    }

    [Fact]
    public void PositionsAreLookedUpInTheConfiguration()
    {
        var config = GameJson.Read<AdsNetworkConfig>("""
            {"adsAOAConfigs":[{"aoaPos":3,"net":2},{"aoaPos":3,"net":1}],"adsBannerConfigs":[{"bannerPos":6,"net":1}]}
            """);
        // Position 3 is listed twice and the first entry wins, giving 2. A position or setting
        // that is absent gives 0.
        Assert.Equal((0, 2, 0), (config.reward, config.GetAOANet(AOAPos.FirsOP), config.GetAOANet(AOAPos.AppOpen)));
        Assert.Equal(1, config.GetBannerNet(BannerPos.SettingDialog));
    }

    /// <summary>
    /// The settings and networks are put in place after the world is made but before it starts. The
    /// caller disposes of the world.
    /// </summary>
    private ServicesWorld Start(CheatMode mode = CheatMode.Final)
    {
        var world = new ServicesWorld();
        ServicesWorld.Services.Settings = new() { DirectNativeUnit = "native", DirectRewardedUnit = "video" };
        ServicesWorld.Services.Mediation = network;
        ServicesWorld.Services.DirectAds = network;
        world.Start(mode);
        return world;
    }
}
