/*
 * SetColor tints the rig at once, while DoColor runs a routine that waits, then blends from the
 * tint the rig has at that moment.
 */
namespace Marrowin.Cooking;

/// <summary>The tint of a rig, set at once or faded to.</summary>
public sealed class CustomColorSkeleton : Component
{
    public required Skeleton skeleton;
    public Color color = Color.White;

    private Routine? fading;

    public void SetColor(Color c)
    {
        color = c;
        SetColor();
    }

    public void SetColor() => skeleton.Color = color;

    public void DoColor(Color c, float time, float delay)
    {
        color = c;
        if (time <= 0)
            return;
        // Two running fades would both write the tint each frame.
        fading?.Stop();
        fading = StartRoutine(Fade(c, time, delay));
    }

    private IEnumerator Fade(Color to, float time, float delay)
    {
        yield return Wait.Seconds(delay);
        var from = skeleton.Color;
        for (var t = 0f; t < time;)
        {
            // Capping at time makes the last blend exactly 1: with 0.5 s, 0.49 + 0.02 becomes 0.5.
            t = MathF.Min(t + GameTime.Delta, time);
            skeleton.Color = Color.Lerp(from, to, Maths.Clamp01(t / time));
            yield return null;
        }
    }
}
