using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// Where a frame differs from the ones before it, in device pixels: a walk of the frame marks each thing it would draw,
/// with all that its pixels depend on and the rectangle they fall in, and what moved, changed, came, went or changed
/// places with another damages its rectangles before and after. What has no <see cref="DamageMark"/> changes every frame.
/// </summary>
internal sealed class FrameDamage
{
    // Frames whose damage is remembered, for a buffer that was last drawn that many frames ago.
    private const int Remembered = 4;

    // Separate rectangles are each drawn in a pass of their own, which walks the whole picture again.
    private const int MostAreas = 4;

    private const int ManyAreas = 32;

    // Device pixels on a side of the cells that many small rectangles are gathered in.
    private const int Cell = 64;

    // Past this share of the frame, one pass over the rectangle round its parts costs less than a pass for each.
    private const float WholeShare = 0.6f;

    private List<Entry> entries = [];
    private Dictionary<(object, int), int> places = [];
    private readonly List<SKRectI>[] history = [.. Enumerable.Range(0, Remembered).Select(_ => new List<SKRectI>())];
    private readonly List<SKRectI> areas = [];
    private List<Entry> before = [];
    private Dictionary<(object, int), int> placesBefore = [];
    private bool[] matched = [];
    private SKRectI whole;
    private bool isWhole;
    private int frames;

    /// <summary>The device rectangle of the whole picture.</summary>
    public SKRectI Whole => whole;

    /// <summary>Starts marking a frame that covers a device rectangle.</summary>
    public void Begin(SKRectI picture)
    {
        (before, entries, placesBefore, places) = (entries, before, places, placesBefore);
        entries.Clear();
        places.Clear();
        isWhole = picture != whole;
        whole = picture;
    }

    /// <summary>Marks one thing drawn; the same key drawn again in one pass counts apart.</summary>
    public void Add(object key, int pass, in DamageMark? mark, SKRectI area)
    {
        area.Intersect(whole);
        if (area.IsEmpty)
            return;
        var place = (key, pass);
        while (places.ContainsKey(place))
            place.pass += 1 << 16;
        places[place] = entries.Count;
        var painted = key is Renderer renderer ? renderer.PaintedTexture : null;
        entries.Add(new(place, mark, area, painted, painted?.Version ?? 0));
    }

    /// <summary>Where the last frame marked found a thing drawn in a pass, if it drew it.</summary>
    public SKRectI? Reach(object key, int pass) => places.TryGetValue((key, pass), out var index) ? entries[index].Area : null;

    /// <summary>Something that nothing marks may have changed anywhere.</summary>
    public void Everything() => isWhole = true;

    /// <summary>Ends the frame, and answers where it differs from the last one: nothing when it is the same.</summary>
    public IReadOnlyList<SKRectI> End()
    {
        var found = history[frames++ % Remembered];
        found.Clear();
        if (isWhole)
        {
            found.Add(whole);
            return found;
        }

        if (matched.Length < before.Count)
            matched = new bool[before.Count * 2];
        Array.Clear(matched);
        var latest = -1;
        foreach (var entry in entries)
        {
            if (!placesBefore.TryGetValue(entry.Key, out var index))
            {
                found.Add(entry.Area);
                continue;
            }
            var old = before[index];
            matched[index] = true;
            if (StrokeOnly(entry, old) is { } stroke)
            {
                // As below, one drawn now ahead of another is drawn again whole.
                if (index < latest)
                    found.Add(entry.Area);
                else if (!stroke.IsEmpty)
                    found.Add(stroke);
            }
            else if (entry.Mark is not { } mark || old.Mark is not { } oldMark || !mark.Equals(oldMark) || entry.Area != old.Area)
            {
                found.Add(entry.Area);
                found.Add(old.Area);
            }
            // Drawn now ahead of something it was drawn after: where they overlap, the later one is the one that shows.
            else if (index < latest)
                found.Add(entry.Area);
            latest = Math.Max(latest, index);
        }
        for (var i = 0; i < before.Count; i++)
        {
            if (!matched[i])
                found.Add(before[i].Area);
        }
        Merge(found);
        return found;
    }

    /// <summary>
    /// What must be drawn again over a buffer that shows the frame from <paramref name="age"/> frames before this one:
    /// the damage of the frames since. A buffer of unknown age, 0, is drawn whole.
    /// </summary>
    public IReadOnlyList<SKRectI> Since(int age)
    {
        areas.Clear();
        if (age <= 0 || age > Math.Min(frames, Remembered))
        {
            areas.Add(whole);
            return areas;
        }
        for (var back = 0; back < age; back++)
            areas.AddRange(history[(frames - 1 - back) % Remembered]);
        Merge(areas);
        return areas;
    }

    /// <summary>
    /// Joins the rectangles that overlap or lie close, until few are left; the one round them all, if they cover much of
    /// the picture. That is never the whole when all that changed lies apart from some of it: a box tilting under a still
    /// strip of buttons draws neither the buttons nor what stands below it.
    /// </summary>
    private void Merge(List<SKRectI> rects)
    {
        // Petals strewn over the screen, or everything when the camera moves: joining them pair by pair would cost more
        // than it saves, so they are first gathered into cells.
        if (rects.Count > ManyAreas)
            GatherInCells(rects);
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < rects.Count && !joined; i++)
            {
                for (var j = i + 1; j < rects.Count && !joined; j++)
                {
                    var union = SKRectI.Union(rects[i], rects[j]);
                    // Two that lose little by being drawn as one are drawn as one.
                    if (Area(union) <= Area(rects[i]) + Area(rects[j]) || rects[i].IntersectsWith(rects[j]))
                        (rects[i], joined) = (union, true);
                    if (joined)
                        rects.RemoveAt(j);
                }
            }
        }
        while (rects.Count > MostAreas)
            JoinCheapest(rects);
        if (rects.Count > 1 && rects.Sum(Area) >= WholeShare * Area(whole))
        {
            var around = rects.Aggregate(SKRectI.Union);
            rects.Clear();
            rects.Add(around);
        }
    }

    // Each cell that a rectangle touches is drawn whole; a row's run of touched cells is one rectangle, joined with the
    // run of the same cells in the row below.
    private void GatherInCells(List<SKRectI> rects)
    {
        var (columns, rows) = ((whole.Width + Cell - 1) / Cell, (whole.Height + Cell - 1) / Cell);
        var touched = new bool[columns * rows];
        foreach (var rect in rects)
        {
            for (var row = (rect.Top - whole.Top) / Cell; row <= (rect.Bottom - 1 - whole.Top) / Cell; row++)
            {
                for (var column = (rect.Left - whole.Left) / Cell; column <= (rect.Right - 1 - whole.Left) / Cell; column++)
                    touched[row * columns + column] = true;
            }
        }
        rects.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!touched[row * columns + column])
                    continue;
                var end = column;
                while (end + 1 < columns && touched[row * columns + end + 1])
                    end++;
                var run = SKRectI.Intersect(whole, SKRectI.Create(whole.Left + column * Cell, whole.Top + row * Cell, (end - column + 1) * Cell, Cell));
                var above = rects.FindIndex(other => other.Left == run.Left && other.Right == run.Right && other.Bottom == run.Top);
                if (above >= 0)
                    rects[above] = SKRectI.Union(rects[above], run);
                else
                    rects.Add(run);
                column = end;
            }
        }
    }

    private static void JoinCheapest(List<SKRectI> rects)
    {
        var (best, cost) = ((0, 1), long.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var waste = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                if (waste < cost)
                    (best, cost) = ((i, j), waste);
            }
        }
        rects[best.Item1] = SKRectI.Union(rects[best.Item1], rects[best.Item2]);
        rects.RemoveAt(best.Item2);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>
    /// Where a renderer changed, when all that changed in it since the last frame is some of its painted texels: the
    /// device pixels that show them. Null when anything else changed too, or nothing did.
    /// </summary>
    private static SKRectI? StrokeOnly(in Entry entry, in Entry old)
    {
        if (entry.Painted is not { } texture || old.Painted != texture || entry.PaintVersion == old.PaintVersion
            || entry.Mark is not { } mark || old.Mark is not { } oldMark || entry.Area != old.Area)
            return null;
        // Versions only grow, so the sum grows by the texture's alone only when nothing else in it changed.
        var grown = mark.Look.Versions - oldMark.Look.Versions;
        if (grown != entry.PaintVersion - old.PaintVersion || !mark.Equals(oldMark with { Look = oldMark.Look with { Versions = mark.Look.Versions } }))
            return null;
        var texels = texture.ChangedSince(old.PaintVersion);
        // Smooth sampling reads a texel beyond each edge.
        texels.Inflate(1, 1);
        if (((Renderer)entry.Key.Item1).ReachOfTexels(texels) is not { } local)
            return null;
        var toScreen = mark.View == default ? mark.Pose : mark.Pose * mark.View;
        var reach = DrawContext.Reach(local, toScreen, mark.Device, 0, mark.Clip);
        reach.Intersect(entry.Area);
        return reach;
    }

    private readonly record struct Entry((object, int) Key, DamageMark? Mark, SKRectI Area, Texture? Painted, int PaintVersion);
}
