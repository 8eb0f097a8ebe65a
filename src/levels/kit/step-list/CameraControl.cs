namespace Marrowin;

/// <summary>Fits the camera to the screen's shape, and shakes, zooms and moves it.</summary>
public sealed class CameraControl : Singleton<CameraControl>
{
    private const float FitTime = 0.2f, UsualSize = 5;

    public Camera? camera;

    /// <summary>The size for a screen at most 16/9 as tall as it is wide.</summary>
    public float min = 5;

    /// <summary>The size for a screen at least 20/9 as tall as it is wide.</summary>
    public float max = 6.25f;

    public float strength = 0.2f;
    public int vibrato = 10;
    public float randomness = 90;

    public enum ShakeType { Light_1, Light_2, Normal_1, Normal_2, Heavy_1, Heavy_2 }

    public Node TF => Node;

    public float orthographicSize => Camera.Size;

    private Camera Camera => camera ??= Node.Find<Camera>() ?? Camera.Main;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var ratio = Screen.Size.Y / Screen.Size.X;
        var target = FitSize(ratio);
        StartRoutine(Fit(target));
    }

    /// <summary>The size for a screen of that height over width.</summary>
    public float FitSize(float ratio) => min + (max - min) * Maths.Clamp01((ratio - 1.7777778f) / 0.44444454f);

    private IEnumerator Fit(float target)
    {
        yield return null;
        for (var elapsed = 0f; elapsed < FitTime;)
        {
            elapsed = MathF.Min(elapsed + GameTime.Delta, FitTime);
            Camera.Size = UsualSize + (target - UsualSize) * elapsed / FitTime;
            yield return null;
        }
    }

    /// <summary>Shakes with a preset; a value outside the presets shakes as the last call did.</summary>
    public void OnShake(ShakeType shakeType, float duration, float delay)
    {
        if (shakeType is >= ShakeType.Light_1 and <= ShakeType.Heavy_2)
        {
            strength = shakeType switch
            {
                ShakeType.Light_1 => 0.2f,
                ShakeType.Light_2 => 0.5f,
                ShakeType.Normal_1 => 1,
                ShakeType.Normal_2 => 1.5f,
                ShakeType.Heavy_1 => 2,
                _ => 3,
            };
            (vibrato, randomness) = (5 * (int)shakeType + 10, 90);
        }
        Camera.Node.ShakePosition(strength, duration, vibrato, randomness, fadeOut: true).Delay(delay);
    }

    public void OnSize(float target, float duration, float delay) => Camera.SizeTo(target, duration).Delay(delay);

    public void OnMove(Vec3 target, float duration, float delay) => Camera.Node.MoveTo(target, duration).Delay(delay);
}
