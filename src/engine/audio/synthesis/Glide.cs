/*
 * Interpolates between points by ratio rather than by difference, so "300>900" is about 520
 * halfway, not 600; this divides by a point, which is why Parse refuses values of zero or less.
 */
namespace Quorrel.Engine;

/// <summary>A frequency that slides through evenly spaced points, written "300>900>500".</summary>
internal sealed class Glide(float[] points)
{
    public static Glide Parse(string text)
    {
        float[] points = [.. text.Split('>').Select(Pitches.Hertz)];
        return points.All(point => point > 0) ? new(points) : throw new FormatException($"'{text}' must stay above 0 Hz.");
    }

    public float At(float progress)
    {
        var position = MathF.Min(progress, 1) * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
