using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// Where a frame differs from the ones before it, in device pixels: a walk of the frame marks each thing it would draw,
/// with all that its pixels depend on and the rectangle they fall in, and what moved, changed, came, went or changed
/// places with another damages its rectangles before and after. What has no <see cref="DamageMark"/> changes every frame.
/// A change wholly under an opaque thing drawn after it, in both frames, changes no pixel: the level behind a win card.
/// </summary>
internal sealed class FrameDamage
{
    // Frames whose damage is remembered, for a buffer that was last drawn that many frames ago.
    private const int Remembered = 4;

    // The pass of the overlays, which are drawn after every camera.
    private const int OverlayPass = -1;

    // Separate rectangles are each drawn in a pass of their own, which walks the whole picture again.
    private const int MostAreas = 4;

    private const int ManyAreas = 32;

    // Past this many, weighing each rectangle against the others costs more than the cells would waste.
    private const int MostWeighed = 256;

    // Device pixels on a side of the cells that many small rectangles are gathered in.
    private const int Cell = 64;

    // Past this share of the frame, one pass over the rectangle round its parts costs less than a pass for each, unless
    // that rectangle is much larger than they are: petals that sway on three flowers leave a third of it as it was.
    private const float WholeShare = 0.6f;
    private const float LargestJoin = 1.25f;

    private List<Entry> entries = [];
    private Dictionary<(object, int), int> places = [];
    private readonly List<SKRectI>[] history = [.. Enumerable.Range(0, Remembered).Select(_ => new List<SKRectI>())];
    private readonly List<SKRectI> areas = [];
    private readonly List<SKRectI> inCells = [];
    private List<Entry> before = [];
    private Dictionary<(object, int), int> placesBefore = [];
    private bool[] matched = [];
    private readonly List<(SKRectI Opaque, int Now, int Was)> covers = [];
    private readonly HashSet<(object, int)> hidden = [];
    private readonly List<(SKRectI Area, object? From)> passes = [];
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

    /// <summary>
    /// Marks one thing drawn; the same key drawn again in one pass counts apart. <paramref name="opaque"/> is where it
    /// leaves no pixel of what lies under it showing, if anywhere.
    /// </summary>
    public void Add(object key, int pass, in DamageMark? mark, SKRectI area, SKRectI opaque = default)
    {
        area.Intersect(whole);
        if (area.IsEmpty)
            return;
        var place = (key, pass);
        while (places.ContainsKey(place))
            place.pass += 1 << 16;
        places[place] = entries.Count;
        var painted = key is Renderer renderer ? renderer.PaintedTexture : null;
        opaque.Intersect(area);
        entries.Add(new(place, mark, area, painted, painted?.Version ?? 0, opaque));
    }

    /// <summary>Where the last frame marked found a thing drawn in a pass, if it drew it.</summary>
    public SKRectI? Reach(object key, int pass) => places.TryGetValue((key, pass), out var index) ? entries[index].Area : null;

    /// <summary>Where the last frame marked found a thing drawn in a pass to leave nothing under it showing; empty if nowhere.</summary>
    public SKRectI Opaque(object key, int pass) => places.TryGetValue((key, pass), out var index) ? entries[index].Opaque : default;

    /// <summary>Whether all that the last frame marked of a thing in a pass lies under something opaque drawn after it.</summary>
    public bool Hides(object key, int pass) => hidden.Contains((key, pass));

    /// <summary>
    /// Some areas to draw, each with the opaque overlay thing that covers all of it, if one does: nothing drawn before that
    /// shows there, so drawing may start from it, as where only something on a popup's panel changed.
    /// </summary>
    public IReadOnlyList<(SKRectI Area, object? From)> Passes(IReadOnlyList<SKRectI> areas)
    {
        passes.Clear();
        foreach (var area in areas)
        {
            object? from = null;
            // The last that covers it, so that as little as possible is drawn.
            for (var i = entries.Count - 1; i >= 0 && from is null; i--)
            {
                if (entries[i].Key.Item2 == OverlayPass && entries[i].Opaque.Contains(area))
                    from = entries[i].Key.Item1;
            }
            passes.Add((area, from));
        }
        return passes;
    }

    /// <summary>Something that nothing marks may have changed anywhere.</summary>
    public void Everything() => isWhole = true;

    /// <summary>Ends the frame, and answers where it differs from the last one: nothing when it is the same.</summary>
    public IReadOnlyList<SKRectI> End()
    {
        try
        {
            return Compared();
        }
        finally
        {
            // The frame before is wanted only for this: kept until the next, the last frame of a finished scene held its
            // renderers, and through them the scene, its painted layers and its code, past the collection that follows
            // the next scene's first frame, and then for as long as no other full collection came.
            before.Clear();
            placesBefore.Clear();
        }
    }

    private List<SKRectI> Compared()
    {
        var found = history[frames++ % Remembered];
        found.Clear();
        FindHidden();
        if (isWhole)
        {
            found.Add(whole);
            return found;
        }

        Compare(found);
        Merge(found);
        return found;
    }

    // Damages where each entry differs from what was drawn in its place in the last frame, and where what was drawn then
    // is gone.
    private void Compare(List<SKRectI> found)
    {
        if (matched.Length < before.Count)
            matched = new bool[before.Count * 2];
        Array.Clear(matched);
        FindCovers();
        var latest = -1;
        for (var now = 0; now < entries.Count; now++)
        {
            var entry = entries[now];
            if (!placesBefore.TryGetValue(entry.Key, out var index))
            {
                Damage(found, entry.Area, entry.Key, now, -1);
                continue;
            }
            var old = before[index];
            matched[index] = true;
            if (StrokeOnly(entry, old) is { } stroke)
            {
                // As below, one drawn now ahead of another is drawn again whole.
                if (index < latest)
                    Damage(found, entry.Area, entry.Key, now, index);
                else if (!stroke.IsEmpty)
                    Damage(found, stroke, entry.Key, now, index);
            }
            else if (entry.Mark is not { } mark || old.Mark is not { } oldMark || !mark.Matches(oldMark) || entry.Area != old.Area)
            {
                Damage(found, entry.Area, entry.Key, now, index);
                Damage(found, old.Area, entry.Key, now, index);
            }
            else
            {
                // What strays by less than a float step is matched next against where it was drawn, so that many
                // such steps add up to a change.
                entries[now] = entry with { Mark = old.Mark };
                // Drawn now ahead of something it was drawn after: where they overlap, the later one is the one that shows.
                if (index < latest)
                    Damage(found, entry.Area, entry.Key, now, index);
            }
            latest = Math.Max(latest, index);
        }
        for (var i = 0; i < before.Count; i++)
        {
            if (!matched[i])
                Damage(found, before[i].Area, before[i].Key, -1, i);
        }
    }

    // The opaque places of what is drawn alike in both frames, and where in each.
    private void FindCovers()
    {
        covers.Clear();
        for (var now = 0; now < entries.Count; now++)
        {
            var entry = entries[now];
            if (!entry.Opaque.IsEmpty && placesBefore.TryGetValue(entry.Key, out var was) && before[was] is var old
                && entry.Mark is { } mark && old.Mark is { } oldMark && mark.Equals(oldMark) && entry.Area == old.Area && entry.Opaque == old.Opaque)
                covers.Add((entry.Opaque, now, was));
        }
    }

    // A change is left out where, in each frame that draws the thing, the same opaque place is drawn after it and over
    // all of it: its pixels show neither before nor now. A mask reaches what is cut by it, wherever that lies.
    private void Damage(List<SKRectI> found, SKRectI area, (object, int) key, int now, int was)
    {
        if (key.Item1 is not SpriteMask)
        {
            foreach (var (opaque, coverNow, coverWas) in covers)
            {
                if ((now < 0 || now < coverNow) && (was < 0 || was < coverWas) && opaque.Contains(area))
                    return;
            }
        }
        found.Add(area);
    }

    // What the frame draws wholly under something opaque drawn after it need not be drawn at all.
    private void FindHidden()
    {
        hidden.Clear();
        var top = -1;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Opaque.IsEmpty)
            {
                top = i;
                break;
            }
        }
        for (var i = 0; i < top; i++)
        {
            var (key, area) = (entries[i].Key, entries[i].Area);
            // One drawn twice in a pass is hidden only if each time is.
            if (key.Item1 is SpriteMask || places.ContainsKey((key.Item1, key.Item2 + (1 << 16))))
                continue;
            for (var j = i + 1; j <= top; j++)
            {
                if (entries[j].Opaque.Contains(area))
                {
                    hidden.Add(key);
                    break;
                }
            }
        }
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
    /// the picture and it is little larger than they are. That is never the whole when all that changed lies apart from
    /// some of it: a box tilting under a still strip of buttons draws neither the buttons nor what stands below it.
    /// </summary>
    private void Merge(List<SKRectI> rects)
    {
        // Petals strewn over the screen, or everything when the camera moves: joining them pair by pair would cost more
        // than it saves, so they are first gathered into cells.
        if (rects.Count > ManyAreas)
        {
            inCells.Clear();
            inCells.AddRange(rects);
            GatherInCells(inCells);
            var cells = Join(inCells);
            // Many may lie within others, and the few left may then be drawn in fewer pixels than the cells.
            if (rects.Count > MostWeighed || DropContained(rects) > ManyAreas || Join(rects) > cells)
            {
                rects.Clear();
                rects.AddRange(inCells);
            }
        }
        else
            Join(rects);
    }

    // Joins those that overlap or lie close until few are left, and answers the pixels they cover.
    private long Join(List<SKRectI> rects)
    {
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
        var parts = rects.Sum(Area);
        if (rects.Count > 1 && parts >= WholeShare * Area(whole) && rects.Aggregate(SKRectI.Union) is var around
            && Area(around) <= LargestJoin * parts)
        {
            rects.Clear();
            rects.Add(around);
            return Area(around);
        }
        return parts;
    }

    // What changed in place damages the same rectangle twice, and a prop that moves within its box lies inside the box's:
    // neither adds a pixel, but counted they would send a box of twenty props that tilts to the coarse cells.
    private static int DropContained(List<SKRectI> rects)
    {
        rects.Sort(static (a, b) => Area(b).CompareTo(Area(a)));
        var kept = 0;
        for (var i = 0; i < rects.Count; i++)
        {
            var isInside = false;
            for (var j = 0; j < kept && !isInside; j++)
                isInside = rects[j].Contains(rects[i]);
            if (!isInside)
                rects[kept++] = rects[i];
        }
        rects.RemoveRange(kept, rects.Count - kept);
        return kept;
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

    private readonly record struct Entry((object, int) Key, DamageMark? Mark, SKRectI Area, Texture? Painted, int PaintVersion, SKRectI Opaque);
}
