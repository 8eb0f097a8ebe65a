namespace Quorrel.Levels.PetSpa;

/// <summary>
/// Swings the guiding finger round the bottle as the bottle nears the right end of its rail: it squeezes from the right
/// over the eyes and the left, and turns under the bottle to squeeze from the left at the right end, so the hand never
/// reaches past the screen's edge. It turns only beyond the eyes' lanes, where it never presses.
/// </summary>
public sealed class SqueezeSide : Component
{
    private const float Reach = 0.3f, Tilt = 80;

    /// <summary>The swing's x at which the finger starts to turn under the bottle, and where it has come round.</summary>
    public (float From, float To) Turning { get; init; } = (0.8f, 1.6f);

    public required Node Bottle { get; init; }
    public required Node Squeeze { get; init; }
    public required Node Guide { get; init; }

    /// <summary>The middle of the bottle's side, about which the finger goes round.</summary>
    public required Vec2 Middle { get; init; }

    protected override void OnLateFrame()
    {
        var round = Maths.SmoothStep(0, 1, Maths.InverseLerp(Turning.From, Turning.To, Bottle.LocalX));
        Squeeze.LocalPosition = (Middle + Vec2.FromAngle(-180 * round) * Reach).WithZ(Squeeze.LocalPosition.Z);
        Guide.Angle = Tilt - 2 * Tilt * round;
    }
}
