namespace Quorrel.Cooking;

/// <summary>The cooking home: the top bar of stars, gold and hearts above the book of the campaigns' dishes.</summary>
public static class HomeCookingScene
{
    private const float TopBar = 230;

    // Along the foot of the screen, between the book's arrows; centred on the area under the top bar.
    private static readonly Vec2 RewardsAt = (-200, -733), OrdersAt = (0, -733), RestaurantAt = (200, -733);

    public static void Build()
    {
        var canvas = UiCanvas.OnCamera("Home", camera: Camera.Create());
        canvas.AddBackdrop("counter");

        var tab = canvas.AddGroup("Dishes", Place.Fill(top: TopBar));
        var flip = tab.AddFlipBook(Place.Fill(top: 10, bottom: 40));

        var floating = canvas.AddRect("Floating buttons", Place.Fill(top: TopBar));
        var topBar = AddTopBar(canvas);
        var popups = canvas.AddGroup("Popups", Place.Fill());
        var book = tab.Node.Add(new UITabMainLvCampaign
        {
            _flipControl = flip,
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
            _topBar = topBar,
            _settings = settings,
            _popupMoreLive = UIPopupMoreLive.Add(popups),
            _popupDailyRewards = UICookDailyRewards.Add(popups),
            _tabMainLvCampaign = book,
            _floatingButtons = floating,
            _popupComingSoon = UIPopupComingSoonCooking.Add(popups),
        });
    }

    private static UITopbarHomeCooking AddTopBar(Component canvas)
    {
        var bar = canvas.AddGroup("Top bar", Place.Top(0, -TopBar / 2, 1080, TopBar));
        var settings = bar.AddRoundButton("Settings", Icons.Gear, Place.Left(90, 0, 120), hue: Hue.Teal);
        var database = CookingSODatabase.Instance;
        var stars = bar.AddCookStarCounter(Place.Left(320, 0, 260, 84));
        var gold = bar.AddCookCurrencyCounter(Place.Right(-430, 0, 280, 84), database.GoldSO, hasMore: false);
        var hearts = bar.AddHeartCounter(Place.Right(-150, 0, 260, 84));
        var sections = new[] { settings.Rect, stars.Node.Rect, gold.Node.Rect, hearts.Node.Rect };
        var topBar = bar.Node.Add(new UITopbarHomeCooking
        {
            _btnSetting = settings,
            _starCounter = stars,
            _goldCount = gold,
            _heartCount = hearts,
            _animConfig = new()
            {
                sections = sections,
                anchoredPosShows = [.. sections.Select(section => section.AnchoredPosition)],
                anchoredPosHideOffsets = [.. sections.Select(_ => new Vec2(0, 300))],
            },
        });
        topBar.SetUpEventsCountStar(database.EventSOs);
        return topBar;
    }
}
