namespace Brimwell.Levels;

/// <summary>The filled part of a progress ring, for a line drawn round a point.</summary>
public static class CookRing
{
    /// <summary>The share of the ring, clockwise from the top.</summary>
    public static List<Vec3> Arc(float share, float radius)
    {
        const int Steps = 32;
        var count = Math.Max(2, (int)MathF.Ceiling(Steps * share) + 1);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var angle = MathF.PI / 2 - 2 * MathF.PI * share * i / (count - 1);
            return new Vec3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0);
        })];
    }

    /// <summary>The whole ring, for a closed line: the track that the filled part runs over.</summary>
    public static List<Vec3> Circle(float radius) =>
        [.. Enumerable.Range(0, 32).Select(i => new Vec3(MathF.Cos(i * MathF.Tau / 32) * radius, MathF.Sin(i * MathF.Tau / 32) * radius, 0))];
}
