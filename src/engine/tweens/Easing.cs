namespace Quorrel.Engine;

public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The share of the way covered at time <paramref name="t"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is <= 0 or >= 1)
            return t <= 0 ? 0 : 1;

        return ease switch
        {
            Ease.Linear => t,
            Ease.InFlash => t * t,
            Ease.Step => 0,
            Ease.InOutBack => InOut(Ease.InBack, t, overshoot * 1.525f),
            // Each family is declared as in, out, in-out, and the last two are mirrors of the first.
            _ => ((ease - Ease.InSine) % 3) switch
            {
                0 => In(ease, t, overshoot),
                1 => 1 - In(ease - 1, 1 - t, overshoot),
                _ => InOut(ease - 2, t, overshoot),
            },
        };
    }

    private static float InOut(Ease family, float t, float overshoot) =>
        t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2;

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (x - peak) * (x - peak);
    }
}
