namespace Quorrel.Cooking;

/// <summary>The cooking home: the top bar of stars, gold and hearts above the book of the campaigns' dishes.</summary>
public static class HomeCookingScene
{
    private const float TopBar = CookHomeThemes.TopBarHeight;

    // Along the foot of the screen, between the book's arrows, in the order the language reads; centred on the area
    // under the top bar.
    private static Vec2 RewardsAt => (ReadingOrder.AcrossReading(-200), -733);
    private static Vec2 OrdersAt => (0, -733);
    private static Vec2 RestaurantAt => (ReadingOrder.AcrossReading(200), -733);

    public static void Build()
    {
        var canvas = UiCanvas.OnCamera("Home", camera: Camera.Create());
        // From the back: the theme's ground, what lies behind the book, the book, what stands in front of it, the
        // floating buttons and the top bar, and the popups.
        var background = canvas.AddRect("Background", Place.Fill());
        var behindMain = canvas.AddRect("Behind the book", Place.Fill(top: TopBar));
        var tab = canvas.AddGroup("Dishes", Place.Fill(top: TopBar));
        var flip = tab.AddFlipBook(Place.Fill(top: 10, bottom: 40));
        var foreground = canvas.AddRect("Foreground", Place.Fill());
        var floating = canvas.AddRect("Floating buttons", Place.Fill(top: TopBar));
        var popups = canvas.AddGroup("Popups", Place.Fill());
        var theme = canvas.Node.AddChild("Theme").Add(new CookEventHomeThemeControl());
        var book = tab.Node.Add(new UITabMainLvCampaign
        {
            _flipControl = flip,
            _themeControl = theme,
            _pageWrapperGeneralConfig = PageFlipLayout.SheetConfig(flip),
            _assetPopupLevelDetail = () => UILevelDetailsCooking.Add(popups),
            _assetButtonDailyOrder = area => area.AddFloatingButton("Daily orders", Icons.Quest, "CookingDailyOrders", Hue.Green, OrdersAt,
                drag => new UIButtonHomeDailyOrder { _draggableFloatingButton = drag }),
            _assetButtonDailyReward = area => area.AddFloatingButton("Daily rewards", Icons.Gift, "CookingDailyRewards", Hue.Yellow, RewardsAt,
                drag => new UIButtonHomeDailyRewards { _draggableFloatingButton = drag, _levelIndexRequiredPass = 0 }),
            _assetButtonRestaurant = area => area.AddFloatingButton("Restaurant", Icons.ChefHat, "CookingRestaurant", Hue.Violet, RestaurantAt,
                drag => new UIButtonHomeRestaurant { _draggableFloatingButton = drag }),
        });
        var languages = UICookingSelectLanguage.Add(popups);
        var settings = UISettingCooking.Add(popups, languages);

        canvas.Node.Add(new UIHomeCooking
        {
            _settings = settings,
            _popupMoreLive = UIPopupMoreLive.Add(popups),
            _popupDailyRewards = UICookDailyRewards.Add(popups),
            _popupCollections = UIPopupCookCollection.Add(popups),
            _popupCookEventBannerControl = UIPopupCookEventBannerControl.Add(popups),
            _tabMainLvCampaign = book,
            _popupComingSoon = UIPopupComingSoonCooking.Add(popups),
            _assetPopupDailyOrder = () => DailyOrderListLayout.Add(popups),
            _uiRefs = new(background, behindMain, tab.Node.Rect, foreground, floating, popups.Node.Rect,
                AddLoop(canvas, "Home music", SoundGroup.Music), AddLoop(canvas, "Home ambience", SoundGroup.Effects)),
        });
    }

    private static CrossFadeLoopAudio AddLoop(Component canvas, string name, SoundGroup group)
    {
        var node = canvas.Node.AddChild(name);
        return node.Add(new CrossFadeLoopAudio
        {
            audioSource1 = node.Add(new SoundSource { Group = group, Loop = true }),
            audioSource2 = node.Add(new SoundSource { Group = group, Loop = true }),
        });
    }
}
