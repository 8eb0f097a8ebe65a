using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

/// <summary>
/// Throws each bone that the quake lets go onto a spot of its own on the floor: lying along one of the floor's rows, from
/// the front to the wall, on the lowest free place so far, and never up over the board's places. A random heap of 23
/// bones could pile up anywhere, even on a foot's place; thrown this way the bones lie strewn over the floor, each in
/// sight, and the places stay clear. A bone stays where it landed until what it lies on is taken away, and then falls loose.
/// Each row is a floor of its own for the bones in it: they meet only that row's floor and each other, so a bone falling
/// loose in one row comes to rest in it, not on the bones of the row behind.
/// </summary>
public sealed class BoneHeap : Component
{
    /// <summary>Every throw takes as long, so the bones land in the order they were let go, each onto what came before.</summary>
    private const float Flight = 0.8f;

    /// <summary>How finely the floor is searched for each bone's spot.</summary>
    private const float Step = 0.05f;

    /// <summary>Spots this close to the lowest are as good, so each quake lays its heap out differently.</summary>
    private const float Choice = 0.12f;

    /// <summary>Degrees a bone may lie off the level either way.</summary>
    private const float Askew = 7;

    public required Throwable[] bones;

    /// <summary>
    /// The bone that the quake lets go first, the one the guiding hand carries back: it lands on the floor of row
    /// <see cref="firstRow"/> at <see cref="firstAt"/>.
    /// </summary>
    public Level34Bone? first;

    /// <summary>
    /// Where across the floor the middle of that bone's picture lands. Until it is taken, the heap keeps its row and the
    /// rows in front off the stretch it lands on, where a bone would lie on it or hide it; the rows behind, drawn behind
    /// it, still take bones there, so the heap is not squeezed up either side of it.
    /// </summary>
    public float firstAt;

    /// <summary>The row that bone lands in, 0 at the front.</summary>
    public int firstRow;

    /// <summary>The height it comes to rest on, a little behind its row's floor if need be; by default that floor.</summary>
    public float? firstFloor;

    /// <summary>
    /// Bones whose wide, hollow arches would hide whatever lies under or behind them: their spots, on the floor of the row
    /// furthest back that has room, are chosen before the quake, and no bone thrown down lies on them or behind them where
    /// it can help it; the bones that lie low at the front lie below them.
    /// </summary>
    public Level34Bone[] arches = [];

    /// <summary>How much floor the heap leaves free on each side of that bone.</summary>
    private const float FirstClearance = 0.12f;

    /// <summary>The floor's top at the front, where the ground is, and where a bone that falls loose comes to lie.</summary>
    public required float floor;

    /// <summary>
    /// Further rows of the floor, nearer the wall, as the heights that bones lying there rest on: each is drawn behind
    /// the rows in front of it.
    /// </summary>
    public float[] backRows = [];

    /// <summary>Each row's floor as a collider, the front's first: a row's bones lie on its floor alone.</summary>
    public Collider[] grounds = [];

    /// <summary>The bones that never lie in the heap: loose, they lie at the front.</summary>
    public PolygonShape[] front = [];

    /// <summary>How far back in depth each row further from the front is drawn.</summary>
    private const float RowDepth = 0.05f;

    /// <summary>How far across the heap may spread: its pictures stay within the screen.</summary>
    public required (float Left, float Right) across;

    /// <summary>How high a bone's picture may reach over stretches of the floor, as (from, to, top); elsewhere, <see cref="ceiling"/>.</summary>
    public required (float From, float To, float Top)[] under;
    public required float ceiling;

    private readonly List<Flying> flying = [];
    private readonly HashSet<Throwable> thrown = [];

    /// <summary>The bones lying still where they landed, each with those it lies on.</summary>
    private readonly Dictionary<Throwable, Throwable[]> resting = [];

    /// <summary>The row each thrown bone lies in, 0 at the front; a bone not listed lies loose at the front.</summary>
    private readonly Dictionary<Throwable, int> rows = [];

    /// <summary>What each bone thrown down covers of the screen where it lies, or will lie once it lands.</summary>
    private readonly Dictionary<Throwable, Rect> covers = [];

    /// <summary>A bone that the heap may take, with its solid box and its picture in its own space, unscaled.</summary>
    public sealed record Throwable(Level34Bone Bone, Body2D Body, PolygonShape Solid, Rect Box, Rect Picture, float Scale);

    private sealed record Flying(Throwable Bone, Rect Spot, Throwable[] On, Vec2 At, float Angle, float Landing, int Row);

    protected override void OnCreated()
    {
        foreach (var solid in front)
            foreach (var ground in grounds.Skip(1))
                solid.Ignore(ground);
        // A bone's wider area to press is for the finger alone: it meets nothing, so the heap's knocks stay few.
        Collider[] all = [.. bones.SelectMany(bone => bone.Body.Node.All<Collider2D>()), .. front, .. grounds];
        foreach (var each in bones)
            foreach (var reach in each.Body.Node.All<Collider2D>().Where(shape => shape != each.Solid))
                foreach (var other in all.Where(other => other.Node != each.Body.Node))
                    reach.Ignore(other);
        if (bones.FirstOrDefault(bone => bone.Bone == first) is { } bone)
            KeepForFirst(bone);
        // The arches' spots are chosen before any bone falls, so that every bone thrown down keeps clear of them.
        foreach (var arch in bones.Where(each => arches.Contains(each.Bone)))
        {
            var (spot, _, angle, row) = Spot(arch, arch.Body.Angle);
            kept[arch] = (spot, angle, row);
            covers[arch] = Covered(spot, Turned(arch.Box, arch.Scale, angle), Turned(arch.Picture, arch.Scale, angle));
        }
    }

    /// <summary>The spots chosen ahead for the arches, kept until they are thrown down.</summary>
    private readonly Dictionary<Throwable, (Rect Spot, float Angle, int Row)> kept = [];

    private void KeepForFirst(Throwable bone)
    {
        // It lands as it stands on the board, so it reads at once as the bone whose place is empty above it.
        var angle = bone.Body.Angle;
        var picture = Turned(bone.Picture, bone.Scale, angle);
        var box = Turned(bone.Box, bone.Scale, angle);
        var rowFloor = firstFloor ?? Floors[firstRow];
        var at = new Vec2(firstAt - picture.Center.X, rowFloor - box.Bottom);
        firstSpot = (new Rect(at.X + box.Left, rowFloor, box.Width, box.Height), angle);
        covers[bone] = Covered(firstSpot.Value.Spot, box, picture);
        firstStretch = (at.X + picture.Left - FirstClearance, at.X + picture.Right + FirstClearance);
        (firstBottom, firstTop) = (rowFloor - box.Bottom + picture.Bottom, rowFloor - box.Bottom + picture.Top);
    }

    protected override void OnFrame()
    {
        firstTaken |= first is { isBoneSelected: true };
        foreach (var bone in bones)
            if (!thrown.Contains(bone) && bone.Body.Simulated && !bone.Bone.isBoneSelected)
                Throw(bone);

        foreach (var flight in flying.ToList())
        {
            var bone = flight.Bone;
            if (bone.Bone.isBoneSelected || bone.Body.Kind != BodyKind.Dynamic)
                // Caught in the air: it is the finger's now, solid again for when it is let go.
                Settle(flight, landed: false);
            else if (GameTime.Now >= flight.Landing)
                Settle(flight, landed: true);
        }

        foreach (var bone in bones)
            if (bone.Bone.isBoneSelected && (covers.Remove(bone) | rows.GetValueOrDefault(bone) != 0))
            {
                // Taken up, it comes to the front, as it will lie there if it is let go.
                Join(bone, 0);
                bone.Body.Node.Z = 0;
            }
        foreach (var (bone, on) in resting.ToList())
            if (!resting.ContainsKey(bone))
                continue;
            else if (bone.Bone.isBoneSelected)
                resting.Remove(bone);
            else if (on.Any(under => !resting.ContainsKey(under) && !flying.Any(flight => flight.Bone == under)))
            {
                // What it lay on has been taken or has fallen: it falls in turn, onto what lies under it in its row.
                resting.Remove(bone);
                Fall(bone);
            }
    }

    private void Throw(Throwable bone)
    {
        thrown.Add(bone);
        var (spot, on, angle, row) = bone.Bone == first && firstSpot is (var firstRect, var firstAngle)
            ? (firstRect, Array.Empty<Throwable>(), firstAngle, firstRow)
            : kept.Remove(bone, out var ahead) ? (ahead.Spot, [], ahead.Angle, ahead.Row) : Spot(bone, bone.Body.Angle);
        // A throw of the same length whatever the drop: up a little from low on the board, straight down from high.
        Launch(bone, spot, on, angle, row, Flight);
    }

    /// <summary>Loose under its own weight, as any dropped bone is: it falls onto what lies under it in its row, or the row's floor.</summary>
    private void Fall(Throwable bone)
    {
        covers.Remove(bone);
        bone.Body.Kind = BodyKind.Dynamic;
    }

    /// <summary>Puts a bone in a row: from now on it meets only that row's floor and the bones that lie in it, or nothing while it flies.</summary>
    private void Join(Throwable bone, int row, bool flies = false)
    {
        rows[bone] = row;
        foreach (var other in bones)
            if (other != bone)
                bone.Solid.Ignore(other.Solid, flies || flying.Any(flight => flight.Bone == other) || rows.GetValueOrDefault(other) != row);
        foreach (var solid in front)
            bone.Solid.Ignore(solid, flies || row != 0);
        foreach (var (index, ground) in grounds.Index())
            bone.Solid.Ignore(ground, flies || index != row);
    }

    private void Launch(Throwable bone, Rect spot, Throwable[] on, float angle, int row, float seconds)
    {
        var from = bone.Body.Position;
        var facing = bone.Body.Angle;
        bone.Body.Kind = BodyKind.Dynamic;
        Join(bone, row, flies: true);
        covers[bone] = Covered(spot, Turned(bone.Box, bone.Scale, angle), Turned(bone.Picture, bone.Scale, angle));
        // An arch is drawn over the whole heap: a bone in front whose top reaches its foot tucks under it, and the arch
        // shows whole rather than cut in two. Nothing lies behind an arch, in its row or further back.
        bone.Body.Node.Z = arches.Contains(bone.Bone) ? -RowDepth : row * RowDepth;
        var at = spot.Center - Turned(bone.Box, bone.Scale, angle).Center;
        var turn = Maths.AngleDelta(facing, angle);
        var gravity = Physics.Gravity.Y * bone.Body.GravityScale;
        bone.Body.Velocity = new((at.X - from.X) / seconds, (at.Y - from.Y) / seconds - gravity * seconds / 2);
        bone.Body.AngularVelocity = turn / seconds;
        bone.Body.AngularDrag = 0;
        // It passes through the heap and the floor on its way, so that nothing knocks it off its course.
        bone.Solid.IsTrigger = true;
        flying.Add(new(bone, spot, on, at, facing + turn, GameTime.Now + seconds, row));
    }

    /// <summary>The first bone's box on the floor, and how it lies there.</summary>
    private (Rect Spot, float Angle)? firstSpot;

    /// <summary>The stretch of floor kept clear for the first bone, until it is taken.</summary>
    private (float From, float To)? firstStretch;

    private bool firstTaken;

    /// <summary>
    /// A bone in the first bone's row whose picture reaches lower than its top would lie on it or hide some of it, as
    /// would one in a row in front whose picture reaches higher than its foot: each is kept off its stretch.
    /// </summary>
    private float firstTop, firstBottom;

    private bool Kept(float from, float to, float bottom, float top, int row)
    {
        if (firstTaken || firstStretch is not (var left, var right))
            return false;
        if (row == firstRow)
            return from < right && to > left && bottom < firstTop + FirstClearance;
        // In front, only a picture that would cover it counts, past the clear margins that neither draws in.
        var inset = FirstClearance + ClearMargin;
        return row < firstRow && from < right - inset && to > left + inset && top > firstBottom + ClearMargin;
    }

    /// <summary>How far a picture's clear margin may reach over the first bone's from in front, where neither draws anything.</summary>
    private const float ClearMargin = 0.04f;

    /// <summary>Each row's floor, the front's first.</summary>
    private float[] Floors => [floor, .. backRows];

    private void Settle(Flying flight, bool landed)
    {
        flying.Remove(flight);
        var bone = flight.Bone;
        bone.Body.AngularDrag = 1;
        bone.Solid.IsTrigger = false;
        Join(bone, flight.Row);
        if (!landed)
            return;
        // Held where it landed, so that settling and knocks do not slide the heap up over the places.
        bone.Body.Kind = BodyKind.Kinematic;
        (bone.Body.Position, bone.Body.Angle) = (flight.At, flight.Angle);
        (bone.Body.Velocity, bone.Body.AngularVelocity) = (Vec2.Zero, 0);
        resting[bone] = flight.On;
    }

    /// <summary>
    /// The lowest free spot for this bone lying along a row of the floor, the end nearer the way it falls first, what it
    /// lies on, and the row: lowest is the least height over its own row, so bones spread over the rows before they pile.
    /// </summary>
    private (Rect Spot, Throwable[] On, float Angle, int Row) Spot(Throwable bone, float facing)
    {
        var lying = bone.Box.Width >= bone.Box.Height ? 0f : 90f;
        // A little askew, as a bone lies across another.
        var angle = (MathF.Abs(Maths.AngleDelta(facing, lying)) <= 90 ? lying : lying + 180) + Rng.Range(-Askew, Askew);
        var box = Turned(bone.Box, bone.Scale, angle);
        var picture = Turned(bone.Picture, bone.Scale, angle);
        var heap = Heap();

        List<(Rect Spot, Throwable[] On, float Height, int Row, int Clash)> spots = [];
        var arch = arches.Contains(bone.Bone);
        var floors = Floors.Index();
        // An arch lies on the floor of the row furthest back that has room for it, so that nothing lies behind it, and the
        // bones lying low at the front lie below it.
        foreach (var (row, rowFloor) in arch ? floors.Reverse() : floors)
        {
            if (arch && spots.Count > 0)
                break;
            var inRow = heap.Where(lying => lying.Row == row).ToList();
            for (var left = across.Left + (box.Left - picture.Left); left + box.Width + (picture.Right - box.Right) <= across.Right; left += Step)
            {
                var (from, to) = (left, left + box.Width);
                var below = inRow.Where(lying => lying.Box.Left < to && lying.Box.Right > from).ToList();
                // Nothing lies where an arch is yet to land.
                if (kept.Any(ahead => ahead.Value.Row == row && ahead.Value.Spot.Left < to && ahead.Value.Spot.Right > from))
                    continue;
                var rest = below.Select(lying => lying.Box.Top).DefaultIfEmpty(rowFloor).Max();
                var on = below.Where(lying => lying.Box.Top >= rest - Step).ToList();
                // An arch lies on the floor itself, and nothing lies on an arch.
                if (arch ? below.Count > 0 : on.Any(lying => arches.Contains(lying.Bone.Bone)))
                    continue;
                if (rest > rowFloor && !Steady(on.Select(lying => lying.Box).ToList(), (from + to) / 2))
                    continue;
                var spot = new Rect(left, MathF.Max(rest, rowFloor), box.Width, box.Height);
                var top = spot.Top + picture.Top - box.Top;
                if (Kept(from - (box.Left - picture.Left), to + (picture.Right - box.Right), spot.Bottom + picture.Bottom - box.Bottom, top, row))
                    continue;
                if (top <= Ceiling(from - (box.Left - picture.Left), to + (picture.Right - box.Right)))
                    spots.Add((spot, [.. on.Select(lying => lying.Bone)], top - rowFloor + Hidden(Covered(spot, box, picture)) * Crowding, row,
                        2 * Clashes(Covered(spot, box, picture), arch, row) + (Depth(Covered(spot, box, picture)) > DeepestPile ? 1 : 0)));
            }
        }

        if (spots.Count == 0)
            // No room left under the ceiling: on the floor at the far side, over whatever lies there.
            return (new Rect(across.Right - (picture.Right - box.Right) - box.Width, floor, box.Width, box.Height), [], angle, 0);
        // Where it can, a bone lies in front of the arches, never hidden under one, and on no deep pile.
        var least = spots.Min(spot => spot.Clash);
        spots.RemoveAll(spot => spot.Clash > least);
        var lowest = spots.Min(spot => spot.Height);
        var good = spots.Where(spot => spot.Height <= lowest + Choice).ToList();
        var (chosen, under, _, chosenRow, _) = good[Rng.Range(0, good.Count)];
        return (chosen, under, angle, chosenRow);
    }

    /// <summary>How much worse a spot is for each square unit that it covers of bones already down, or they of it, than for a unit of height.</summary>
    private const float Crowding = 2;

    /// <summary>How much of the bones already down a picture would overlap.</summary>
    private float Hidden(Rect picture) => covers.Sum(other => (arches.Contains(other.Key.Bone) ? ArchCrowding : 1) * Overlap(other.Value, picture));

    /// <summary>How many times worse it is to lie over an arch, a large part of which a bone in front hides, than over any other bone.</summary>
    private const float ArchCrowding = 3;

    /// <summary>Whether a picture in this row would lie hidden behind an arch's, or, for an arch, hide a bone already down behind it.</summary>
    private int Clashes(Rect picture, bool arch, int row) => covers.Any(other =>
        (arch ? RowOf(other.Key) >= row : arches.Contains(other.Key.Bone) && row >= RowOf(other.Key)) &&
        other.Value.Grown(-ArchMargin).Overlaps(picture.Grown(-ArchMargin))) ? 1 : 0;

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));

    /// <summary>How many pictures, this one among them, may cover one spot of the floor: a knob over a shaft over another.</summary>
    private const int DeepestPile = 3;

    /// <summary>How far pictures' clear margins may overlap before they count as lying one over another.</summary>
    private const float PileMargin = 0.05f;

    /// <summary>How many pictures would cover the spot of the floor most covered within this one, this one among them.</summary>
    private int Depth(Rect picture)
    {
        var inner = picture.Grown(-PileMargin);
        var over = covers.Values.Select(other => other.Grown(-PileMargin)).Where(other => other.Overlaps(inner)).ToList();
        // The deepest spot lies at a lower left corner of one of the overlaps.
        var xs = over.Select(other => MathF.Max(other.Left, inner.Left)).Append(inner.Left);
        var ys = over.Select(other => MathF.Max(other.Bottom, inner.Bottom)).Append(inner.Bottom).ToList();
        return 1 + xs.SelectMany(x => ys.Select(y => over.Count(other => other.Left <= x && x < other.Right && other.Bottom <= y && y < other.Top)))
            .DefaultIfEmpty(0).Max();
    }

    private int RowOf(Throwable bone) => kept.TryGetValue(bone, out var ahead) ? ahead.Row : rows.GetValueOrDefault(bone);

    /// <summary>How far the pictures' clear margins and rounded ends may reach over an arch's.</summary>
    private const float ArchMargin = 0.06f;

    /// <summary>Where a bone's picture lies when its box lies in a spot.</summary>
    private static Rect Covered(Rect spot, Rect box, Rect picture) =>
        new(spot.Left + picture.Left - box.Left, spot.Bottom + picture.Bottom - box.Bottom, picture.Width, picture.Height);

    /// <summary>Whether what a bone rests on holds it up on both sides of its middle, so that it would lie still.</summary>
    private static bool Steady(List<Rect> supports, float middle) =>
        supports.Min(support => support.Left) <= middle - Step && supports.Max(support => support.Right) >= middle + Step;

    private float Ceiling(float from, float to) =>
        under.Where(stretch => stretch.From < to && stretch.To > from).Select(stretch => stretch.Top).DefaultIfEmpty(ceiling).Min();

    /// <summary>The bones that lie loose or are on their way down, with the boxes they lie in or will come to rest in, and their rows.</summary>
    private List<(Throwable Bone, Rect Box, int Row)> Heap()
    {
        var heap = flying.Select(flight => (flight.Bone, flight.Spot, flight.Row)).ToList();
        foreach (var bone in thrown)
            if (!flying.Any(flight => flight.Bone == bone) && !bone.Bone.isBoneSelected && !bone.Solid.IsTrigger)
                heap.Add((bone, bone.Solid.Bounds.Rect, rows.GetValueOrDefault(bone)));
        return heap;
    }

    /// <summary>What a rectangle of the bone's own space covers in the world, turned about its pivot.</summary>
    private static Rect Turned(Rect rect, float scale, float angle)
    {
        Vec2[] corners = [rect.Min, (rect.Right, rect.Bottom), rect.Max, (rect.Left, rect.Top)];
        var turned = corners.Select(corner => (corner * scale).Rotated(angle)).ToArray();
        return Rect.FromCorners(turned.Aggregate(Vec2.Min), turned.Aggregate(Vec2.Max));
    }
}
