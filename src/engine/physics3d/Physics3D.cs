using System.Numerics;

namespace Quorrel.Engine;

/// <summary>
/// Queries and settings of 3D physics, on the terms of <see cref="Physics"/>. A ray misses the colliders it starts in.
/// </summary>
public static class Physics3D
{
    private static Space3D Space => World.Get<Space3D>();

    public static Vec3 Gravity { get => Space.Gravity; set => Space.Gravity = value; }

    /// <inheritdoc cref="Physics.IgnoreLayers"/>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => Space.Rules.IgnoreLayers(a, b, ignore);

    /// <inheritdoc cref="Physics.LayersMeeting"/>
    public static int LayersMeeting(int layer) => Space.Rules.LayersMeeting(layer);

    /// <summary>The first collider along a ray.</summary>
    public static Hit3D? Ray(Ray ray, float distance = float.PositiveInfinity, int layers = Layers.All, bool triggers = true)
    {
        var first = AllOnRay(ray, distance, layers, triggers, Space.Hits) is [var hit, ..] ? hit : (Hit3D?)null;
        // The space's working list is emptied once read: what it found would otherwise outlive their scene.
        Space.Hits.Clear();
        return first;
    }

    /// <summary>One hit for each collider along a ray, nearest first.</summary>
    public static List<Hit3D> AllOnRay(
        Ray ray, float distance = float.PositiveInfinity, int layers = Layers.All, bool triggers = true, List<Hit3D>? into = null)
    {
        (into ??= []).Clear();
        foreach (var collider in Space.Colliders)
        {
            if (collider.Matches(layers, triggers) && collider.Meet(ray, distance) is { } hit && collider.IsPresent)
                into.Add(hit);
        }
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    /// <summary>The first collider between two points.</summary>
    public static Hit3D? Line(Vec3 from, Vec3 to, int layers = Layers.All, bool triggers = true) =>
        Ray(new(from, to - from), Vec3.Distance(from, to), layers, triggers);

    public static List<Collider3D> AllInSphere(
        Vec3 center, float radius, int layers = Layers.All, bool triggers = true, List<Collider3D>? into = null) =>
        AllIn(Space.Probe.Set([center], Matrix4x4.Identity, radius), layers, triggers, into);

    public static List<Collider3D> AllInBox(
        Vec3 center, Vec3 size, Rotation? rotation = null, int layers = Layers.All, bool triggers = true,
        List<Collider3D>? into = null)
    {
        var placement = Matrix4x4.CreateFromQuaternion((rotation ?? Rotation.None).Quaternion);
        placement.Translation = center.ToNumerics();
        return AllIn(Space.Probe.SetBox(size, placement), layers, triggers, into);
    }

    internal static List<Collider3D> AllIn(Hull hull, int layers, bool triggers, List<Collider3D>? into)
    {
        (into ??= []).Clear();
        foreach (var collider in Space.Colliders)
        {
            if (collider.Matches(layers, triggers) && hull.Overlaps(collider.Hull) && collider.IsPresent)
                into.Add(collider);
        }
        return into;
    }
}
