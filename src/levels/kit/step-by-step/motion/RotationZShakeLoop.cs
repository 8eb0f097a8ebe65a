namespace Fennick;

/// <summary>Rocks the node about the angle that it has in its first frame.</summary>
public class RotationZShakeLoop : RotationRule
{
    /// <summary>Radians of the sine a second.</summary>
    public float shakeSpeed = 1;

    /// <summary>Degrees to each side.</summary>
    public float zShakeRange = 10;

    public bool resetOnDisable;

    private float? _initialZ;
    private float _time;

    public float ShakeSpeed { get => shakeSpeed; set => shakeSpeed = value; }

    protected override void OnFirstFrame() => _initialZ = Angles.Z;

    protected override void Apply()
    {
        _time += GameTime.Delta * shakeSpeed;
        TiltBy(zShakeRange * MathF.Sin(_time));
    }

    protected override void OnDisabled()
    {
        if (resetOnDisable)
            TiltBy(0);
    }

    private void TiltBy(float degrees)
    {
        if (_initialZ is { } rest)
            Angles = Angles with { Z = rest + degrees };
    }
}
