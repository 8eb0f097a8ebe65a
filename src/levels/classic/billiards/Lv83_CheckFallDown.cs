namespace Quorrel.Levels.Classic;

/// <summary>Marks a pocket.</summary>
public sealed class Lv83_Hole : Component;

/// <summary>A small sensor at a ball's centre, so that a ball which only grazes a pocket rolls on.</summary>
public sealed class Lv83_CheckFallDown : Component
{
    public required Lv83_Ball owner;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Find<Lv83_Hole>() is not null)
            owner.OnFall(other.Node.XY);
    }
}
