namespace Fennick;

/// <summary>Wobbles while the level blocks input, or always where there is no level.</summary>
public class LoopRotateShake : XarBehaviour
{
    public float startAngle = -2;
    public float endAngle = 2;

    /// <summary>Seconds a swing.</summary>
    public float timeRotate = 0.1f;

    private float _currentTime;
    private bool _isToEndAngle = true;

    protected override void OnFrame()
    {
        if (LevelBase.instance.OrNull() is { IsAllowInteract: true })
            return;
        _currentTime += GameTime.Delta;
        var (from, to) = _isToEndAngle ? (startAngle, endAngle) : (endAngle, startAngle);
        Tf.LocalEuler = (0, 0, Maths.Lerp(from, to, _currentTime / timeRotate));
        if (_currentTime >= timeRotate)
            (_currentTime, _isToEndAngle) = (0, !_isToEndAngle);
    }
}
