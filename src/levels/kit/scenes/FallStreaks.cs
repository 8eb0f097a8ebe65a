namespace Quorrel.Kit;

/// <summary>Speed lines above a thing that falls in: shown while it drops, so a still frame reads as a fall, and gone once it lands.</summary>
public sealed class FallStreaks : Component
{
    private const float FadeTime = 0.15f;

    /// <summary>
    /// For a thing that spins as it falls: the streaks stay upright this far above its middle, however it turns.
    /// </summary>
    public Vec2? Above { get; init; }

    private SpriteRenderer look = null!;
    private float lastY;
    private bool fell;

    protected override void OnFirstFrame()
    {
        look = Node.Get<SpriteRenderer>();
        look.Alpha = 0;
        lastY = Node.Parent!.Y;
    }

    protected override void OnLateFrame()
    {
        var y = Node.Parent!.Y;
        if (Above is { } above)
            (Node.Position, Node.Angle) = ((Node.Parent.XY + above).WithZ(Node.Position.Z), 0);
        var falling = y < lastY - 1e-4f;
        lastY = y;
        look.Alpha = Maths.MoveTowards(look.Alpha, falling ? 1 : 0, GameTime.Delta / FadeTime);
        // Shown in full only by a fall, not by the one step that puts it up above the view.
        fell |= look.Alpha >= 1;
        if (fell && !falling && look.Alpha <= 0)
            Node.Destroy();
    }
}
