namespace Quorrel.Engine;

/// <summary>
/// Queries and settings of 2D physics. Queries see every move made so far, find triggers unless told not to, and take
/// a mask of <see cref="Layers"/>. Those that return a list clear and fill <c>into</c> if it is given; their results go
/// by distance, then nearest depth, then age. A setting ends with the scene that was active when it was made.
/// </summary>
public static class Physics
{
    private static Space2D Space => World.Get<Space2D>();

    public static Vec2 Gravity { get => Space.Gravity.XY; set => Space.Gravity = value; }

    /// <summary>When set, a trigger is only reported if one of the two colliders has a body.</summary>
    public static bool TriggersNeedBody { get => Space.Rules.TriggersNeedBody; set => Space.Rules.TriggersNeedBody = value; }

    /// <summary>Lets the colliders of two layers pass through each other, unreported.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => Space.Rules.IgnoreLayers(a, b, ignore);

    /// <summary>The mask of the layers that a layer collides with.</summary>
    public static int LayersMeeting(int layer) => Space.Rules.LayersMeeting(layer);

    /// <summary>The front-most collider at a point: the nearest in depth, and of those the one drawn on top.</summary>
    public static Collider2D? AtPoint(Vec2 point, int layers = Layers.All, bool triggers = true) =>
        InCircle(point, 0, layers, triggers);

    public static List<Collider2D> AllAtPoint(
        Vec2 point, int layers = Layers.All, bool triggers = true, List<Collider2D>? into = null) =>
        AllInCircle(point, 0, layers, triggers, into);

    /// <summary>Whether <paramref name="a"/> is in front of <paramref name="b"/>: nearer in depth, or drawn on top.</summary>
    public static bool IsInFront(Collider2D a, Collider2D b) => FrontMost.IsBefore(a, b);

    /// <summary>The front-most collider that overlaps a disc.</summary>
    public static Collider2D? InCircle(Vec2 center, float radius, int layers = Layers.All, bool triggers = true) =>
        FrontOf(AllInCircle(center, radius, layers, triggers, Space.Found));

    public static List<Collider2D> AllInCircle(
        Vec2 center, float radius, int layers = Layers.All, bool triggers = true, List<Collider2D>? into = null) =>
        AllIn(Space.Probe.Reset(MathF.Max(radius, 1e-5f)).AddLine(center, center), layers, triggers, into);

    /// <summary>The front-most collider that overlaps a box, turned about its centre.</summary>
    public static Collider2D? InBox(Vec2 center, Vec2 size, float angle = 0, int layers = Layers.All, bool triggers = true) =>
        FrontOf(AllInBox(center, size, angle, layers, triggers, Space.Found));

    public static List<Collider2D> AllInBox(
        Vec2 center, Vec2 size, float angle = 0, int layers = Layers.All, bool triggers = true, List<Collider2D>? into = null)
    {
        var right = Vec2.FromAngle(angle);
        return AllIn(Space.Probe.Reset().AddBox(size, new(right, right.Perpendicular, center)), layers, triggers, into);
    }

    /// <summary>
    /// The first collider along a ray, or in the way of a disc if a radius is given. With no direction it is a point query.
    /// </summary>
    public static Hit2D? Ray(
        Vec2 origin, Vec2 direction, float distance = float.PositiveInfinity, int layers = Layers.All, bool triggers = true,
        float radius = 0)
    {
        Hit2D? first = null;
        foreach (var hit in AllOnRay(origin, direction, distance, layers, triggers, radius, Space.Hits))
        {
            if (first is not { } best || (hit.Distance == best.Distance && FrontMost.IsBefore(hit.Collider, best.Collider)))
                first = hit;
        }
        Space.Hits.Clear();
        return first;
    }

    /// <summary>One hit for each collider along a ray; see <see cref="Ray"/>.</summary>
    public static List<Hit2D> AllOnRay(
        Vec2 origin, Vec2 direction, float distance = float.PositiveInfinity, int layers = Layers.All, bool triggers = true,
        float radius = 0, List<Hit2D>? into = null)
    {
        (into ??= []).Clear();
        direction = direction.Normalized;
        foreach (var collider in Space.Colliders)
        {
            if (collider.Matches(layers, triggers)
                && collider.Figure.Sweep(origin, direction, distance, radius, out var reached, out var normal)
                && collider.IsPresent)
            {
                var point = reached > 0 ? origin + direction * reached - normal * radius : collider.ClosestPoint(origin);
                into.Add(new(collider, point, normal, reached));
            }
        }
        into.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : ByDepth(a.Collider, b.Collider));
        return into;
    }

    /// <summary>The first collider between two points.</summary>
    public static Hit2D? Line(Vec2 from, Vec2 to, int layers = Layers.All, bool triggers = true) =>
        Ray(from, to - from, Vec2.Distance(from, to), layers, triggers);

    public static List<Hit2D> AllOnLine(
        Vec2 from, Vec2 to, int layers = Layers.All, bool triggers = true, List<Hit2D>? into = null) =>
        AllOnRay(from, to - from, Vec2.Distance(from, to), layers, triggers, into: into);

    internal static List<Collider2D> AllIn(Figure figure, int layers, bool triggers, List<Collider2D>? into, float margin = 0)
    {
        (into ??= []).Clear();
        foreach (var collider in Space.Colliders)
        {
            if (collider.Matches(layers, triggers) && figure.Overlaps(collider.Figure, margin) && collider.IsPresent)
                into.Add(collider);
        }
        into.Sort(ByDepth);
        return into;
    }

    // The space's working list is emptied once read: what it found would otherwise outlive their scene.
    private static Collider2D? FrontOf(List<Collider2D> found)
    {
        var front = FrontMost.Of(found);
        found.Clear();
        return front;
    }

    private static int ByDepth(Collider2D a, Collider2D b) =>
        (FrontMost.DepthOf(a), a.InstanceId).CompareTo((FrontMost.DepthOf(b), b.InstanceId));
}
