namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A flag's look: its colours, the parts each colour covers (in the flag's space, centred, later parts over earlier ones)
/// and where its emblems belong. The sheets hold each flag blank, finished and with its borders.
/// </summary>
public sealed record FlagDesign(string Name, Color[] Palette, (Rect Area, int Colour)[] Parts, (string Emblem, Vec2 Home)[] Emblems)
{
    public static readonly Vec2 Size = (3.4f, 2.2f);

    private static readonly Color Yellow = "#FFC93C", Orange = "#FF8C3B", Red = "#EF5B4C", Blue = "#8EC9EA", Green = "#7CC05A",
        Violet = "#B79CE0", Pink = "#F4978E", Teal = "#6FC2C0";

    public static readonly FlagDesign Sunrise = new("sunrise", [Yellow, Orange, Red],
        [(new(-1.7f, 0.367f, 3.4f, 0.733f), 0), (new(-1.7f, -0.367f, 3.4f, 0.734f), 1), (new(-1.7f, -1.1f, 3.4f, 0.733f), 2)],
        [("sun", (0, 0))]);

    public static readonly FlagDesign Meadow = new("meadow", [Blue, Green],
        [(new(-1.7f, 0, 3.4f, 1.1f), 0), (new(-1.7f, -1.1f, 3.4f, 1.1f), 1)],
        [("flower", (-0.8f, -0.5f))]);

    public static readonly FlagDesign Cross = new("cross", [Blue, Yellow],
        [(new(-1.7f, -1.1f, 3.4f, 2.2f), 0), (new(-0.85f, -1.1f, 0.7f, 2.2f), 1), (new(-1.7f, -0.35f, 3.4f, 0.7f), 1)],
        [("star", (0.95f, 0.6f))]);

    public static readonly FlagDesign Corner = new("corner", [Green, Yellow],
        [(new(-1.7f, -1.1f, 3.4f, 2.2f), 0), (new(-1.7f, 0, 1.5f, 1.1f), 1)],
        [("heart", (-0.95f, 0.55f))]);

    public static readonly FlagDesign Triband = new("triband", [Violet, Pink],
        [(new(-1.7f, -1.1f, 1.133f, 2.2f), 0), (new(-0.567f, -1.1f, 1.134f, 2.2f), 1), (new(0.567f, -1.1f, 1.133f, 2.2f), 0)],
        [("star", (0, 0))]);

    public static readonly FlagDesign Frame = new("frame", [Teal, Orange],
        [(new(-1.7f, -1.1f, 3.4f, 2.2f), 0), (new(-1.1f, -0.6f, 2.2f, 1.2f), 1)],
        [("moon", (0, 0))]);

    public static IReadOnlyList<FlagDesign> All => [Sunrise, Meadow, Cross, Corner, Triband, Frame];

    /// <summary>Where a part's colour mark goes: the point of it that shows farthest from any edge, so that it reads as that part's.</summary>
    public Vec2 MarkOf(int part)
    {
        var area = Parts[part].Area;
        // Clear of the parts laid over it and of the emblems' places.
        var later = Parts.Skip(part + 1).Select(p => p.Area).Concat(Emblems.Select(e => Rect.Around(e.Home, (0.9f, 0.9f)))).ToList();
        var (best, clearance) = (area.Center, float.MinValue);
        for (var fy = 0.05f; fy < 1; fy += 0.05f)
            for (var fx = 0.05f; fx < 1; fx += 0.05f)
            {
                var point = area.At((fx, fy));
                if (later.Any(over => over.Contains(point)))
                    continue;
                var room = later.Select(over => Outside(over, point))
                    .Concat([point.X - area.Left, area.Right - point.X, point.Y - area.Bottom, area.Top - point.Y])
                    .Order().ToList();
                // The nearest edge counts most; the next ones centre the mark in its free patch, and ties go away from the pole.
                var score = room[0] + 0.1f * room[1] + 0.01f * room[2] + 0.001f * point.X;
                if (score > clearance)
                    (best, clearance) = (point, score);
            }
        return best;
    }

    private static float Outside(Rect area, Vec2 point)
    {
        var dx = MathF.Max(MathF.Max(area.Left - point.X, point.X - area.Right), 0);
        var dy = MathF.Max(MathF.Max(area.Bottom - point.Y, point.Y - area.Top), 0);
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
