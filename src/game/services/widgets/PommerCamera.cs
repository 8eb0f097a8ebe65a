namespace Dellamy.Game.Level3;

/// <summary>Sizes the main camera for the shape of the screen.</summary>
public sealed class PommerCamera : Component
{
    /// <summary>The size for each ratio of width to height.</summary>
    public required Curve cameraCurve;

    protected override void OnFirstFrame() => Camera.Main.Size = cameraCurve.At((float)Screen.Width / Screen.Height);
}
