namespace Quorrel.Playtest;

/// <summary>
/// Looks at the props of a scene against the screen's sides and foot: a tray, a tree or a shoe cut by the edge, or
/// standing against it, reads as a frame that does not fit. The backdrop, as wide as the view, runs on past them.
/// </summary>
internal static class PropAtEdge
{
    /// <summary>
    /// How near to the screen's side or foot, in screen pixels, a prop's solid pixels may come: 10 pixels of a film
    /// 720 pixels wide.
    /// </summary>
    public const float Margin = 15;

    /// <summary>
    /// The share of the view's width in which a picture shows solid, reaching both sides, for it to be a backdrop: a wall,
    /// a floor, the sky, a counter top, a garland strung across the view. Two trees cut by the two sides are not one.
    /// </summary>
    public const float BackdropSpan = 0.8f;

    // How near a backdrop's solid part comes to each side at least, in screen pixels: to the edge, but for rounding.
    private const float Reach = 2;

    // Columns of the view that a backdrop is looked at in, in screen pixels.
    private const int ColumnWidth = 8;

    /// <summary>
    /// Fails each picture of a prop whose solid pixels run off the screen's left, right or bottom edge, or come within
    /// <see cref="Margin"/> of it. What is drawn into a backdrop's own picture is not judged: its floor and its walls
    /// run on past the edges.
    /// </summary>
    public static void Check(IEnumerable<SpriteRenderer> pictures, Func<SpriteRenderer, Rect?> shown, Action<Node, LayoutRule, string> fail)
    {
        var camera = Camera.Main;
        foreach (var picture in pictures)
        {
            if (picture.SortingOrder >= SettingUnderHud.PassingOrder || shown(picture) is not { Width: > 0, Height: > 0 } area
                || !area.Overlaps(Screen.Rect) || IsBackdrop(camera, picture, area))
                continue;
            if (Nearest(camera, picture, area) is { } edge && edge.Gap < Margin)
                fail(picture.Node, LayoutRule.PropAtEdge, Say(edge));
        }
    }

    private static string Say((float Gap, string Side) edge) => edge.Gap < 0
        ? $"runs {-edge.Gap:0} px off the {edge.Side} edge"
        : $"stands {edge.Gap:0} px from the {edge.Side} edge (at least {Margin:0})";

    /// <summary>How near a picture's solid part comes to the screen's sides and foot, and to which.</summary>
    private static (float Gap, string Side)? Nearest(Camera camera, SpriteRenderer picture, Rect area)
    {
        var gaps = Gaps(camera, picture, area);
        if (gaps is null)
            return null;
        var gap = gaps.Min();
        return (gap, new[] { "left", "right", "bottom" }[Array.IndexOf(gaps, gap)]);
    }

    /// <summary>
    /// How far in from the screen's left, right and bottom edges a picture's solid part stays, below the screen's top;
    /// null if none of it shows, as a knife waiting beside the view for the last step.
    /// </summary>
    private static float[]? Gaps(Camera camera, SpriteRenderer picture, Rect area)
    {
        var rows = Rows(camera, picture).Select(row => Rect.FromCorners(Vec2.Min(row.A, row.B), Vec2.Max(row.A, row.B)).Grown(0.5f)).ToList();
        // One seen only inside masks, such as a vessel's liquid, shows no further than they reach.
        if (picture.Masking == Masking.Inside)
        {
            rows = [.. rows.Where(row => row.Overlaps(area))
                .Select(row => Rect.FromCorners(Vec2.Max(row.Min, area.Min), Vec2.Min(row.Max, area.Max)))];
        }
        // A sliver of a pixel at the edge, as of a drawer waiting below the view, is not seen.
        if (!rows.Any(row => row.Overlaps(Screen.Rect.Grown(-1))))
            return null;
        // What runs on below the foot is judged with what shows; what lies wholly beside the view or above it is not.
        var points = rows.Where(row => row.Right >= 0 && row.Left <= Screen.Width && row.Bottom <= Screen.Height)
            .SelectMany(row => new[] { row.Min, row.Max }).ToList();
        return [points.Min(point => point.X), Screen.Width - points.Max(point => point.X), points.Min(point => point.Y)];
    }

    /// <summary>
    /// The ends of each row of a picture's solid part on the screen, among which are its outermost points in any
    /// direction: its bottom and top edges if it is sliced or tiled, which is solid all over.
    /// </summary>
    private static IEnumerable<(Vec2 A, Vec2 B)> Rows(Camera camera, SpriteRenderer picture)
    {
        IEnumerable<(Vec2 A, Vec2 B)> rows = picture.DrawMode != DrawMode.Simple
            ? [((0, 0), (1, 0)), ((0, 1), (1, 1))]
            : Ends(SettingUnderHud.RasterOf(picture.Sprite!), Threshold(picture));
        return rows.Select(row => (ToScreen(camera, picture, row.A), ToScreen(camera, picture, row.B)));
    }

    /// <summary>
    /// Whether a picture shows solid across most of the view's width and reaches both its sides: a tray that stops
    /// short of them is a prop however wide.
    /// </summary>
    private static bool IsBackdrop(Camera camera, SpriteRenderer picture, Rect area)
    {
        if (Gaps(camera, picture, area) is not [<= Reach, <= Reach, _])
            return false;
        if (picture.DrawMode != DrawMode.Simple)
            return true;
        var columns = new bool[Screen.Width / ColumnWidth];
        var raster = SettingUnderHud.RasterOf(picture.Sprite!);
        var threshold = Threshold(picture);
        for (var column = 0; column < raster.Width; column++)
        {
            if (!IsSolidColumn(raster, column, threshold))
                continue;
            var from = ToScreen(camera, picture, ((float)column / raster.Width, 0.5f)).X;
            var to = ToScreen(camera, picture, ((column + 1f) / raster.Width, 0.5f)).X;
            for (var x = (int)MathF.Floor(MathF.Min(from, to) / ColumnWidth); x <= (int)MathF.Floor(MathF.Max(from, to) / ColumnWidth); x++)
            {
                if (x >= 0 && x < columns.Length)
                    columns[x] = true;
            }
        }
        return columns[0] && columns[^1] && columns.Count(solid => solid) >= BackdropSpan * columns.Length;
    }

    // What shows solid of a picture tinted see-through takes more alpha in its sprite.
    private static int Threshold(SpriteRenderer picture) =>
        (int)MathF.Ceiling(SettingUnderHud.SolidAlpha / MathF.Max(picture.Color.A, 0.01f));

    /// <summary>A share of a picture's sprite, from its bottom left, where the picture draws it on the screen.</summary>
    private static Vec2 ToScreen(Camera camera, SpriteRenderer picture, Vec2 share)
    {
        var drawn = new Vec2(picture.FlipX ? 1 - share.X : share.X, picture.FlipY ? 1 - share.Y : share.Y);
        var local = picture.LocalBounds.Rect;
        return camera.WorldToScreen(picture.Node.ToWorld((local.Min + drawn * local.Size).WithZ(0))).XY;
    }

    /// <summary>Each row's first and last pixels of at least the alpha given, as shares of the sprite from its bottom left.</summary>
    private static IEnumerable<(Vec2 A, Vec2 B)> Ends(SettingUnderHud.Raster raster, int threshold)
    {
        for (var row = 0; row < raster.Height; row++)
        {
            var (first, last) = (-1, -1);
            for (var column = 0; column < raster.Width; column++)
            {
                if (raster.AlphaAt(column, row) < threshold)
                    continue;
                first = first < 0 ? column : first;
                last = column;
            }
            if (first < 0)
                continue;
            var up = 1 - (row + 0.5f) / raster.Height;
            yield return (((first + 0.5f) / raster.Width, up), ((last + 0.5f) / raster.Width, up));
        }
    }

    private static bool IsSolidColumn(SettingUnderHud.Raster raster, int column, int threshold)
    {
        for (var row = 0; row < raster.Height; row++)
        {
            if (raster.AlphaAt(column, row) >= threshold)
                return true;
        }
        return false;
    }
}
