namespace Quorrel.Levels.Classic;

/// <summary>The grip of the minute hand, which follows the finger in whole minutes.</summary>
public sealed class Lv131_MinuteHand : Component
{
    /// <summary>The hand's pivot; its up is where the hand points.</summary>
    public required Node parent;

    private Vec2 offset;

    private static Level131 Level => Level131.Instance;

    /// <summary>The nearest multiple of six degrees, halves going away from zero.</summary>
    public static int CalDeltaAngle(int angle) => 6 * (int)MathF.Round(angle / 6f, MidpointRounding.AwayFromZero);

    protected override void OnPointerPressed() => offset = Node.XY - Input.PointerInWorld;

    protected override void OnPointerDragged()
    {
        if (Level.IsBlocked || Input.PointerDelta == Vec2.Zero)
            return;

        var lead = Vec2.SignedAngle(parent.Up.XY, Input.PointerInWorld + offset - parent.XY);
        if (CalDeltaAngle(Maths.RoundToInt(lead)) is not 0 and var turn)
            Level.OnSetTime(turn);
    }

    protected override void OnPointerReleased()
    {
        if (!Level.IsBlocked)
            Level.CheckWin();
    }
}
