namespace Quorrel.Engine;

/// <summary>
/// Gives a sheet turned in 3D a back of its own, and darkens it as it turns edge-on, so that a fold reads as one in
/// flat art. It sets its sprite renderer's picture, flips and colour after the frame's motion.
/// </summary>
public sealed class TwoSidedSprite : Component
{
    private SpriteRenderer renderer = null!;

    public required Sprite Front { get; init; }

    /// <summary>The back as it is seen once turned over.</summary>
    public required Sprite Back { get; init; }

    /// <summary>
    /// The mirror that undoes the turn's: about the x axis a sheet shows its back upside down (flip y), about the y
    /// axis mirrored left to right (flip x).
    /// </summary>
    public bool BackFlipX { get; init; }
    public bool BackFlipY { get; init; }

    /// <summary>The tint of a sheet seen edge-on; flat, either side shows its own colours.</summary>
    public Color EdgeShade { get; init; } = "#C9B79C";

    /// <summary>Whether the back faces the camera.</summary>
    public bool ShowsBack => Node.Forward.Z < 0;

    protected override void OnCreated() => renderer = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());

    protected override void OnFirstFrame() => Show();

    protected override void OnLateFrame() => Show();

    private void Show()
    {
        var back = ShowsBack;
        renderer.Sprite = back ? Back : Front;
        (renderer.FlipX, renderer.FlipY) = back ? (BackFlipX, BackFlipY) : (false, false);
        var facing = MathF.Abs(Node.Forward.Z);
        renderer.Color = Color.Lerp(EdgeShade, Color.White, facing).WithAlpha(renderer.Color.A);
    }
}
