namespace Quorrel.Cooking;

/// <summary>
/// The paper book: a cloth cover and spine, the two stacks of sheets, the drag area under them, the arrows below, and
/// the sheets themselves. In a right-to-left language it is bound at the right and its pages turn over to the right.
/// </summary>
public static class PageFlipLayout
{
    private const float SpineX = 96;
    private static SpriteSheet Sheet => Art.Sheet("book");

    /// <summary>A book filling its place; its sheets go in with <see cref="AddSheet"/>.</summary>
    public static UIPagesFlipControl AddFlipBook(this Component parent, Place place)
    {
        var book = parent.AddGroup("Book", place);
        var cover = book.AddImage(Sheet["cover"], Place.Fill(left: SpineX - 60, right: 18, top: 0, bottom: 150));
        var zone = book.AddBox(Color.Clear, Place.Fill(left: SpineX, right: 40, top: 24, bottom: 174))
            .Node.Add<ForwardUIPointerEvent>();
        var pages = book.AddRect("Pages", Place.Fill(left: SpineX, right: 40, top: 24, bottom: 174));
        var right = pages.AddRect("Right stack", Place.Fill());
        var left = pages.AddRect("Left stack", Place.Fill());
        var spine = book.AddImage(Sheet["spine"], Strip(0, SpineX - 60, 60, top: 0, bottom: 150));
        var rings = book.AddRect("Rings", Strip(0, SpineX - 50, 100, top: 140, bottom: 320));
        for (var i = 0; i < 5; i++)
            rings.AddImage(Sheet["ring"], new Place((0.5f, 1 - i / 4f), (0.5f, 1 - i / 4f), Vec2.Zero, (100, 66)));
        book.AddImage(Sheet["bookmark"], Place.TopRight(-150, 40, 60, 190));

        var (prev, prevIcon) = AddArrow(book, "Previous page", Icons.ArrowBackward, Place.BottomLeft(110, 72, 140, 140));
        var (next, nextIcon) = AddArrow(book, "Next page", Icons.ArrowOnward, Place.BottomRight(-110, 72, 140, 140));
        book.FacingReading();
        FacingReading(cover, spine);
        var sound = book.Node.Add(new SoundSource());
        return book.Node.Add(new UIPagesFlipControl
        {
            _bindsAtRight = Strings.Locale.IsRightToLeft,
            _rightStack = right,
            _leftStack = left,
            _flipZones = [zone],
            _btnNext = next,
            _btnPrev = prev,
            _imgIconNext = nextIcon,
            _imgIconPrev = prevIcon,
            _audioSource = sound,
            _sfxTouchPage = Sounds.Named("paper"),
            _sfxReleasePage = Sounds.Named("flip"),
            _sfxButtonFlipPage = Sounds.Named("page"),
        });
    }

    /// <summary>A config whose automatic flips rustle on the book's own source.</summary>
    public static UIPageFlipWrapper.GeneralConfig SheetConfig(UIPagesFlipControl book) =>
        new() { audioSource = book._audioSource, sfxFlipPage = Sounds.Named("page") };

    /// <summary>
    /// A blank sheet under the book's right stack, posed as one turned over (progress 0), with its content hidden.
    /// </summary>
    public static UIPageFlipWrapper AddSheet(this UIPagesFlipControl book)
    {
        var sheet = book._rightStack.AddRect("Page", Place.Fill());
        var turning = sheet.AddRect("Turning", Place.Fill());
        turning.Node.Add(new PageTurn { Angle = 180, SpineAtRight = book._bindsAtRight });
        var edges = new[]
        {
            turning.AddImage(Sheet["page-edge"], Strip(1, 26, 40, top: 14, bottom: 14)).Node,
            turning.AddImage(Sheet["page-edge"], Strip(1, 14, 40, top: 6, bottom: 6)).Node,
        };
        var paper = turning.AddImage(Sheet["page"], Place.Fill());
        var content = turning.AddRect("Content", Place.Fill(left: 40, right: 40, top: 40, bottom: 110));
        var shadow = turning.AddImage(Sheet["gutter"], Strip(0, 0, 120, top: 0, bottom: 0));
        var folio = paper.AddImage(Sheet["folio"], Place.Bottom(0, 60, 200, 76));
        var number = folio.AddNumber("", Place.Fill(12, 12, 4, 8), 36);
        number.Style = TextStyles.Small with { Wrap = false, Align = Align.Center };
        turning.FacingReading();
        // The folio rides the paper, and is turned back so that its number reads.
        FacingReading([paper, shadow, folio, .. edges.Select(edge => edge.Get<UiImage>())]);
        foreach (var image in new[] { paper, shadow })
            image.BlocksPointer = false;
        foreach (var edge in edges)
            (edge.Get<UiImage>().BlocksPointer, edge.Active) = (false, false);
        content.Node.Active = false;
        return sheet.Node.Add(new UIPageFlipWrapper
        {
            _contentContainer = content,
            _pagePaper = paper.Node,
            _pageMargins = edges,
            _pageRotateTransform = turning,
            _imgShadow = shadow,
            _txtPageNumber = number,
        });
    }

    /// <summary>A full-height strip whose left edge lies x from the parent's left (side 0) or right (side 1) edge.</summary>
    /// <remarks>It turns about its middle, so that a mirrored picture stays in its place.</remarks>
    private static Place Strip(float side, float x, float width, float top, float bottom) =>
        new((side, 0), (side, 1), (x - side * width + width / 2, (bottom - top) / 2), (width, -top - bottom));

    /// <summary>In a right-to-left language, mirrors the pictures whose spine side differs from their free side.</summary>
    private static void FacingReading(params ReadOnlySpan<UiImage> pictures)
    {
        if (!Strings.Locale.IsRightToLeft)
            return;
        foreach (var picture in pictures)
            picture.Node.LocalScale = (-1, 1, 1);
    }

    private static (Button Button, UiImage Icon) AddArrow(Component book, string name, Sprite icon, Place place)
    {
        // The holder keeps the arrow's home, so that the arrow slides off it when it has nowhere to turn.
        var holder = book.AddRect(name + " holder", place);
        var button = holder.AddRoundButton(name, icon, Place.Fill(), hue: Hue.Orange);
        return (button, button.Icon);
    }
}
