/*
 * Builds the pizza screen on one overlay canvas and connects its controls to the components behind
 * them. Build lays out the top bar, calls a helper for each panel, and gathers the results in the
 * UIGameplay it returns. Buttons that act on that UIGameplay can be wired only once it exists, so
 * this comes at the end. The helpers follow the same pattern: make the widgets, attach the
 * component that drives them, then hook the clicks to its methods. The chat has to be built before
 * the order note, which refers to it.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The play screen: a top bar of coins, dough, customers and the pizza's number, with leave and settings; the kitchen's
/// reset, order note and patience; the chat box, the banner and the popups.
/// </summary>
internal static class PizzaHudLayout
{
    /// <summary>
    /// Height of the top bar in canvas units. What stands below it, such as the chat bubble, is
    /// placed by plain numbers and does not follow a change here.
    /// </summary>
    public const float TopBar = 200;

    public static UIGameplay Build()
    {
        var canvas = UiCanvas.Overlay("Pizza screen", order: 10);
        // A place gives the element's middle, so half the height puts the bar flush with the top
        // edge, from 0 down to -200.
        var bar = canvas.AddRect("Top bar", Place.Top(0, -TopBar / 2, 1080, TopBar));
        // Heights of the two rows, measured from the bar's middle. A button of 100 in the upper
        // row reaches down to -2 and one of 90 in the lower row up to -7, so they do not touch.
        const float rowA = 48, rowB = -52;
        var leave = bar.AddRoundButton("Leave", Icons.Home, Place.Left(70, rowA, 100), hue: Hue.Red);
        var settings = bar.AddRoundButton("Settings", Icons.Gear, Place.Left(180, rowA, 100));
        var count = bar.AddLabel("", Place.Left(310, rowA, 140, 70), TextStyles.Caption with { Size = 42 });
        var coins = bar.AddPill(Icons.Coin, "0", Place.Right(-130, rowA, 230, 84));
        // AddPill hands back the amount's label, so the pill itself is the label's parent, and the
        // component goes there. PillIcon relies on the icon being the pill's first child; putting
        // another child before it would break the lookup.
        coins.Node.Parent!.Add(new LocalCoinBar { icon = PillIcon(coins), txtCoin = coins });

        var doughGroup = bar.AddGroup("Dough", Place.Left(560, rowA, 220, 84));
        var dough = doughGroup.AddPill(PizzaArt.Get("dough-ball"), "6/6", Place.Fill());
        var plus = doughGroup.AddRoundButton("More dough", Icons.Plus, Place.Right(20, 0, 64), hue: Hue.Green);
        // Smaller than a finger, as is the customers' pill: a press reaches a little beyond them.
        plus.Image.HitMargin = 13;
        var cooldown = doughGroup.AddLabel("", Place.Bottom(0, -36, 220, 40), TextStyles.Small with { Size = 28 });
        var doughBar = doughGroup.Node.Add(new DoughBar { btn = plus, plusIcon = plus.Node, txtDough = dough, txtCooldown = cooldown });
        plus.Clicked.Add(doughBar.OnClick);

        var customers = bar.AddPill(PizzaArt.Get("booster-more-customer"), "0/5", Place.Right(-130, rowB, 230, 70));
        var customerBar = customers.Node.Parent!.Add(new CustomerCountBar { txtCount = customers });
        customers.Node.Parent.Get<UiRect>().AsButton("Customers", customerBar.OnClick);
        // With 10 added on either side, the pill of 70 can be pressed over a height of 90, the
        // same as the plus button's 64 with its margin of 13.
        customers.Node.Parent.Get<UiImage>().HitMargin = 10;
        var quest = bar.AddRoundButton("Quests", Icons.Quest, Place.Left(70, rowB, 90), hue: Hue.Yellow);
        var questButton = quest.Node.Add(new QuestButton { notiIcon = quest.AddBadge() });
        var gems = bar.AddPill(Icons.Gem, "0", Place.Right(-380, rowB, 200, 70));
        gems.Node.Parent!.Add(new GlobalCoinBar { icon = PillIcon(gems), txtCoin = gems });
        BuildBoosters(canvas);

        // These tools take places that are already used: the order note lies on the quest button
        // and the patience group on the dough group. The two sets therefore have to be shown in
        // turn, and this common parent lets the whole set be switched at once.
        var kitchenTools = bar.AddRect("Kitchen tools", Place.Fill());
        var preview = kitchenTools.AddRoundButton("Order note", Icons.List, Place.Left(70, rowB, 90), hue: Hue.Teal);
        var reset = kitchenTools.AddRoundButton("Start again", Icons.Retry, Place.Left(180, rowB, 90), hue: Hue.Orange);
        var patienceGroup = kitchenTools.AddGroup("Patience", Place.Left(560, rowA, 220, 84));
        var patience = patienceGroup.AddPill(Art.Get("emoji/happy"), "100%", Place.Fill());
        var emojiBar = patienceGroup.Node.Add(new EmojiBar { icon = PillIcon(patience), txtEmoji = patience });
        // The node of the whole set, which UIGameplay receives as its btnPreview; it is not just
        // the order note's button.
        var kitchenHud = kitchenTools.Node;

        var chat = BuildChat(canvas);
        var previewPopup = BuildPreview(canvas, chat);
        var banner = BuildBanner(canvas);
        var unlock = BuildUnlock(canvas);
        var offer = BuildOffer(canvas);
        var hack = BuildTester(canvas, out var hackPanel);
        var tools = hackPanel.Get<UiRect>();
        var orderInput = tools.AddTextField("Order number", Place.Bottom(-110, 110, 260, 70));
        var coinInput = tools.AddTextField("Coins", Place.Bottom(-110, 30, 260, 70));
        orderInput.DigitsOnly = coinInput.DigitsOnly = true;
        // The last child given to the canvas. As later siblings are drawn over earlier ones, the
        // splash covers the rest of the screen.
        var splash = BuildSplash(canvas);

        // customerCountBar gets the pill and not its label, so switching it also takes the icon
        // and the background along.
        var ui = canvas.Node.Add(new UIGameplay
        {
            splash = splash,
            boxBaner = banner,
            popupUnlockIngredient = unlock,
            boxChat = chat,
            btnPreview = kitchenHud,
            btnHack = hack.Node,
            hackPanel = hackPanel,
            customerCountBar = customers.Node.Parent!,
            btnQuest = quest.Node,
            doughBar = doughBar,
            emojiBar = emojiBar,
            popupAdsBooster = offer,
            popupPreviewOrder = previewPopup,
            txtPizzaCount = count,
            hackOrderInput = orderInput,
            hackCoinInput = coinInput,
        });
        leave.Clicked.Add(ui.OnClickEndMode);
        settings.Clicked.Add(ui.OnClickSetting);
        quest.Clicked.Add(questButton.OnClick);
        preview.Clicked.Add(ui.OnClickPreview);
        reset.Clicked.Add(ui.ResetPizza);
        hack.Clicked.Add(ui.OnClickHack);
        tools.AddTextButton("Jump", "", Place.Bottom(140, 110, 200, 64), ui.JumpToOder, Hue.Grey).Caption.Text = "Jump";
        tools.AddTextButton("Add coins", "", Place.Bottom(140, 30, 200, 64), ui.HackCoin, Hue.Grey).Caption.Text = "Coins";
        (string Name, Action Act)[] actions =
        [
            ("Add dough", ui.AddDough), ("Unlock", ui.UnlockIngredient), ("New order", ui.NewOrder),
            ("Same order", ui.ReTakeOrder), ("Complete order", ui.CompleteOrder),
        ];
        // Rows of 64 at steps of 70, from -40 to -320. A sixth would end 422 below the panel's top
        // and run into the order number field, whose upper edge is at 560 - 145 = 415.
        for (var i = 0; i < actions.Length; i++)
            tools.AddTextButton(actions[i].Name, "", Place.Top(0, -40 - 70 * i, 440, 64), actions[i].Act, Hue.Grey).Caption.Text = actions[i].Name;
        return ui;
    }

    /// <summary>The icon of a pill, given its amount.</summary>
    private static UiImage PillIcon(Label amount) => amount.Node.Parent!.Children[0].Get<UiImage>();

    /// <summary>The folding panel of boosters at the left edge, below the bar.</summary>
    private static BoosterUI BuildBoosters(UiCanvas canvas)
    {
        // An anchor without a size at the left edge. The panel and both arrow buttons are placed
        // from it, so moving it moves all three.
        var area = canvas.AddRect("Boosters", Place.Left(0, 260, 0, 0));
        var panel = area.AddRect("Booster rows", Place.At(Align.Left, 0, 0, 240, 380));
        // It folds towards the screen's edge.
        panel.Pivot = (0, 0.5f);
        // Set again because the pivot has changed what the position refers to. At 0 the panel's
        // left side stays on the anchor, and a change of width moves only its right side.
        panel.AnchoredX = 0;
        // Cuts off the rows wherever the panel is narrower than they are, so they vanish with it
        // as it folds.
        panel.Node.Add(new UiMask());
        var rows = panel.AddRect("Rows", Place.Fill());
        var expand = area.AddRoundButton("Show boosters", Icons.ArrowRight, Place.Left(56, 0, 90), hue: Hue.Violet);
        // Its left side is at 290 - 45 = 245, just clear of the open panel's 240.
        var collapse = area.AddRoundButton("Hide boosters", Icons.ArrowLeft, Place.Left(290, 0, 90), hue: Hue.Violet);
        // boosterStatusPrefabs is a function and not a finished object: each call builds a new row
        // under the parent it is given, which must carry a UiRect.
        var boosters = area.Node.Add(new BoosterUI
        {
            boosterStatusPrefabs = parent => BoosterRow(parent.Get<UiRect>()),
            boosterStatusParent = rows,
            btnCollapse = collapse.Node,
            btnExpand = expand.Node,
            collapseRect = panel,
        });
        expand.Clicked.Add(boosters.OnClickExpand);
        collapse.Clicked.Add(boosters.OnClickCollapse);
        return boosters;
    }

    private static BoosterStatus BoosterRow(UiRect rows)
    {
        // The number of rows already present, read before the card is added, gives the new row's
        // place: -64, -188, then -312. The third ends at 367, within the panel's 380; a fourth
        // would fall outside and be cut off by the mask. Rows are not moved up if an earlier one
        // is removed, so the next could land on an occupied place.
        var index = rows.Node.Children.Count;
        var card = rows.AddCard(Place.Top(0, -64 - 124 * index, 230, 110));
        var icon = card.AddIcon(Icons.Video, Place.Left(60, 0, 80, 80));
        var timer = card.AddLabel("", Place.Right(-70, 0, 130, 60), TextStyles.Small with { Size = 32 });
        var video = card.AddIcon(Icons.Video, Place.Right(-60, 0, 70, 70));
        // The timer and the video icon overlap at the card's right end, so the row is given both
        // in order to show one or the other.
        var row = card.Node.Add(new BoosterStatus { icon = icon, txtTimer = timer, adsIcon = video.Node });
        card.AsButton("Booster row", row.OnClick);
        return row;
    }

    private static PopupBoxChat BuildChat(UiCanvas canvas)
    {
        // The customer speaks above the counter; the answers wait below it, clear of the customer.
        var root = canvas.AddRect("Chat", Place.Fill());
        // The bubble spans from 220 to 520 below the top edge, which leaves 20 free under the top
        // bar.
        var bubble = root.AddImage(Frames.Speech, Place.Top(0, -370, 1000, 300));
        var words = bubble.AddBody("", Place.Fill(50, 50, 30, 64));
        // The three answers are 300 wide and 320 apart, so gaps of 20 remain between them. Their
        // handlers are methods of this very component, so they can be attached only after it has
        // been made.
        var chat = root.Node.Add(new PopupBoxChat
        {
            txtChat = words,
            btnOk = Answer(root, "Okay", Place.Bottom(-320, 150, 300, 130), Hue.Green),
            btnWhat = Answer(root, "What", Place.Bottom(0, 150, 300, 130), Hue.Teal),
            btnHint = Answer(root, "Hint", Place.Bottom(320, 150, 300, 130), Hue.Yellow),
        });
        bubble.AsButton("Chat box", chat.OnClickBoxChat);
        chat.btnOk.SetupButton("", chat.OnClickOk);
        chat.btnWhat.SetupButton("", chat.OnClickWhat);
        chat.btnHint.SetupButton("", chat.OnClickHint);
        return chat;
    }

    /// <summary>
    /// Puts a PizzaButton on the same node as the plain button it wraps. The click is left unset
    /// here and is supplied later through SetupButton.
    /// </summary>
    private static PizzaButton Answer(Component parent, string name, Place place, Hue hue)
    {
        var button = parent.AddTextButton(name, "", place, hue: hue);
        return button.Node.Add(new PizzaButton { btnBase = button });
    }

    private static PopupPreviewOrder BuildPreview(UiCanvas canvas, PopupBoxChat chat)
    {
        var popup = canvas.AddPopup("Order note", "", 900, hue: Hue.Teal);
        var note = popup.Panel.AddBody("", Place.Fill(70, 70, 150, 90), Align.TopLeft);
        // Holds the chat box as well as the text field, which ties the note to the order being
        // talked about there.
        var component = popup.Root.Node.Add(new PopupPreviewOrder { txtOrder = note, boxChat = chat });
        popup.Title.Text = "Order";
        popup.Close.Clicked.Add(component.Hide);
        return component;
    }

    private static UIBaner BuildBanner(UiCanvas canvas)
    {
        var group = canvas.AddGroup("Banner", Place.Center(0, 0, 960, 200));
        var box = group.AddPanel(Place.Fill());
        // The inset of 100 on the right keeps the words off the tap mark, whose left side is 68 +
        // 26 = 94 from the edge.
        var words = box.AddBody("", Place.Fill(40, 100, 24, 24));
        // The same mark as the orders' talk, where a tap also goes on.
        var mark = box.AddIcon(Icons.ArrowDown, Place.BottomRight(-68, 60, 52, 52));
        mark.Node.Add(new LoopAnimUIFloating());
        // The component gets the same group in two roles, as a rect that can be moved and as a
        // group that can be treated as one. The click goes on the group too, so a tap anywhere on
        // the banner counts.
        var banner = group.Node.Add(new UIBaner
        {
            boxBaner = group.Node.Get<UiRect>(),
            canvasGroup = group,
            txtBaner = words,
            tapMark = mark.Node,
            topY = -420,
            bottomY = 600,
        });
        group.AsButton("Banner", banner.OnClick);
        return banner;
    }

    private static PopupUnlockIngredient BuildUnlock(UiCanvas canvas)
    {
        var popup = canvas.AddPopup("Unlocked", "", 1000, hue: Hue.Yellow);
        var picture = popup.Panel.AddImage(PizzaArt.Get("tub-pepperoni"), Place.Center(0, 110, 420, 300));
        // Shares its centre with the tub picture, so the component needs both references to choose
        // which of them is seen.
        var half = popup.Panel.AddImage(PizzaArt.Get("half-half"), Place.Center(0, 110, 360, 360));
        var desc = popup.Panel.AddBody("", Place.Bottom(0, 200, 760, 200));
        var component = popup.Root.Node.Add(new PopupUnlockIngredient { txtTitle = popup.Title, txtDesc = desc, skeletonGraphic = picture, halfHalfImage = half });
        // The cross, the dimmed background and the OK button all lead to the same OnClick, so
        // however the player leaves the popup, the same step follows.
        popup.Close.Clicked.Add(component.OnClick);
        popup.Dim.AsButton("Unlock dim", component.OnClick);
        popup.Panel.AddTextButton("Unlock okay", "", Place.Bottom(0, 70, 380, 130), component.OnClick).Caption.Text = "OK";
        return component;
    }

    private static PopupAdsBooster BuildOffer(UiCanvas canvas)
    {
        var popup = canvas.AddPopup("Booster offer", "", 900, hue: Hue.Violet);
        var icon = popup.Panel.AddIcon(Icons.Video, Place.Center(0, 120, 240, 240));
        var desc = popup.Panel.AddBody("", Place.Center(0, -100, 760, 160));
        // Title, text and icon are handed over so that one popup can serve different boosters; the
        // video icon only fills the place at first. Watch goes to OnClickAds, while the cross
        // merely hides the popup.
        var component = popup.Root.Node.Add(new PopupAdsBooster { txtTile = popup.Title, txtDesc = desc, icon = icon });
        popup.Panel.AddVideoButton("Watch", "", Place.Bottom(0, 70, 440, 140), component.OnClickAds).Caption.Text = "Free";
        popup.Close.Clicked.Add(component.Hide);
        return component;
    }

    /// <summary>
    /// Returns the button and passes the panel out separately, because Build fills the panel with
    /// fields and actions that need the finished UIGameplay. The panel's top is 320 below the
    /// screen's edge, just under the button, which ends at 315.
    /// </summary>
    private static SkinButton BuildTester(UiCanvas canvas, out Node panel)
    {
        var button = canvas.AddRoundButton("Tester", Icons.Pencil, Place.TopRight(-60, -270, 90), hue: Hue.Grey);
        var group = canvas.AddGroup("Tester panel", Place.TopRight(-290, -600, 520, 560));
        group.AddPanel(Place.Fill());
        panel = group.Node;
        return button;
    }

    private static UiGroup BuildSplash(UiCanvas canvas)
    {
        // Background, picture and title share one group, so UIGameplay can treat the splash as a
        // whole. The paper box is added first, so that the other two lie on top of it.
        var splash = canvas.AddGroup("Splash", Place.Fill());
        splash.AddBox(Palette.Paper, Place.Fill());
        splash.AddImage(PizzaArt.Get("half-half"), Place.Center(0, 120, 560, 560));
        splash.AddTitle("", Place.Center(0, -300, 900, 140)).Text = "Pizza Kitchen";
        return splash;
    }
}
