namespace Quorrel.Kit;

/// <summary>A thing that falls in to a spot of its own, whose <see cref="LandingShadow"/> waits there before it comes.</summary>
public interface IFallsToSpot
{
    Node Node { get; }

    /// <summary>The spot it falls to, once the level has given it one.</summary>
    Vec2? LandsAt { get; }

    /// <summary>Whether its fall is over.</summary>
    bool HasLanded { get; }

    /// <summary>Whether it has been put in a place, where it no longer lies on its spot.</summary>
    bool IsPutAway { get; }
}

/// <summary>
/// The shadow of a thing that is still to fall, on the spot where it will land, under a mark of a drop: they show from the
/// start, so that the ground says what is coming while the sky is still empty, and the shadow grows and darkens as the
/// thing comes down. It stays under the thing while it lies there, and fades once the thing is taken away.
/// </summary>
public sealed class LandingShadow : Component
{
    public required IFallsToSpot Owner { get; init; }

    /// <summary>From the thing's middle to its foot, where the shadow lies.</summary>
    public Vec2 Foot { get; init; }

    /// <summary>A mark over the spot, shown until the thing lands.</summary>
    public SpriteRenderer? Mark { get; init; }

    /// <summary>A small picture of the thing on the mark, saying what is coming, shown and hidden with it, or alone where there is no mark.</summary>
    public SpriteRenderer? Coming { get; init; }

    /// <summary>How far above its spot the thing is when its shadow is smallest and palest.</summary>
    public float Far { get; init; } = 8;

    /// <summary>The shadow's size and strength while the thing is still far above, as a share of their full measure.</summary>
    public float Least { get; init; } = 0.8f;

    private const float FadeTime = 0.15f, Slack = 0.1f;

    private SpriteRenderer look = null!;
    private Vec3 size;

    /// <summary>
    /// Whether the fall to <see cref="spot"/> is over: a thing caught in mid-fall never finishes it, so it counts as down
    /// once it leaves its column or is put away, and stays so until it is given another spot.
    /// </summary>
    private bool down;

    private Vec2? spot;

    protected override void OnCreated()
    {
        look = Node.Get<SpriteRenderer>();
        size = Node.LocalScale;
        look.Alpha = 0;
        Mark?.Alpha = 0;
        Coming?.Alpha = 0;
    }

    protected override void OnLateFrame()
    {
        if (Owner.LandsAt is not { } spot)
            return;
        var owner = Owner.Node;
        if (spot != this.spot)
            (this.spot, down) = (spot, false);
        down |= Owner.HasLanded || Owner.IsPutAway || MathF.Abs(owner.X - spot.X) > Slack;
        var falling = !down;
        var lying = down && !Owner.IsPutAway && Vec2.Distance(owner.XY, spot) <= Slack;
        var near = falling ? Maths.Lerp(1, Least, Maths.Clamp01((owner.Y - spot.Y) / Far)) : 1;
        Node.Position = (spot.X + Foot.X, spot.Y + Foot.Y, Node.Position.Z);
        Node.LocalScale = size * near;
        look.Alpha = falling ? near : Maths.MoveTowards(look.Alpha, lying ? 1 : 0, GameTime.Delta / FadeTime);
        Mark?.Alpha = Maths.MoveTowards(Mark.Alpha, falling ? 1 : 0, GameTime.Delta / FadeTime);
        Coming?.Alpha = Mark?.Alpha ?? Maths.MoveTowards(Coming.Alpha, falling ? 1 : 0, GameTime.Delta / FadeTime);
    }
}
