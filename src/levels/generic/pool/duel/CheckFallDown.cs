namespace Orvick.TwoPLayer.Pool;

/// <summary>A small sensor at a ball's centre, so that a ball which only grazes a pocket rolls on.</summary>
public sealed class CheckFallDown : Component
{
    public required Ball owner;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (Osgar_Cache<Hole>.Get(other) is { } hole && !owner.IsFallDown)
            owner.OnFall(hole.Node.XY);
    }
}
