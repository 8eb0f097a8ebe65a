namespace Quorrel.Cooking;

/// <summary>The pieces that lie on the book's pages: a dish's card taped to the paper, a side dish on its plate, the last page.</summary>
public static class BookLayout
{
    // Under a dish's picture: its name, with room for two lines at full size, and below it the stars.
    private const float NameHeight = 76;
    private const float UnderPicture = 54 + NameHeight;

    private static SpriteSheet Sheet => Art.Sheet("book");

    /// <summary>The templates that every page lays its cells out with.</summary>
    public static UIPageContentCooking.GeneralConfig PageConfig() => new()
    {
        prefabItemLv = cell => AddItem<UIItemLevelCooking>(cell, wide: false),
        prefabItemLvSpecial = cell => AddItem<UIItemLevelSpecialCooking>(cell, wide: true),
        prefabItemLvSub = AddSubItem,
        prefabItemBlank = AddBlank,
    };

    /// <summary>A page of dishes filling a sheet's content container.</summary>
    public static UIPageContentCooking AddPage(UiRect container)
    {
        var page = container.AddGroup("Dishes", Place.Fill());
        var grid = page.AddRect("Grid", Place.Fill(6, 6, 30, 10));
        return page.Node.Add(new UIPageContentCooking { _canvasGroup = page, _itemGrid = grid });
    }

    /// <summary>The book's last page: a covered dish, and the word that more are coming.</summary>
    public static UIMainFinalPage AddFinalPage(UiRect container)
    {
        var page = container.AddGroup("Final page", Place.Fill());
        page.AddHeading("CookingBook", Place.Top(0, -90, 700, 90));
        page.AddImage(Sheet["cloche"], Place.Center(0, 120, 520, 440));
        page.AddBody("NewLvComingSoon", Place.Center(0, -240, 700, 200));
        foreach (var graphic in page.Node.AllBelow<Graphic>(includeInactive: true))
            graphic.BlocksPointer = false;
        var collections = page.AddTextButton("Recipe collections", "CookingCollections", Place.Bottom(0, 200, 560, 130), hue: Hue.Teal, icon: Icons.Trophy);
        return page.Node.Add(new UIMainFinalPage { _btnCollections = collections });
    }

    // An empty cell still shows a place on the page, so that a page of few dishes reads as laid out, not unfinished.
    private static void AddBlank(UiRect cell) => cell.AddIcon(Sheet["blank"], Place.Fill(14)).BlocksPointer = false;

    private static T AddItem<T>(UiRect cell, bool wide) where T : UIItemLevelCooking
    {
        var group = cell.AddGroup("Dish", Place.Fill());
        var ray = group.AddIcon(Frames.Burst, Place.Center(0, 60, cell.Size.X * 1.5f, cell.Size.X * 1.5f), Palette.Yellow.WithAlpha(0.5f));
        // The wide card grows from its cell's reading-start edge over the empty cell beside it.
        var frameRect = group.AddRect("Frame", wide ? ReadingOrder.AcrossReading(new Place((0, 0.5f), (0, 0.5f), Vec2.Zero, cell.Size) { Pivot = (0, 0.5f) }) : Place.Fill());
        frameRect.Node.Add(new UiImage { Sprite = Frames.Card, Color = Color.White });
        var forward = frameRect.Node.Add<ForwardUIPointerEvent>();
        var play = frameRect.Node.Add<Button>();
        play.Node.Name = "Dish";

        var window = frameRect.AddRect("Window", Place.Fill(20, 20, 20, UnderPicture));
        var thumb = window.AddIcon(Icons.Food, Place.Fill(6));
        thumb.KeepsAspect = false;
        var lockedBg = window.AddImage(Frames.Inset, Place.Fill(4), Palette.Sand);
        lockedBg.BlocksPointer = false;
        var lockedThumb = window.AddIcon(Icons.Food, Place.Fill(6), Palette.SoftInk.WithAlpha(0.55f));
        lockedThumb.KeepsAspect = false;
        window.AddTrim(Frames.Named("card-frame"), Place.Fill());

        // A long name takes a second line before the page's names share a smaller size.
        var name = TextStyles.Small with { Size = 34, Color = Palette.Ink, LineSpacing = 0.85f };
        var title = frameRect.AddLabel("", Place.BottomStrip(NameHeight, UnderPicture - NameHeight) with { Size = (-24, NameHeight) }, name);
        // The stars straddle the card's lower edge, clear of the dots that hang below a second line of the name.
        var stars = frameRect.AddRect("Stars", Place.Bottom(0, 12, 138, 42));
        var starItems = Enumerable.Range(0, 3).Select(i => AddStar(stars, Place.Center((i - 1) * 46, 0, 42, 42))).ToArray();

        var tag = frameRect.AddTrim(Frames.Oblong(Hue.Orange), Place.TopLeft(52, -26, 96, 64)).WithEndsToScale();
        var number = tag.AddNumber("", Place.Fill(8, 8, 2, 10), 36);
        frameRect.AddIcon(Sheet["tape"], Place.Top(0, 2, 130, 52));
        var details = frameRect.AddRoundButton("Details", Icons.Info, Place.TopRight(-34, -34, 90, 90), hue: Hue.Teal);

        var lockGroup = frameRect.AddGroup("Lock", Place.Fill(20, 20, 20, UnderPicture));
        var lockButton = lockGroup.AddIcon(Icons.Lock, Place.Top(0, -42, 90, 90)).AsButton("Lock");
        // A card rather than a pill, whose round ends would leave a long note too narrow a line. It spans the picture below
        // the lock, so that three lines fit at full size, a little larger than the dish's name.
        var note = lockGroup.AddTrim(Frames.Card, Place.BottomStrip(156, 4) with { Size = (8, 156) });
        var lockText = note.AddLabel("", Place.Fill(12, 12, 12, 10), TextStyles.Small with { Size = 36, Color = Palette.Ink, LineSpacing = 0.85f });
        var shaded = frameRect.AddImage(Frames.Card, Place.Fill(), Palette.Sand.WithAlpha(0.6f));
        shaded.BlocksPointer = false;
        frameRect.FacingReading();

        var item = new UIItemLevelCooking
        {
            _frameShaded = shaded,
            _canvasGroup = group,
            _forwardFramePointerEvent = forward,
            _imgThumbnail = thumb,
            _imgThumbBgLocked = lockedBg,
            _imgThumbnailLocked = lockedThumb,
            _imgRay = ray,
            _stars = starItems,
            _txtLevelNum = number,
            _txtTitle = title,
            _btnPlay = play,
            _btnDetails = details,
            _groupLockInfo = lockGroup,
            _buttonLock = lockButton,
            _txtLock = lockText,
        };
        // The wide card is the same card, with the frame it grows to span its cells.
        return (T)group.Node.Add(wide ? new UIItemLevelSpecialCooking(item, frameRect, shaded.Rect) : item);
    }

    private static UIItemLevelSubCooking AddSubItem(UiRect cell)
    {
        // The side dish stays hidden until its page is won; its place shows meanwhile, and its plate lands over it.
        cell.AddIcon(Sheet["side-waiting"], Place.Center(0, 30, 200, 200)).BlocksPointer = false;
        var group = cell.AddGroup("Side dish", Place.Fill());
        var anchor = group.AddRect("Anchor", Place.Fill());
        var plate = anchor.AddImage(Sheet["plate"], Place.Center(0, 30, 220, 220));
        plate.KeepsAspect = true;
        var forward = plate.Node.Add<ForwardUIPointerEvent>();
        var play = plate.Node.Add<Button>();
        play.Node.Name = "Side dish";
        var thumb = plate.AddIcon(Icons.Food, Place.Center(0, 6, 130, 130));
        var ribbon = anchor.AddTrim(Frames.Ribbon(Hue.Violet), Place.Bottom(0, 40, 260, 76)).WithEndsToScale();
        var number = ribbon.AddNumber("", Place.Fill(30, 30, 4, 18), 34);
        var title = anchor.AddLabel("", Place.Top(0, -14, 300, 40), TextStyles.Small with { Size = 26, Wrap = false, Color = Palette.Ink });
        var stars = anchor.AddRect("Stars", Place.Bottom(0, 6, 120, 40));
        var starItems = Enumerable.Range(0, 3).Select(i => AddStar(stars, Place.Center((i - 1) * 40, 0, 38, 38))).ToArray();
        var details = anchor.AddRoundButton("Details", Icons.Info, Place.TopRight(-30, -70, 90, 90), hue: Hue.Teal);
        var shaded = anchor.AddImage(Sheet["plate"], Place.Center(0, 30, 220, 220), Palette.Sand.WithAlpha(0.6f));
        shaded.BlocksPointer = false;
        anchor.FacingReading();
        return group.Node.Add(new UIItemLevelSubCooking
        {
            _frameShaded = shaded,
            _canvasGroup = group,
            _frameAnchor = anchor,
            _forwardFramePointerEvent = forward,
            _imgThumbnail = thumb,
            _stars = starItems,
            _txtLevelNum = number,
            _txtTitle = title,
            _btnPlay = play,
            _btnDetails = details,
        });
    }

    private static UIStarCooking AddStar(UiRect row, Place place)
    {
        var glow = row.AddIcon(Frames.Burst, place with { Size = place.Size * 1.5f });
        var star = glow.AddIcon(Icons.StarEmpty, Place.Center(0, 0, place.Size.X, place.Size.Y));
        return glow.Node.Add(new UIStarCooking { _sprite = star, _glow = glow });
    }
}
