namespace Quorrel.Kit;

/// <summary>
/// The shadow of a loose thing lying about a flat scene, so that it reads as lying on the setting and not printed on it:
/// it goes along under the thing, stays upright however the thing is turned, drops further below it while it is lifted and
/// grown, and fades once the thing is on its place, where it lies flat in the picture.
/// </summary>
public sealed class LooseShadow : Component
{
    public required Node Owner { get; init; }

    /// <summary>The thing's place, in the space of its parent.</summary>
    public required Vec2 Home { get; init; }

    /// <summary>From the thing's middle to its foot, where the shadow lies, at the thing's own size.</summary>
    public Vec2 Foot { get; init; }

    /// <summary>How near its place the thing must be for the shadow to go.</summary>
    public float Slack { get; init; } = 0.02f;

    // How much further down the shadow lies for each share the thing has grown by being lifted.
    private const float FadeTime = 0.15f, Drop = 0.25f;

    private SpriteRenderer look = null!;
    private Vec3 size;
    private float full, ownSize;

    protected override void OnCreated()
    {
        look = Node.Get<SpriteRenderer>();
        full = look.Alpha;
        size = Node.LocalScale;
        ownSize = MathF.Max(Owner.LocalScale.X, 1e-4f);
    }

    protected override void OnLateFrame()
    {
        var grown = Owner.LocalScale.X / ownSize;
        var lift = Foot * grown - new Vec2(0, Drop * (grown - 1));
        Node.Position = (Owner.Position.X + lift.X, Owner.Position.Y + lift.Y, Node.Position.Z);
        Node.Rotation = Rotation.None;
        Node.LocalScale = size * grown;
        var home = Vec2.Distance(Owner.LocalPosition.XY, Home) <= Slack;
        look.Alpha = Maths.MoveTowards(look.Alpha, home ? 0 : full, full / FadeTime * GameTime.Delta);
    }
}
