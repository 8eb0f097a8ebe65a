namespace Alvenor;

/// <summary>
/// The press's lever: it stays on its hinge and turns each frame so that it runs through the ram's pin, wherever the
/// ram is. It only looks; the ram's own controller decides where the ram goes.
/// </summary>
public sealed class LeverSwing : Component
{
    /// <summary>The ram the lever is tied to, and its pin from the ram's own position.</summary>
    public required Node ram;
    public required Vec2 pin;

    /// <summary>The hinge, fixed on the post.</summary>
    public required Vec2 hinge;

    protected override void OnFirstFrame() => Swing();

    protected override void OnLateFrame() => Swing();

    /// <summary>The lever is drawn level, pointing left from its hinge, so its angle is the pin's bearing less a half turn.</summary>
    private void Swing()
    {
        var toPin = ram.XY + pin - hinge;
        Node.XY = hinge;
        Node.Angle = MathF.Atan2(toPin.Y, toPin.X) * 180 / MathF.PI - 180;
    }
}
