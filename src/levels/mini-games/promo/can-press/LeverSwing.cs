namespace Alvenor;

/// <summary>
/// The press's lever: it stays on its hinge, and a link of fixed length hangs the ram's pin from a point of the lever, so
/// that the lever turns down as the ram comes down and the link swings between them. It only looks; the ram's own
/// controller decides where the ram goes.
/// </summary>
public sealed class LeverSwing : Component
{
    /// <summary>The ram the lever is tied to, and its pin from the ram's own position.</summary>
    public required Node ram;
    public required Vec2 pin;

    /// <summary>The hinge, fixed on the post.</summary>
    public required Vec2 hinge;

    /// <summary>The link, drawn upright with its pins <see cref="linkLength"/> apart about its middle.</summary>
    public required Node link;

    /// <summary>How far from the hinge the link hangs on the lever, and how far apart its two pins are.</summary>
    public required float reach, linkLength;

    protected override void OnFirstFrame() => Swing();

    protected override void OnLateFrame() => Swing();

    /// <summary>The lever is drawn level, pointing left from its hinge, so its angle is the link's bearing less a half turn.</summary>
    private void Swing()
    {
        var atRam = ram.XY + pin;
        var onLever = hinge + LinkPoint(atRam - hinge);
        Node.XY = hinge;
        Node.Angle = Bearing(onLever - hinge) - 180;
        link.XY = (onLever + atRam) / 2;
        link.Angle = Bearing(onLever - atRam) - 90;
    }

    /// <summary>
    /// Where on the lever the link hangs, from the hinge: of the two points at <see cref="reach"/> from the hinge and
    /// <see cref="linkLength"/> from the ram's pin, the higher, so that the ram hangs below the lever. Past the reach of
    /// both the link lies straight along the lever's line to the pin.
    /// </summary>
    public Vec2 LinkPoint(Vec2 toPin)
    {
        var apart = toPin.Length;
        var along = toPin / apart;
        if (apart >= reach + linkLength || apart <= MathF.Abs(reach - linkLength))
            return along * reach;
        var a = (reach * reach - linkLength * linkLength + apart * apart) / (2 * apart);
        var h = MathF.Sqrt(MathF.Max(0, reach * reach - a * a));
        var across = new Vec2(-along.Y, along.X);
        Vec2 one = along * a + across * h, other = along * a - across * h;
        return one.Y >= other.Y ? one : other;
    }

    private static float Bearing(Vec2 v) => MathF.Atan2(v.Y, v.X) * 180 / MathF.PI;
}
