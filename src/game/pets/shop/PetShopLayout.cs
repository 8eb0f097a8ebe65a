/*
 * Builds the pet shop's sliding panel and the popup that renames the pet, each registered as a
 * template under its own key. Build lays out the name plate, the side buttons, the two need bars,
 * the tabs and two lists, then wires them into one UIShopPet. The private helpers each make one
 * kind of part and return the pieces that the component needs. Both lists fill the same area and
 * carry a group each for fading. Their entries start from a hidden template card, which UIListPet
 * copies when it is filled.
 */
namespace Quorrel.Game;

internal static class PetShopLayout
{
    public const string Key = "UIShopPet";
    private const string RenameKey = "PopupRenamePet";
    /// <summary>
    /// Becomes the name field's MaxLength. UIPopupRename passes the text on without measuring it,
    /// so the limit is set here.
    /// </summary>
    private const int LongestName = 14;

    // The side buttons stand in from the screen's edges far enough that a name of two words or a joined pair reads on
    // one line under each, as large as the room's other names.
    private const float SideButtonInset = 144, SideCaptionReadable = 30, SideCaptionWidth = 248;

    /// <summary>
    /// Shared by food and wearables. Four cards with gaps of 10 take 894 of a list's 994 in width,
    /// while five need 1120 and have to scroll.
    /// </summary>
    private static readonly Place Card = Place.Sized(216, 300);

    public static void Register()
    {
        Assets.RegisterTemplate(Key, Build);
        Assets.RegisterTemplate(RenameKey, BuildRename);
    }

    private static void Build(Node root)
    {
        root.Rect.Place = Place.Fill();
        var sliding = root.Rect.AddRect("Panel", Place.BottomStrip(690));

        // It reaches below the screen, for the overshoot as it slides in.
        sliding.AddPanel(Place.Fill(bottom: -160));
        var plate = sliding.AddTrim(Frames.Pill, Place.Top(0, 0, 420, 84)).WithEndsToScale();
        // Tags are off because this shows a name the player typed, and wrapping is off to keep it
        // on the plate's single line.
        var name = plate.AddLabel("", Place.Fill(30, 84, 6, 6), TextStyles.Heading with { Size = 46, Wrap = false, Tags = false });
        var rename = plate.AddRoundButton("Rename", Icons.Pencil, Place.Right(-30, 0, 96), hue: Hue.Cream);
        plate.FacingReading();
        // Five tabs of 184 with four gaps of 12 take 968 of the row's 1000, so a sixth needs
        // narrower tabs or a wider row.
        var tabs = sliding.AddRow(Place.Bottom(0, 428, 1000, 112), spacing: 12).FillingInReadingOrder();
        var games =
            sliding.AddIconButton("Play games", Icons.Gamepad, Place.TopLeft(SideButtonInset, 116), hue: Hue.Blue, key: "PetModePlayground")
                .WithCaptionOnOneLineWhileReadable(SideCaptionReadable, SideCaptionWidth);
        var blindBox = sliding.AddIconButton("Blind box", Icons.BlindBox, Place.TopRight(-SideButtonInset, 116), hue: Hue.Violet, key: "HomeBlindBox")
            .WithCaptionOnOneLineWhileReadable(SideCaptionReadable, SideCaptionWidth);
        // The two stand level with each other, so a short name waits for a long one.
        SkinButton.CaptionsShareSize(sliding.Node, games, blindBox);
        // The backing has the same foot and height as the lists and is 16 wider, which leaves a
        // rim of 8 at either side.
        sliding.AddInset(Place.Bottom(0, 200, 1010, 346));
        var (foodGroup, foods) = AddList(sliding, "Foods");
        var (wearGroup, wearables) = AddList(sliding, "Wearables");
        // Made before the wearables' tabs, so that food comes first in the row.
        var (foodButton, foodHighlight) = AddTab(tabs, "Food", Icons.Food);

        // The panel is 690 high but hides at -920, which leaves 230 spare for the side buttons
        // placed 116 above its top edge. The needs at -255 and 255 are 460 wide, so 50 lies
        // between them. In the wearables' list the entry for none is made ahead of the template,
        // and that order puts it first among the content's children.
        root.Add(new UIShopPet
        {
            _rectShowHide = sliding,
            _anchorPosYHide = -920,
            _textPetName = name,
            _buttonRename = rename,
            _assetPopupRename = RenameKey,
            _staminaBar = AddNeed(sliding, -255, Icons.Food, "PetStarving", "PetHungry", "PetFull", Hue.Green),
            _happinessBar = AddNeed(sliding, 255, Icons.Heart, "PetSad", "PetContent", "PetHappy", Hue.Pink),
            _btnGoToPetGame = games,
            _imgNotiPetGame = games.AddBadge(),
            _btnBlindbox = blindBox,
            _tabFood = foodButton.Node.Add(new UIShopTabFood { _buttonOpenTab = foodButton, _imgHighlight = foodHighlight }),
            _tabsEquippable =
            [
                AddWearTab(tabs, "Hats", GameItemCategory.Hat, Art.Get("pet-items/hat-straw")),
                AddWearTab(tabs, "Clothes", GameItemCategory.Cloth, Icons.Shirt),
                AddWearTab(tabs, "Toys", GameItemCategory.Toy, Art.Get("pet-items/toy-duck")),
                AddWearTab(tabs, "Rooms", GameItemCategory.Background, Art.Get("pet-rooms/garden-icon")),
            ],
            _listPetFood = foodGroup.Node.Add(new UIListPetFood
            {
                _canvasGroup = foodGroup,
                _fadeDuration = 0.12f,
                _scroll = foods,
                _prefabItem = AddFoodEntry(foods.Content),
            }),
            _listPetEquipable = wearGroup.Node.Add(new UIListPetEquipable
            {
                _canvasGroup = wearGroup,
                _fadeDuration = 0.12f,
                _scroll = wearables,
                _itemNone = AddWearEntry(wearables.Content, isTemplate: false),
                _prefabItem = AddWearEntry(wearables.Content, isTemplate: true),
            }),
        });
    }

    /// <summary>
    /// Title and fill start without a state. UIPetNeedBar.Show sets the text, the colours and the
    /// length together.
    /// </summary>
    private static UIPetNeedBar AddNeed(UiRect panel, float x, Sprite icon, string low, string middle, string high, Hue full)
    {
        var need = panel.AddRect("Need", Place.Top(ReadingOrder.AcrossReading(x), -128, 460, 120));
        need.AddIcon(icon, Place.Left(46, 0, 92, 92));
        var title = need.AddHeading("", Place.Center(54, 32, 330, 52), Align.Left);
        var fill = need.AddProgressBar(Place.Center(54, -22, 350, 48)).FillsFromReadingStart();
        need.FacingReading();
        // Show uses the need's state as an index into the looks, so their order matters. States 0
        // and 1 share this red look, 2 is the yellow middle one and 3 takes the caller's hue; a
        // further state would need a fifth look.
        UIPetNeedBar.Look worst = new(low, Hue.Red, Palette.Red);
        return need.Node.Add(new UIPetNeedBar
        {
            title = title,
            fill = fill,
            looks = [worst, worst, new(middle, Hue.Yellow, Palette.SoftInk), new(high, full, Palette.Ink)],
        });
    }

    private static (Button Button, UiImage Highlight) AddTab(Component row, string name, Sprite icon)
    {
        var tab = row.AddImage(Frames.Named("tab"), Place.Sized(184, 112));
        // Starts fully transparent, so a tab looks unselected until its component shows the
        // highlight.
        var highlight = tab.AddTrim(Frames.Named("tab-on"), Place.Fill(), Color.White.WithAlpha(0));
        tab.AddIcon(icon, Place.Center(0, -4, 130, 80));
        return (tab.AsButton(name), highlight);
    }

    /// <summary>
    /// Adds to a plain tab the category it stands for and a badge. The food tab has neither.
    /// </summary>
    private static UIShopTabEquippable AddWearTab(Component row, string name, GameItemCategory category, Sprite icon)
    {
        var (button, highlight) = AddTab(row, name, icon);
        return button.Node.Add(new UIShopTabEquippable
        {
            Category = category,
            _buttonOpenTab = button,
            _imgHighlight = highlight,
            _noti = button.AddBadge(),
        });
    }

    /// <summary>
    /// Returns the group, which the list fades as a whole, and the scroll view, whose content
    /// receives the entries.
    /// </summary>
    private static (UiGroup Group, ScrollView Scroll) AddList(UiRect panel, string name)
    {
        var group = panel.AddGroup(name, Place.Bottom(0, 200, 994, 346));
        var row = new StackLayout { Spacing = 10, Padding = new(16, 16), Align = Align.Left };
        return (group, group.AddScrollView(Place.Fill(), row, horizontal: true).RunningInReadingOrder());
    }

    /// <summary>
    /// The part common to both kinds of entry. Texts are left empty for SetUp to fill in from the
    /// item.
    /// </summary>
    private static (Button Card, UiImage Icon, Label Name, Label Price) AddCard(UiRect list, string name, bool isTemplate)
    {
        var card = list.AddCard(Card);
        // A template must not show as a card itself. UIListPet.Fill switches its copies on.
        card.Node.Active = !isTemplate;
        // The entry for wearing nothing keeps this picture, since SetUp replaces it only when
        // there is an item.
        var icon = card.AddIcon(Art.Get("pet-props/none"), Place.Top(0, -82, 156, 112));
        // A long name takes a second line upwards, rather than shrinking far below a short one's size.
        var title = card.AddLabel(
            "", Place.Bottom(0, 124, 200, 74), TextStyles.Body with { Size = 34, Align = Align.Bottom, LineSpacing = 0.88f });
        // Only the pill's label is returned. Callers reach the pill as the label's parent, to
        // scale the price away as one piece.
        return (card.AsButton(name), icon, title, card.AddPill(Icons.Sticker, "", Place.Bottom(4, 56, 164, 58)));
    }

    private static UIItemListPetFood AddFoodEntry(UiRect list)
    {
        var (card, icon, name, price) = AddCard(list, "Food entry", isTemplate: true);
        // The currency's picture is taken as the pill's first child, so this depends on the order
        // in which AddPill adds its children. AddWearEntry does the same.
        return card.Node.Add(new UIItemListPetFood
        {
            _button = card,
            _imgIcon = icon,
            _txtName = name,
            _txtPrice = price,
            _sectionPrice = price.Node.Parent!,
            _imgCurrencyIcon = price.Node.Parent!.Children[0].Get<UiImage>(),
            _txtAmount = card.AddLabel("", Place.TopLeft(48, -32, 68, 40), TextStyles.Heading with { Size = 30, Align = Align.Left })
                .StandingInReadingOrder(),
        });
    }

    private static UIItemListPetEquipable AddWearEntry(UiRect list, bool isTemplate)
    {
        var (card, icon, name, price) = AddCard(list, "None", isTemplate);
        // The lock, the price and the tick share the foot of the card. TweenToLook in
        // UIItemListPetEquipable decides which of them is seen, so they may overlap here.
        var locked = card.AddGroup("Locked", Place.Bottom(0, 58, 150, 64));
        locked.AddIcon(Icons.Lock, Place.Left(40, 0, 64, 64));
        locked.AddIcon(Icons.BlindBox, Place.Right(-40, 0, 64, 64));
        return card.Node.Add(new UIItemListPetEquipable
        {
            _button = card,
            _imgIcon = icon,
            _txtName = name,
            _txtPrice = price,
            _sectionPrice = price.Node.Parent!,
            _imgCurrencyIcon = price.Node.Parent!.Children[0].Get<UiImage>(),
            _groupLocked = locked,
            _markUsed = card.AddIcon(Icons.TickGreen, Place.Bottom(0, 58, 76, 76)),
            _noti = card.AddBadge(),
        });
    }

    private static void BuildRename(Node root)
    {
        // The popup is built inactive and stays out of sight until it is shown.
        root.Active = false;
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Rename popup", "PetRename", height: 520, hue: Hue.Orange);
        var field = popup.Panel.AddTextField("Name", Place.Top(0, -210), "PetDefaultName");
        field.MaxLength = LongestName;
        // UIPopupRename connects these buttons itself when it is created, so no click handlers are
        // added here.
        root.Add(new UIPopupRename
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            inputField = field,
            btnsClose = [popup.Close],
            btnApply = popup.Panel.AddTextButton("Apply", "PetRenameApply", Place.Bottom(0, 130)),
        });
    }
}
