/*
 * Builds the layer that sits over the pizza kitchen: one canvas with a popup container, a currency
 * bar and a flying coin effect, all handed to a single UIInRestaurantPizzaGameplay component. That
 * component also receives a function for each popup, so a popup is made only when its function is
 * called. The booster popups go through AddOffer, which lays out the shared frame and buttons,
 * wraps them in an Offer and lets the caller's lambda make the concrete popup from it. The break
 * popup has its own layout in AddBreak.
 */
namespace Quorrel.Cooking;

/// <summary>The host's layer over the pizza kitchen: its currency bar and the popups that the kitchen asks for.</summary>
public static class RestaurantPizzaOverlayScene
{
    /// <summary>
    /// RestaurantPizzaAssets registers Build under this name, so the scene is reached by the same
    /// string.
    /// </summary>
    public const string Name = "RestaurantPizzaOverlay";

    /// <summary>
    /// Makes the pieces before the component, because the component's required parts are given to
    /// it as it is created.
    /// </summary>
    public static void Build()
    {
        // Takes its drawing order from the level overlay's popups, so both hosts' popups sit at
        // the same height over their scenes.
        var canvas = UiCanvas.Overlay("Pizza host", LvOverlayCookingScene.PopupsOrder);
        // Added before the currency bar, which is what lets the bar stay above popups placed in
        // here later.
        var popups = canvas.AddRect("Popups", Place.Fill());
        // Over the popups' dim, so an offer shows the gold it would take, as on the other cooking screens; it hangs below
        // the kitchen's top bar, whose buttons it would otherwise cover.
        var currencyBar = canvas.AddCurrencyBar();
        // Offsets are negative downwards, so the shown bar rests one kitchen top bar's height
        // below its anchor.
        currencyBar._animConfig.anchoredPosYShow = -Pizza.PizzaHudLayout.TopBar;
        // The coin is a template and not a child of the canvas: the pool below takes it as its
        // prefab, with "Flying gold" as the container.
        var coin = Node.Template("Flying coin");
        coin.Rect.Place = Place.Sized(90, 90);
        // Nothing is drawn here. The 10 by 10 rect, 200 below the centre, only marks where the
        // gold starts to fly.
        var flyingFrom = canvas.AddRect("Break gold", Place.Center(0, -200, 10, 10));
        canvas.Node.Add(new UIInRestaurantPizzaGameplay
        {
            _containerPopUp = popups,
            _currencyBar = currencyBar,
            _goldFly = canvas.Node.Add(new UICookCurrencyFly
            {
                _poolGold = new() { prefab = coin.Add(new UiImage { Sprite = Icons.Coin, BlocksPointer = false }), container = canvas.AddRect("Flying gold", Place.Fill()).Node },
                _goldStartPos = flyingFrom.Node,
                _isUpdateImageOnSpawn = true,
                _currencySO = CookingSODatabase.Instance.GoldSO,
            }),
            _assetPopupPause = LvOverlayCookingScene.AddPauseMenu,
            _assetPopupRefillDough = parent => AddOffer(parent, "More dough", "CookingPizzaMoreDough", Icons.Plus, offer => new UIPopupRefillDough
            {
                _animOpenClose = offer.Anim,
                _mainPanel = offer.Panel,
                _btnsClose = [offer.Close],
                _goldSO = offer.Gold,
                _btnUnlockByAds = offer.Video,
                _btnUnlockByGold = offer.Pay,
                _txtGoldRequired = offer.Pay.Caption,
                _txtNumDoughAds = offer.Panel.AddHeading("", Place.Top(0, -400, 760, 90)),
            }),
            _assetPopupAutoTopping = parent => AddOffer(parent, "Quick toppings", "CookingPizzaAutoTopping", Icons.Magnifier, offer => new UIPopupConfirmUseAutoTopping
            {
                _animOpenClose = offer.Anim,
                _mainPanel = offer.Panel,
                _btnsClose = [offer.Close],
                _goldSO = offer.Gold,
                _btnUnlockByAds = offer.Video,
                _btnUnlockByGold = offer.Pay,
                _txtGoldRequired = offer.Pay.Caption,
                _txtDesc = offer.Description(),
            }),
            _assetPopupBoostBaker = parent => AddOffer(parent, "Hot oven", "CookingPizzaBoostBaker", Icons.Energy, offer => new UIPopupConfirmUseBoostBaker
            {
                _animOpenClose = offer.Anim,
                _mainPanel = offer.Panel,
                _btnsClose = [offer.Close],
                _goldSO = offer.Gold,
                _btnUnlockByAds = offer.Video,
                _btnUnlockByGold = offer.Pay,
                _txtGoldRequired = offer.Pay.Caption,
                _txtDesc = offer.Description(),
            }),
            _assetPopupIncTip = parent => AddOffer(parent, "Bigger tips", "CookingPizzaIncTip", Icons.Coin, offer => new UIPopupConfirmUseIncTip
            {
                _animOpenClose = offer.Anim,
                _mainPanel = offer.Panel,
                _btnsClose = [offer.Close],
                _goldSO = offer.Gold,
                _btnUnlockByAds = offer.Video,
                _btnUnlockByGold = offer.Pay,
                _txtGoldRequired = offer.Pay.Caption,
                _txtDesc = offer.Description(),
            }),
            _assetPopupMoreGuest = parent => AddOffer(parent, "More customers", "CookingPizzaMoreGuest", Icons.Profile, offer => new UIPopupMoreCustomer
            {
                _animOpenClose = offer.Anim,
                _mainPanel = offer.Panel,
                _btnsClose = [offer.Close],
                _goldSO = offer.Gold,
                _btnUnlockByAds = offer.Video,
                _btnUnlockByGold = offer.Pay,
                _txtGoldRequired = offer.Pay.Caption,
                _txtNumCustomerAds = offer.Panel.AddNumber("", Place.Bottom(-205, 250, 300, 80), 56),
                _txtNumCustomerPay = offer.Panel.AddNumber("", Place.Bottom(205, 250, 300, 80), 56),
            }),
            _assetPopupBreakAds = AddBreak,
            _assetResDailyRewards = UICookRestaurantDailyPizza.Add,
        });
    }

    /// <summary>A booster's offer: its picture, and a video or gold to pay; its words are the popup's own.</summary>
    private static T AddOffer<T>(UiRect parent, string name, string titleKey, Sprite icon, Func<Offer, T> create) where T : UIPopupPizzaBooster
    {
        // The popup is created inside the layout's callback, because the animation, panel and
        // close button that it needs are first available there.
        var (offer, _) = CookingPopupLayout.Add(parent, name, titleKey, 820, (anim, panel, close) =>
        {
            // The picture goes near the top, which leaves the middle of the panel for the label
            // that each popup adds itself.
            panel.AddIcon(icon, Place.Top(0, -230, 170, 170));
            // The two ways to pay stand side by side: 360 wide and centred at -205 and 205, they
            // leave a gap of 50 between them.
            var video = panel.AddVideoButton("Watch", "CookingSaveMeVideo", Place.Bottom(-205, 130, 360, 140));
            // Starts with a price of 0. Its caption is passed on as the popup's _txtGoldRequired,
            // so the text belongs to the popup from then on.
            var gold = panel.AddPriceButton("Pay gold", 0, Place.Bottom(205, 130, 360, 140), currency: Icons.Coin);
            // Runs the caller's lambda, which picks the popup type and may add more labels to the
            // panel.
            return create(new Offer(anim, panel, close, video, gold, CookingSODatabase.Instance.GoldSO));
        }, hue: Hue.Orange);
        return offer;
    }

    /// <summary>
    /// Builds the break popup by hand: it has a countdown and a gold amount, and no button is added
    /// to it here.
    /// </summary>
    private static UIPopupBreakAds AddBreak(UiRect parent)
    {
        var root = parent.AddRect("Break", Place.Fill());
        // Comes before the panel group, so that the panel is drawn over the dim and not under it.
        var dim = root.AddBox(Palette.Dim, Place.Fill());
        var group = root.AddGroup("Panel", Place.Center(0, 0, 720, 520));
        group.AddPanel(Place.Fill());
        // 720 is the panel's width, so a long title may widen the ribbon from 560 up to 632 and no
        // further. Change both numbers together.
        group.AddRibbon("CookingPizzaBreak", Place.Top(0, -16, 560), Hue.Blue, mostWidth: 720 - 88);
        var countdown = group.AddHeading("", Place.Top(0, -230, 620, 100));
        // Icon and amount share one group, so the popup can treat the reward as one section; the
        // same node is also the place its gold flies from.
        var gold = group.AddGroup("Gold", Place.Bottom(0, 130, 360, 120));
        gold.AddIcon(Icons.Coin, Place.Left(60, 0, 110, 110));
        var amount = gold.AddNumber("", Place.Fill(130, 0, 0, 0), 72);
        // The animation gets the panel group and the dim separately, and sits on the root beside
        // the popup that uses it.
        var anim = root.Node.Add(new UIAnimOpenCloseSoftCooking { mainFrameTransform = group.Rect, mainFrameGroup = group, imgOverlay = dim });
        var popup = root.Node.Add(new UIPopupBreakAds
        {
            _animOpenClose = anim,
            _txtCountdown = countdown,
            _txtGoldRewards = amount,
            _sectionGoldRewards = gold.Node,
            _posGoldFlyFrom = gold.Node,
        });
        // Switched off once everything is attached, so the popup is returned hidden and the caller
        // decides when it appears.
        root.Node.Active = false;
        return popup;
    }

    /// <summary>The pieces of an offer that its popup is made from.</summary>
    private sealed record Offer(UIAnimOpenCloseCooking Anim, UiRect Panel, Button Close, Button Video, SkinButton Pay, CookCurrencySO Gold)
    {
        /// <summary>
        /// A method and not a value, because each call adds a new label to the panel. The dough and
        /// customer offers don't call it and place their own labels instead.
        /// </summary>
        public Label Description() => Panel.AddBody("", Place.Top(0, -420, 760, 160));
    }
}
