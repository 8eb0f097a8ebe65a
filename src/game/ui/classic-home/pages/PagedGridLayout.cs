namespace Quorrel.Game;

/// <summary>The widgets of a grid of pages.</summary>
/// <param name="Root">Holds all the rest, and starts inactive: put the form on it.</param>
/// <param name="pager">Holds the dots and the two buttons.</param>
public sealed record PagedGridParts(
    Node Root,
    PageScroll scrollSnap,
    UIScreen prefabUIScreen,
    DotTabNumber dotTabPrefab,
    StackLayout dotTabContainer,
    Node pager,
    Button prevButton,
    Button nextButton);

public static class PagedGridLayout
{
    /// <summary>The room that a grid and its pager need.</summary>
    public static readonly Vec2 Size = (960, 1210);

    /// <summary>Eight of these fill a page, two across.</summary>
    public static readonly Vec2 WideCell = (450, 252);

    private const float PagerHeight = 116;

    public static PagedGridParts Add(Component parent, string name, Vec2 cellSize, int columns = 2)
    {
        var root = parent.AddRect(name, Place.Center(0, 0, Size.X, Size.Y));
        root.Node.Active = false;
        var scroll = root.AddPageScroll(Place.Fill(bottom: PagerHeight)).RunningInReadingOrder();
        var pager = root.AddRect("Pager", Place.BottomStrip(PagerHeight));
        var window = pager.AddRect("Dots", Place.Center(0, 0, 520, PagerHeight));
        window.Node.Add<UiMask>();
        var dots = window.AddRow(Place.Center(0, 0, 490, PagerHeight)).FillingInReadingOrder();
        dots.Node.Add<ToggleGroup>();
        scroll.Dots = dots;
        return new(
            root.Node, scroll, Page(cellSize, columns), Dot(), dots, pager.Node,
            pager.AddRoundButton("Previous page", Icons.ArrowBackward, Place.Center(ReadingOrder.AcrossReading(-322), 0, 100), hue: Hue.Yellow),
            pager.AddRoundButton("Next page", Icons.ArrowOnward, Place.Center(ReadingOrder.AcrossReading(322), 0, 100), hue: Hue.Yellow));
    }

    /// <summary>Puts the form on its widgets, and has the buttons turn its pages.</summary>
    public static T Attach<T>(T grid) where T : PagedGrid
    {
        grid.parts.prevButton.Clicked.Bind(grid.OnClickPrevPage);
        grid.parts.nextButton.Clicked.Bind(grid.OnClickNextPage);
        return grid.parts.Root.Add(grid);
    }

    private static UIScreen Page(Vec2 cellSize, int columns) => Node.Template("Page", root =>
    {
        root.Rect.Place = Place.Fill();
        var grid = root.Rect.AddGrid(Place.Fill(), cellSize, (22, 16), columns).FillingInReadingOrder();
        grid.Align = Align.TopLeft;
        grid.Padding = new(Left: (Size.X - columns * cellSize.X - (columns - 1) * grid.Spacing.X) / 2, Top: 20);
        grid.Node.Add(new RowNamesShareSize { Columns = columns });
        return root.Add(new UIScreen { LevelPage = grid.Node.Add(new LevelPages { GridGroup = grid }) });
    });

    // It is all but a point to the row, so that the row's spacing is the pitch of the dots.
    private static DotTabNumber Dot() => Node.Template("Dot", root =>
    {
        root.Rect.Place = Place.Sized(8, 8);
        var dot = root.Rect.AddImage(Frames.Disc, Place.Center(0, 0, 26, 26), Palette.Sand);
        var number = dot.AddLabel("", Place.Center(0, 0, 26, 26), TextStyles.Heading with { Size = 16, Wrap = false });
        number.Node.Active = false;
        var toggle = root.Add<Toggle>();
        return root.Add(new DotTabNumber { textNumber = number, dotImage = dot, dotTransform = dot, dotToggle = toggle });
    });
}
