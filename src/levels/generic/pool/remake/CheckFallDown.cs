namespace Orvick.Plovar.PoolRemake;

/// <summary>A small sensor at a ball's centre, so that a ball which only grazes a pocket rolls on.</summary>
public sealed class CheckFallDown : PellinUnit
{
    public required Ball owner;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (PellinCache<Hole>.GetCol2D(other) is { } hole && !owner.IsFallDown)
            owner.OnFall(hole.Node.XY);
    }
}
