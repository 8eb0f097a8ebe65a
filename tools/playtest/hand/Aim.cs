namespace Quorrel.Playtest;

/// <summary>Where a hand goes: an object (followed as it moves), a world point, or <see cref="OnScreen"/> pixels.</summary>
public sealed class Aim
{
    private readonly Func<Vec2> locate;
    private readonly Node? node;

    private Aim(Func<Vec2> locate, Node? node = null) => (this.locate, this.node) = (locate, node);

    /// <summary>Where it is on the screen now.</summary>
    public Vec2 Point => locate();

    internal Node? Node => node;

    public static Aim OnScreen(Vec2 pixels) => new(() => pixels);

    /// <summary>A world point that is worked out anew in every frame.</summary>
    public static Aim Following(Func<Vec3> point) => new(() => Camera.Main.WorldToScreen(point()).XY);

    public static implicit operator Aim(Node node) => new(() => ScreenPoint(node), node);
    public static implicit operator Aim(Component component) => component.Node;
    public static implicit operator Aim(Vec3 point) => Following(() => point);
    public static implicit operator Aim(Vec2 point) => (Vec3)point;
    public static implicit operator Aim((float X, float Y) point) => (Vec3)point;

    public override string ToString() => node?.ToString() ?? $"pixel {Point}";

    /// <summary>
    /// The nearest point at which a press would land on the object and not on something in front of it, and where the
    /// hand, if one is given, sees it. An object that the pointer cannot hit at all is simply pressed where it stands; one
    /// that is covered gives null.
    /// </summary>
    internal Vec2? Grip(Hand? looking = null)
    {
        var centre = Point;
        if (node is null)
            return centre;
        if (node.Find<UiRect>() is not null)
            return Outwards(centre).Cast<Vec2?>().FirstOrDefault(point => Reaches(PointerRouter.PressedAt(point!.Value)));
        if (node.FindBelow<Collider2D>() is null && node.FindBelow<Collider3D>() is null)
            return centre;

        // Its own collider is preferred to a child's, and a point well inside to one on the rim: far enough in that a hand
        // that slips still lands on it. Only where it shows, and where a press is not caught by a popup or the HUD in front,
        // will do.
        var margin = MathF.Max(10, looking?.Wobble ?? 0);
        List<Vec2> reachable = [];
        var grips = Outwards(centre).Where(point =>
            PointerRouter.ColliderAt(point)?.IsWithin(node) == true && PointerRouter.PressedAt(point)?.IsWithin(node) == true);
        foreach (var point in (looking is null ? grips.Cast<Vec2?>() : looking.Seen(grips, node)).Select(point => point!.Value))
        {
            if (new[] { Vec2.Zero, Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right }.All(side => PointerRouter.ColliderAt(point + side * margin) == node))
                return point;
            reachable.Add(point);
        }
        return reachable.OrderBy(point => PointerRouter.ColliderAt(point) != node).Cast<Vec2?>().FirstOrDefault();
    }

    private bool Reaches(Node? hit) => hit is not null && (hit.IsWithin(node!) || hit == (node!.FindAbove<IClickListener>() as Component)?.Node);

    private static Vec2 ScreenPoint(Node node) => node.Find<UiRect>()?.ScreenArea.Center ?? Camera.Main.WorldToScreen(node.Position).XY;

    internal static IEnumerable<Vec2> Outwards(Vec2 centre)
    {
        // A sunflower spiral covers a disc evenly, nearest points first.
        for (var i = 0; i < 5000; i++)
        {
            var point = centre + Vec2.FromAngle(i * 137.508f) * 10 * MathF.Sqrt(i);
            if (Screen.Rect.Contains(point))
                yield return point;
        }
    }
}
