namespace Quorrel.Kit;

/// <summary>Evenly spaced places.</summary>
public static class Places
{
    public static Vec2[] Row(int count, Vec2 centre, float spacing) => Grid(count, 1, centre, (spacing, 0));

    /// <summary>From the top down.</summary>
    public static Vec2[] Column(int count, Vec2 centre, float spacing) => Grid(1, count, centre, (0, spacing));

    /// <summary>In reading order.</summary>
    public static Vec2[] Grid(int columns, int rows, Vec2 centre, Vec2 spacing) =>
        [.. Enumerable.Range(0, columns * rows).Select(i =>
            centre + spacing * (i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns))];

    /// <summary>Clockwise from the top.</summary>
    public static Vec2[] Ring(int count, Vec2 centre, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => centre + Vec2.FromAngle(90 - 360f * i / count) * radius)];
}
