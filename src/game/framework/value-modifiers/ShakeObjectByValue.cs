/*
 * Turns the value into a strength, then each frame offsets the node from its stored place by
 * smooth noise, so the shaking never accumulates into drift.
 */
namespace Quorrel.Game;

/// <summary>Trembles about the place of its first frame, the more the higher the value.</summary>
public class ShakeObjectByValue : ModifyByValue
{
    public float maxShakeStrength = 1;
    public float shakeSpeed = 20;
    public Curve shakeCurve = Straight;

    private Vec3 _originalPosition;
    private float _currentStrength;

    protected override void OnModify(float value) => _currentStrength = shakeCurve.At(value) * maxShakeStrength;

    protected override void OnFirstFrame() => _originalPosition = Tf.LocalPosition;

    protected override void OnFrame()
    {
        var time = GameTime.Now * shakeSpeed;
        // Subtracting 0.5 centres the noise on zero; swapping the arguments gives each axis its
        // own path.
        var tremor = new Vec3(Noise.Perlin(time, 0) - 0.5f, Noise.Perlin(0, time) - 0.5f, 0);
        Tf.LocalPosition = _originalPosition + tremor * Math.Max(_currentStrength, 0);
    }
}
