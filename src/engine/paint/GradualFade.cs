namespace Quorrel.Engine;

/// <summary>
/// While enabled, lets what was painted on a layer fade back to the layer's picture, a little each frame, in the channels
/// chosen: wet marks that dry, a misted pane that clears.
/// </summary>
public sealed class GradualFade : Component
{
    /// <summary>The layer on its own node unless set.</summary>
    public PaintableTexture? Layer { get => field ?? (IsAttached ? Node.Find<PaintableTexture>() : null); set; }

    /// <summary>The share of the way back covered in a second; at 1 the paint is gone in a second.</summary>
    public float Speed { get; set; } = 1;

    public Channels Channels { get; set; } = Channels.All;

    /// <summary>The channels whose components are above 0, as a colour mask of red, green, blue and alpha.</summary>
    public static Channels ChannelsOf(System.Numerics.Vector4 mask) =>
        (mask.X > 0 ? Channels.Red : 0) | (mask.Y > 0 ? Channels.Green : 0) | (mask.Z > 0 ? Channels.Blue : 0)
        | (mask.W > 0 ? Channels.Alpha : 0);

    protected override void OnFrame()
    {
        if (Layer is not { } layer || Channels == 0 || Speed <= 0 || GameTime.Delta <= 0)
            return;
        layer.Fill(new PaintBlend(PaintMode.Restore, Channels), Color.White, Math.Min(Speed * GameTime.Delta, 1));
    }
}
