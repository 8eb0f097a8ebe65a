namespace Quorrel.Game;

/// <summary>Turns its node for as long as something is awaited, paused or not.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = -300;

    /// <summary>A paw in a turning ring, in the middle of the parent.</summary>
    public static UiImage AddTo(Component parent)
    {
        var plate = parent.AddTrim(Frames.Disc, Place.Center(0, 0, 260, 260), Palette.Cream);
        plate.AddIcon(Frames.Spinner, Place.Fill(18), Palette.Orange).Node.Add<Spinner>();
        plate.AddIcon(Icons.Paw, Place.Fill(76));
        return plate;
    }

    protected override void OnFrame() => Node.LocalAngle += DegreesPerSecond * GameTime.RealDelta;
}
