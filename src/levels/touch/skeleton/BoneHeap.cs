using Dellamy.Game.Level34New;

namespace Quorrel.Levels.TouchGames;

/// <summary>
/// Throws each bone that the quake lets go onto a spot of its own in the heap: lying along the floor, on the lowest free
/// place of the heap so far, and never up over the board's places. A random heap of 23 bones could pile up anywhere, even
/// on a foot's place; thrown this way it lies as low as it can and the places stay clear. A bone stays where it landed
/// until what it lies on is taken away, and then falls loose.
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

    /// <summary>The bone that the quake lets go first, the one the guiding hand carries back: it lands on the floor at <see cref="firstAt"/>.</summary>
    public Level34Bone? first;

    /// <summary>
    /// Where across the floor the middle of that bone's picture lands. Until it is taken, the heap keeps off the stretch it
    /// lands on, so that no bone thrown down lands on it or in front of it.
    /// </summary>
    public float firstAt;

    /// <summary>How much floor the heap leaves free on each side of that bone.</summary>
    private const float FirstClearance = 0.12f;

    /// <summary>The floor's top, where the heap begins.</summary>
    public required float floor;

    /// <summary>How far across the heap may spread: its pictures stay within the screen.</summary>
    public required (float Left, float Right) across;

    /// <summary>How high a bone's picture may reach over stretches of the floor, as (from, to, top); elsewhere, <see cref="ceiling"/>.</summary>
    public required (float From, float To, float Top)[] under;
    public required float ceiling;

    private readonly List<Flying> flying = [];
    private readonly HashSet<Throwable> thrown = [];

    /// <summary>The bones lying still where they landed, each with those it lies on.</summary>
    private readonly Dictionary<Throwable, Throwable[]> resting = [];

    /// <summary>A bone that the heap may take, with its solid box and its picture in its own space, unscaled.</summary>
    public sealed record Throwable(Level34Bone Bone, Body2D Body, PolygonShape Solid, Rect Box, Rect Picture, float Scale);

    private sealed record Flying(Throwable Bone, Rect Spot, Throwable[] On, Vec2 At, float Angle, float Landing);

    protected override void OnCreated()
    {
        if (bones.FirstOrDefault(bone => bone.Bone == first) is not { } bone)
            return;
        // It lands as it stands on the board, so it reads at once as the bone whose place is empty above it.
        var angle = bone.Body.Angle;
        var picture = Turned(bone.Picture, bone.Scale, angle);
        var box = Turned(bone.Box, bone.Scale, angle);
        var at = new Vec2(firstAt - picture.Center.X, floor - box.Bottom);
        firstSpot = (new Rect(at.X + box.Left, floor, box.Width, box.Height), angle);
        kept = (at.X + picture.Left - FirstClearance, at.X + picture.Right + FirstClearance);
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

        foreach (var (bone, on) in resting.ToList())
            if (bone.Bone.isBoneSelected)
                resting.Remove(bone);
            else if (on.Any(under => !resting.ContainsKey(under) && !flying.Any(flight => flight.Bone == under)))
            {
                // What it lay on has been taken or has fallen: it falls in turn.
                resting.Remove(bone);
                bone.Body.Kind = BodyKind.Dynamic;
            }
    }

    private void Throw(Throwable bone)
    {
        thrown.Add(bone);
        var from = bone.Body.Position;
        var facing = bone.Body.Angle;
        var (spot, on, angle) = bone.Bone == first && firstSpot is (var firstRect, var firstAngle)
            ? (firstRect, Array.Empty<Throwable>(), firstAngle)
            : Spot(bone, facing);
        var at = spot.Center - Turned(bone.Box, bone.Scale, angle).Center;
        var turn = Maths.AngleDelta(facing, angle);
        var gravity = Physics.Gravity.Y * bone.Body.GravityScale;
        // A throw of the same length whatever the drop: up a little from low on the board, straight down from high.
        bone.Body.Velocity = new((at.X - from.X) / Flight, (at.Y - from.Y) / Flight - gravity * Flight / 2);
        bone.Body.AngularVelocity = turn / Flight;
        bone.Body.AngularDrag = 0;
        // It passes through the heap and the floor on its way, so that nothing knocks it off its course.
        bone.Solid.IsTrigger = true;
        flying.Add(new(bone, spot, on, at, facing + turn, GameTime.Now + Flight));
    }

    /// <summary>The first bone's box on the floor, and how it lies there.</summary>
    private (Rect Spot, float Angle)? firstSpot;

    /// <summary>The stretch of floor kept clear for the first bone, until it is taken.</summary>
    private (float From, float To)? kept;

    private bool firstTaken;

    private bool Kept(float from, float to) => !firstTaken && kept is (var left, var right) && from < right && to > left;

    private void Settle(Flying flight, bool landed)
    {
        flying.Remove(flight);
        var bone = flight.Bone;
        bone.Body.AngularDrag = 1;
        bone.Solid.IsTrigger = false;
        if (!landed)
            return;
        // Held where it landed, so that settling and knocks do not slide the heap up over the places.
        bone.Body.Kind = BodyKind.Kinematic;
        (bone.Body.Position, bone.Body.Angle) = (flight.At, flight.Angle);
        (bone.Body.Velocity, bone.Body.AngularVelocity) = (Vec2.Zero, 0);
        resting[bone] = flight.On;
    }

    /// <summary>The lowest free spot for this bone lying along the floor, the end nearer the way it falls first, and what it lies on.</summary>
    private (Rect Spot, Throwable[] On, float Angle) Spot(Throwable bone, float facing)
    {
        var lying = bone.Box.Width >= bone.Box.Height ? 0f : 90f;
        // A little askew, as a bone lies across another.
        var angle = (MathF.Abs(Maths.AngleDelta(facing, lying)) <= 90 ? lying : lying + 180) + Rng.Range(-Askew, Askew);
        var box = Turned(bone.Box, bone.Scale, angle);
        var picture = Turned(bone.Picture, bone.Scale, angle);
        var heap = Heap();

        List<(Rect Spot, Throwable[] On, float Top)> spots = [];
        for (var left = across.Left + (box.Left - picture.Left); left + box.Width + (picture.Right - box.Right) <= across.Right; left += Step)
        {
            var (from, to) = (left, left + box.Width);
            var below = heap.Where(lying => lying.Box.Left < to && lying.Box.Right > from).ToList();
            var rest = below.Select(lying => lying.Box.Top).DefaultIfEmpty(floor).Max();
            var on = below.Where(lying => lying.Box.Top >= rest - Step).ToList();
            if (rest > floor && !Steady(on.Select(lying => lying.Box).ToList(), (from + to) / 2))
                continue;
            var spot = new Rect(left, MathF.Max(rest, floor), box.Width, box.Height);
            var top = spot.Top + picture.Top - box.Top;
            if (Kept(from - (box.Left - picture.Left), to + (picture.Right - box.Right)))
                continue;
            if (top <= Ceiling(from - (box.Left - picture.Left), to + (picture.Right - box.Right)))
                spots.Add((spot, [.. on.Select(lying => lying.Bone)], top));
        }

        if (spots.Count == 0)
            // No room left under the ceiling: on the floor at the far side, over whatever lies there.
            return (new Rect(across.Right - (picture.Right - box.Right) - box.Width, floor, box.Width, box.Height), [], angle);
        var lowest = spots.Min(spot => spot.Top);
        var good = spots.Where(spot => spot.Top <= lowest + Choice).ToList();
        var (chosen, under, _) = good[Rng.Range(0, good.Count)];
        return (chosen, under, angle);
    }

    /// <summary>Whether what a bone rests on holds it up on both sides of its middle, so that it would lie still.</summary>
    private static bool Steady(List<Rect> supports, float middle) =>
        supports.Min(support => support.Left) <= middle - Step && supports.Max(support => support.Right) >= middle + Step;

    private float Ceiling(float from, float to) =>
        under.Where(stretch => stretch.From < to && stretch.To > from).Select(stretch => stretch.Top).DefaultIfEmpty(ceiling).Min();

    /// <summary>The bones that lie loose or are on their way down, with the boxes they lie in or will come to rest in.</summary>
    private List<(Throwable Bone, Rect Box)> Heap()
    {
        var heap = flying.Select(flight => (flight.Bone, flight.Spot)).ToList();
        foreach (var bone in thrown)
            if (!flying.Any(flight => flight.Bone == bone) && !bone.Bone.isBoneSelected && !bone.Solid.IsTrigger)
                heap.Add((bone, bone.Solid.Bounds.Rect));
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
