namespace Quorrel.Levels.Salon;

/// <summary>
/// Keeps the guiding hand's grip on a loose part where the hand, which hangs to the finger's lower right, stays on the
/// screen wherever the shuffle laid the part, and its aim at the same point of the part's place.
/// </summary>
public sealed class GripNearBoard : Component
{
    public required Node part;
    public required Node grip;
    public required Node aim;

    /// <summary>The x past which the part lies near the screen's right edge.</summary>
    public required float nearRightEdge;

    /// <summary>The grip on the part, and the one when it lies near the screen's right edge.</summary>
    public required Vec2 usual, atRightEdge;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var at = part.X > nearRightEdge ? atRightEdge : usual;
        (grip.LocalPosition, aim.LocalPosition) = (new Vec3(at.X, at.Y, grip.LocalPosition.Z), new Vec3(at.X, at.Y, aim.LocalPosition.Z));
    }
}
