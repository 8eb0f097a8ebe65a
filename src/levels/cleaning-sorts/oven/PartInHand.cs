namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A see-through copy of the part that the guiding hand flings, held at the fingertip where the part is gripped. It shows
/// only once it leaves the part, so that the hand at rest shows the real part alone, and where the finger lets go it flies
/// on out of sight, as a flung part does, rather than ride back with the hand.
/// </summary>
public sealed class PartInHand : Component
{
    public required Node part;
    public required SpriteRenderer hand, copy;

    private static readonly Sprite Gripping = Art.Get("hands/point-pressed");
    private Vec3 held;
    private Vec3? flying;
    private float shown;

    protected override void OnCreated() => held = copy.Node.LocalPosition;

    protected override void OnLateFrame()
    {
        if (hand.Sprite == Gripping)
        {
            flying = null;
            copy.Node.LocalPosition = held;
            // Seen fully once it is 0.6 away from the part.
            shown = Maths.Clamp(Vec2.Distance(copy.Node.Position.XY, part.Position.XY) / 0.6f, 0, 1);
        }
        else if (shown > 0)
        {
            var away = Math.Sign(copy.Node.Position.X - part.Position.X);
            flying = (flying ?? copy.Node.Position) + (away * 6 * GameTime.Delta, 0, 0);
            copy.Node.Position = flying.Value;
            shown = Math.Max(0, shown - GameTime.Delta * 4);
        }
        copy.Alpha = hand.Alpha * 0.7f * shown;
    }
}
