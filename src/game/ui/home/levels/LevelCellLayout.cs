/*
 * Builds the templates of the list's cells on a given root and wires them to their item
 * components. Each builder sizes the root and puts its visuals in a wrapper that fills it. Level
 * cells also pass through Dress, which adds the ground and highlight and recolours the number's
 * tag. Ordinary and special cells share Wire for the lock, reward and marker, then add their own
 * lock text to the group it made; event cells are wired on their own.
 */
namespace Quorrel.Home;

/// <summary>The cells of the lists: four ordinary levels to a row, and a special one on a row of its own.</summary>
internal static class LevelCellLayout
{
    public static readonly Vec2 Size = (237, 363);
    public static readonly Vec2 LongSize = (1020, 330);

    public static UIItemListLevelNormalQuorrel Ordinary(Node root)
    {
        var wrapper = AddWrapper(root, Size);
        var card = wrapper.AddLevelCard("Level", "", null, Place.Center(0, 0, Size.X, Size.Y));
        // The card is both the button and the picture here, unlike in the special cell.
        var item = Wire(root, wrapper, card, card, card.Stars, Place.TopRight(-34, -36, 84, 84));
        // Possible only after Wire, which creates the lock group that holds this text.
        item._txtLock = item._groupLockInfo!.AddSmall("", Place.Bottom(0, 44, 200, 46));
        return item;
    }

    public static UIItemListLevelNormalQuorrel Special(Node root)
    {
        var wrapper = AddWrapper(root, LongSize);
        var banner = wrapper.AddImage(Art.Get("home/special-card"), Place.Center(0, 0, LongSize.X, LongSize.Y));
        // Serves as a picture only: its button is disabled, its stars are hidden and it is tilted
        // by 4. The banner takes the press and has its own stars.
        var card = banner.AddLevelCard("Picture", "", null, Place.Left(170, 6, 237, 310));
        (card.Enabled, card.Stars.Node.Active, card.Node.LocalAngle) = (false, false, 4);
        card.Rect.Height = 306;
        card.Thumbnail.Node.Parent!.Rect.Place = Place.Fill(14, 14, 14, 20);
        // Held by its left end beside the card, so a long title widens it to the right, over the empty part of the banner.
        banner.AddRibbon("TitleSpecial", Place.Top(70 - 260, -92, 520, 118) with { Pivot = (0, 0.5f) }, Hue.Violet, mostWidth: 640);

        // These stars replace the card's hidden ones and are what Wire hands to the item.
        var stars = banner.AddStars(Place.Bottom(70, 104, 0, 112));
        // Low beside the stars, clear of the ribbon that a long title widens over the banner and of the list's corner button.
        var item = Wire(root, wrapper, banner.AsButton("Level"), card, stars, Place.Right(-200, -62, 116, 116));
        // Shows the stars required, in place of the plain lock text that an ordinary cell has.
        item._txtLockRequiredStar = item._groupLockInfo!.AddPill(Icons.Star, "", Place.Bottom(80, 104, 280, 90));
        // In a right-to-left language the picture stands at the right, leaning the other way, and the title grows leftward.
        item._txtLockRequiredStar.Node.Parent!.Get<UiRect>().StandingInReadingOrder();
        banner.FacingReading();
        card.Node.LocalAngle = ReadingOrder.AcrossReading(card.Node.LocalAngle);
        return item;
    }

    public static UIItemListLevelEventQuorrel Event(Node root)
    {
        var wrapper = AddWrapper(root, Size);
        var card = wrapper.AddLevelCard("Level", "", null, Place.Center(0, 0, Size.X, Size.Y));
        // Dress comes before the lock icon and marker are added, so these later children of the
        // window stand above the ground and the thumbnail.
        var (window, ground, tag, highlight) = Dress(wrapper, card);
        var lockInformation = card.AddGroup("Lock information", Place.Fill());
        return root.Add(new UIItemListLevelEventQuorrel
        {
            canvasGroup = root.Add<UiGroup>(),
            _btn = card,
            _txtLevel = card.Number,
            _imgFrame = tag,
            _imgThumbnail = card.Thumbnail,
            _imgBgrThumb = ground,
            _imgStars = [.. card.Stars.Stars.Select(full => full.Node.Parent!.Get<UiImage>())],
            _imgLock = window.AddIcon(Icons.Lock, Place.Center(0, 0, 104, 104)),
            _groupLockInfo = lockInformation,
            _txtLock = lockInformation.AddSmall("", Place.Bottom(0, 44, 200, 46)),
            _containerNoti = window.AddRect("Marker", Place.Center()),
            _containerHighlightBorder = highlight,
        });
    }

    public static UIItemLevelNativeAds Ad(Node root)
    {
        var card = AddWrapper(root, Size).AddCard(Place.Fill());
        var loading = Spinner.AddTo(card);
        // Shrinks the spinner to half its size to suit the small cell.
        loading.Node.LocalScale = Vec3.One / 2;
        return root.Add(new UIItemLevelNativeAds
        {
            imgAds = card.AddIcon(Icons.Video, Place.Top(0, -130, 190, 190)),
            txtTitle = card.AddLabel("", Place.Bottom(0, 80, 200, 100), TextStyles.Small),
            imgLoading = loading,
        });
    }

    public static UIItemRewardLevel Reward(Node root)
    {
        // The list gets a small cell of 100 by 100. The two gift icons lie exactly over each
        // other, and the question mark and tick share one corner, so the item has to choose what
        // is visible.
        var wrapper = AddWrapper(root, (100, 100));
        return root.Add(new UIItemRewardLevel
        {
            icon = wrapper.AddIcon(Icons.Gift, Place.Fill()),
            iconFade = wrapper.AddIcon(Icons.Gift, Place.Fill()),
            questionMark = wrapper.AddIcon(Icons.Question, Place.BottomRight(-12, 12, 52, 52)),
            checkMark = wrapper.AddIcon(Icons.TickGreen, Place.BottomRight(-12, 12, 52, 52)),
        });
    }

    private static UiRect AddWrapper(Node root, Vec2 size)
    {
        // The size goes on the root and the wrapper takes it over by filling, so the cell's
        // dimensions are set in one place.
        root.Rect.Place = Place.Sized(size.X, size.Y);
        return root.Rect.AddRect("Wrapper", Place.Fill());
    }

    /// <summary>
    /// Relies on the card's structure: the thumbnail's parent is taken as the window, and the
    /// number's parent must carry the tag's image.
    /// </summary>
    private static (UiRect Window, UiImage Ground, UiImage Tag, UiRect Highlight) Dress(UiRect wrapper, LevelCard card)
    {
        var window = card.Thumbnail.Node.Parent!.Rect;
        var ground = window.AddBox(Palette.Sand, Place.Fill(4));
        var highlight = wrapper.AddRect("Highlight", Place.Fill());
        // The two have different parents. As first children they are drawn behind their siblings:
        // the ground behind the thumbnail within the window, the highlight behind the card within
        // the wrapper.
        ground.Node.SiblingIndex = highlight.Node.SiblingIndex = 0;

        // The number's tag takes the colour of the level's state, and so starts pale.
        var tag = card.Number.Node.Parent!.Get<UiImage>();
        tag.Sprite = Frames.Oblong(Hue.Cream);
        return (window, ground, tag, highlight);
    }

    /// <summary>
    /// Takes the button, card and stars separately because the special cell presses the banner and
    /// shows the banner's stars, while its picture comes from the card.
    /// </summary>
    private static UIItemListLevelNormalQuorrel Wire(
        Node root, UiRect wrapper, Button button, LevelCard card, StarRow stars, Place rewardPlace)
    {
        var (window, ground, tag, highlight) = Dress(wrapper, card);
        var reward = button.AddRect("Reward", rewardPlace);
        // The negative margin lets the rays reach 36 units beyond each side, so a reward of 84 has
        // a glow of 156. They are added before the box, which is therefore drawn over them.
        var glow = reward.AddIcon(Art.Get("effects/rays"), Place.Fill(-36), Palette.Paper);
        // RestsAfter stays null, so this glow does not slow to rest.
        glow.Node.Add<SlowTurn>();
        reward.AddIcon(Icons.BlindBox, Place.Fill());

        // For the stars the item gets the image on each full star's parent, not the full star
        // itself. The lock and marker belong to the picture's window, whereas the lock group
        // covers the whole button.
        return root.Add(new UIItemListLevelNormalQuorrel
        {
            _wrapper = wrapper,
            canvasGroup = root.Add<UiGroup>(),
            _btn = button,
            _imgThumbnail = card.Thumbnail,
            _imgBgrThumb = ground,
            _imgFrame = tag,
            _imgStars = [.. stars.Stars.Select(full => full.Node.Parent!.Get<UiImage>())],
            _txtLevel = card.Number,
            _imgLock = window.AddIcon(Icons.Lock, Place.Center(0, 0, 104, 104)),
            _groupLockInfo = button.AddGroup("Lock information", Place.Fill()),
            _containerNoti = window.AddRect("Marker", Place.Center()),
            _containerHighlightBorder = highlight,
            _rewardItemContainer = reward,
            _fxReward = glow,
            _notiCheckOpenedBlindbox = reward.AddIcon(Icons.TickGreen, Place.BottomRight(-14, 14, 60, 60)),
        });
    }
}
