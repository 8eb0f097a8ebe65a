/*
 * Stores a strength whenever the value changes, and each frame scales the node by a sine pulse
 * blended with its first-frame scale.
 */
namespace Quorrel.Game;

/// <summary>Pulses, the more strongly the higher the value.</summary>
public class LoopScaleObjectByValue : ModifyByValue
{
    public Vec2 scaleRange = (0.8f, 1.2f);
    public float scaleSpeed = 2;
    public Curve scaleCurve = Straight;

    private Vec3 _originalScale;
    private float _currentStrength;

    protected override void OnModify(float value) => _currentStrength = scaleCurve.At(value);

    protected override void OnFirstFrame() => _originalScale = Tf.LocalScale;

    protected override void OnFrame()
    {
        var pulse = Maths.Lerp(scaleRange.X, scaleRange.Y, (MathF.Sin(GameTime.Now * scaleSpeed) + 1) / 2);
        // Strength 0 leaves the scale alone; at 0.5, a pulse of 1.2 gives 1.1.
        Tf.LocalScale = _originalScale * Maths.Lerp(1, pulse, _currentStrength);
    }
}
