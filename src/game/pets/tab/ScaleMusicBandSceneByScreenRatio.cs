namespace Quorrel.Game;

/// <summary>Fits the band to the screen's shape, once.</summary>
public sealed class ScaleMusicBandSceneByScreenRatio : Component
{
    /// <summary>From width over height to a scale.</summary>
    public required Curve scaleCurve;
    public required Node scaleAnchor;

    protected override void OnFirstFrame() => scaleAnchor.LocalScale = Vec3.All(scaleCurve.At(Screen.Aspect));
}
