/*
 * Builds the templates for the playground page, for a game's card and for the popup of a locked
 * game. Register stores the three builders under their keys, and each builder lays out its widgets
 * and then adds one component that receives them. The page looks up the card template while it is
 * being built, whereas the popup is passed on as a key. Positions are mostly worked out from
 * shared constants, so the bar, the list and the parts of a card move together when one of these
 * changes.
 */
namespace Quorrel.PetGame;

/// <summary>The look of the playground page, of its cards and of a locked game's popup.</summary>
internal static class PlaygroundLayout
{
    /// <summary>
    /// BuildPage refers to both templates by these keys, so they have to match what Register
    /// stores.
    /// </summary>
    private const string CardKey = "ItemLevelPetGame", DetailsKey = "PetGameDetails";

    /// <summary>The room that the pet tab's top bar takes.</summary>
    private const float Top = 196;

    /// <summary>
    /// Used twice: for the height of the daily bar and for the distance by which the list starts
    /// below it.
    /// </summary>
    private const float BarHeight = 230;

    private static readonly Vec2 CardSize = (470, 610);

    public static void Register()
    {
        // The order of these calls does not matter, as long as the card is registered before a
        // page is built.
        Assets.RegisterTemplate(UIGamePet.AssetKey, BuildPage);
        Assets.RegisterTemplate(CardKey, BuildCard);
        Assets.RegisterTemplate(DetailsKey, BuildDetails);
    }

    private static void BuildPage(Node root)
    {
        var page = root.Rect;
        page.Place = Place.Fill();
        page.AddBackdrop("meadow");
        // Starts at 196 + 230 = 426 from the top, just where the daily bar ends.
        var list = page.AddGroup("Games", Place.Fill(top: Top + BarHeight));
        var scroll = list.AddGridList(Place.Fill(), CardSize, spacing: 40);
        scroll.Content.Node.Get<GridLayout>().FillingInReadingOrder().Padding = new(16, 16, 36, 190);

        // Find runs at once, so the card template must be known by now; the "!" checks nothing.
        // The name offset of 38 lifts a card's 68-high title to span 4 to 72 above the strip's
        // middle, clear of the progress bar, whose top is at 2.
        root.Add(new UIGamePet
        {
            _listLevelPetGame = list.Node.Add(new UIListLevelPetGameQuorrel
            {
                _itemContainer = scroll.Content,
                _prefabItemLevel = Assets.Find<UIItemLevelPetGameQuorrel>(CardKey)!,
                _itemGeneralConfig = new() { textLevelNameAnchoredPosYOnProgressShow = 38 },
                _assetPrefabLevelDetails = DetailsKey,
                _canvasGrp = list,
                _imgBorderHighlight = list.AddTrim(Frames.Box, Place.Center(), Palette.Yellow),
                _borderHighlightBoundOffset = (-14, -14),
                _defaultSkinProfileSO = Skin("#FFF6E5", "#FFC48F"),
                _skinConfigs = new()
                {
                    ["room-garden"] = Skin("#DFF1D2", "#B5DDA0"),
                    ["room-beach"] = Skin("#FFF3C4", "#8EC9EA"),
                    ["room-spring"] = Skin("#FCE0D9", "#F4978E"),
                    ["room-snow"] = Skin("#E1F1FA", "#B79CE0"),
                },
            }),
            _petGameRewardProgress = AddDailyBar(page),
            _buttonReturnToPet = page.AddRoundButton("Back to pet", Icons.Paw, Place.BottomLeft(100, 100, 130), hue: Hue.Orange).PressedByBack(),
        });
    }

    /// <summary>
    /// Takes the frame colour first but passes it on second, after the one behind the thumbnail.
    /// Both are of type Color, so a mix-up would still compile.
    /// </summary>
    private static SkinUIProfilePetGameSO Skin(Color frame, Color behindThumbnail) =>
        new(new(["#80716A", "#80716A", Color.White], behindThumbnail, frame, Palette.Ink, Color.White));

    private static UIPetGameRewardProgress AddDailyBar(UiRect page)
    {
        // The place gives the centre, hence the half height: 196 + 115 = 311 down, so the bar
        // spans 196 to 426.
        var group = page.AddGroup("Daily rewards", Place.Top(0, -Top - BarHeight / 2, 1010, BarHeight));
        var card = group.AddCard(Place.Fill());
        card.AddSmall("PetGameToday", Place.TopLeft(130, -40, 220));
        card.AddIcon(Icons.Star, Place.Left(130, -18, 140, 140));
        // Shared by the progress bar and the chests' container, so that milestones placed along
        // the container line up with the fill.
        var track = Place.Left(590, -16, 660, 52);
        var count = card.AddNumber("0", Place.Left(130, -28, 150), size: 54);
        var fill = card.AddProgressBar(track, Hue.Yellow).FillsFromReadingStart();
        var chests = card.AddRect("Chests", track);
        // Today's stars come first in reading order, then the bar, which fills from where reading begins.
        card.FacingReading();
        // TakeLast keeps the order of the foods, and gives fewer than seven if the list is
        // shorter.
        return group.Node.Add(new UIPetGameRewardProgress
        {
            _dailyRewardConfig = new()
            {
                firstReward = Currencies.Sticker,
                secondReward = Currencies.BlindBox,
                dailyFoodRewards = [.. PetItems.Foods.TakeLast(7)],
            },
            _txtStarCount = count,
            _fill = fill,
            _milestoneContainer = chests,
            _canvasGroup = group,
        });
    }

    private static void BuildCard(Node root)
    {
        const float Side = 426, StripHeight = 150;
        root.Rect.Place = Place.Sized(CardSize.X, CardSize.Y);
        var group = root.Add<UiGroup>();
        var highlight = group.AddRect("Highlight", Place.Fill());
        var frame = group.AddCard(Place.Fill());
        // Measured from the top of the 610-high card, the window spans 22 to 448 and the strip 443
        // to 593. The 22 above the window equals the margin at its sides, (470 - 426) / 2.
        var (windowPlace, stripPlace) = (Place.Top(0, -22 - Side / 2, Side, Side), Place.Bottom(0, 92, Side, StripHeight));
        var window = frame.AddImage(Frames.Box, windowPlace);
        // The mask uses the window's own graphic, so the thumbnail has to be a child of the window
        // to be cut to its shape.
        window.Node.Add(new UiMask { UsesGraphic = true });
        var thumbnail = window.AddTrim(Sprite.White, Place.Center(0, 0, Side, Side));

        var info = frame.AddGroup("Open", Place.Fill());
        var strip = info.AddRect("Strip", stripPlace);
        // Spans from 2 above the strip's middle to 70 below it when the strip is 150 high, which
        // leaves the upper half for the title.
        var progress = strip.AddTrim(Frames.Box, Place.Center(0, -34, Side, 72), Palette.Sand).WithEndsToScale();
        var play = info.AddTrim(Frames.Round(Hue.Green), Place.TopRight(-92, -378, 116, 116));
        play.AddIcon(Icons.Play, Place.Center(3, 4, 70, 70));
        // Fills the same frame as the "Open" group and reuses its places, so the lock sits over
        // the middle of the picture and the text where the title would be.
        var locked = frame.AddGroup("Locked", Place.Fill());
        locked.AddIcon(Icons.Lock, windowPlace with { Size = (170, 170) });

        // Added once the widgets exist, as it takes references to them. AddRibbon gives back its
        // label, so notiNew takes the parent in order to cover the whole ribbon and not just its
        // text.
        root.Add(new UIItemLevelPetGameQuorrel
        {
            _btn = frame.AsButton("Game"),
            canvasGroup = group,
            _imgThumbnail = thumbnail,
            _imgBgrThumb = window,
            _imgFrame = frame,
            _containerHighlightBorder = highlight,
            sectionInfo = info,
            textLevelName = strip.AddLabel("", Place.Center(0, 0, Side, 68), TextStyles.Heading with { Size = 46, Wrap = false }),
            iconPlay = play,
            imgStarSmall = info.AddIcon(Icons.Star, Place.TopLeft(70, -402, 76, 76)),
            imgStarBig = info.AddIcon(Icons.Star, Place.TopLeft(152, -392, 100, 100)),
            notiNew = info.AddRibbon("PetGameNew", Place.TopLeft(110, -40, 240, 84)).Node.Parent!,
            bottomPanel = progress,
            progressFill = progress.AddTrim(Frames.Box, Place.Fill(), "#B5DDA0").WithEndsToScale().FillsFromReadingStart(),
            textProgress = progress.AddLabel("", Place.Fill(16, 16), TextStyles.Heading with { Size = 44, Wrap = false }),
            sectionLock = locked,
            textLocked = locked.AddBody("Locked", stripPlace),
        });
        // Today's stars come first in reading order, and the play button at the other corner.
        info.FacingReading();
    }

    private static void BuildDetails(Node root)
    {
        // Title and requirement text start empty, and the component gets both labels to fill in.
        var popup = root.AddLoweredPopup("", height: 1260, Hue.Violet);
        var photo = popup.Panel.AddCard(Place.Top(0, -480, 540, 716));
        // The gamepad shows until another sprite is set through _imgThumb.
        var thumbnail = photo.AddIcon(Icons.Gamepad, Place.Center(0, 6, 486, 648));
        // Ten units larger than the picture each way, so the border reaches 5 past each edge and
        // leaves no gap.
        photo.AddTrim(Frames.Named("card-frame"), Place.Center(0, 6, 496, 658));
        photo.AddIcon(Icons.Lock, Place.BottomRight(-20, 50, 160, 160));
        root.Add(new UIPetGameDetailsQuorrel
        {
            _animOpenClose = UIAnimOpenClose.AddTo(popup),
            _btnsClose = [popup.Close],
            trPanel = popup.Panel.Rect,
            _txtTitleCasual = popup.Title,
            _imgThumb = thumbnail,
            _txtRequirePassLv = popup.Panel.AddBody("", Place.Bottom(0, 320)),
            _btnWatchAds = popup.Panel.AddVideoButton("Watch video", "WatchAds", Place.Bottom(0, 145, 560, 150)),
        });
    }
}
