namespace Quorrel.Levels.TouchGames;

/// <summary>
/// The bunting's cord from the roll on the wall down to its ring: it stretches as the ring is pulled down, and goes with
/// the ring, and so does the roll, which the dropped bunting has left bare.
/// </summary>
public sealed class PullCord : Component
{
    /// <summary>Where the cord leaves the roll.</summary>
    public required Vec2 from;

    /// <summary>The ring's picture, whose top the cord reaches.</summary>
    public required SpriteRenderer ring;

    /// <summary>The roll the bunting waits on.</summary>
    public SpriteRenderer? roll;

    private SpriteRenderer cord = null!;
    private float length;

    protected override void OnCreated()
    {
        cord = Node.Get<SpriteRenderer>();
        length = cord.Sprite!.Size.Y;
    }

    protected override void OnLateFrame()
    {
        var to = ring.Node.XY;
        Node.XY = (to.X, from.Y);
        Node.LocalScale = (1, Math.Max(0, from.Y - to.Y) / length, 1);
        cord.Alpha = ring.Alpha;
        roll?.Alpha = ring.Alpha;
    }
}
