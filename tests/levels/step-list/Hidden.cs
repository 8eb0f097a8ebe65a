namespace Quorrel.Levels.StepList;

/// <summary>How much of a thing on the table lies under others, as the eye meets it.</summary>
internal static class Hidden
{
    /// <summary>The share of a shape, sampled over a grid of its box, that lies within any of the covering shapes.</summary>
    public static float Share(Collider2D shape, IEnumerable<Collider2D> over)
    {
        var bounds = shape.Bounds;
        var points = Enumerable.Range(0, 144)
            .Select(k => bounds.Min.XY + bounds.Size.XY * new Vec2((k % 12 + 0.5f) / 12, (k / 12 + 0.5f) / 12))
            .Where(shape.Contains).ToList();
        var covering = over.Where(other => other != shape).ToList();
        return points.Count == 0 ? 0 : points.Count(point => covering.Any(other => other.Contains(point))) / (float)points.Count;
    }
}
