namespace Quorrel.Engine;

/// <summary>An open line, solid from both sides. It has no inside, even where its ends meet.</summary>
public sealed class EdgeShape : Collider2D
{
    [Copied] private Vec2[] points = [(-0.5f, 0), (0.5f, 0)];

    /// <summary>Local points. To edit them, set them again.</summary>
    public IReadOnlyList<Vec2> Points { get => points; set => Revise(ref points, [.. value]); }

    /// <summary>Half the line's thickness in world units. A line on a dynamic body needs some, to rest on other lines.</summary>
    public float EdgeRadius { get; set => Revise(ref field, value); }

    internal override void Trace(Figure into, in Placement placement)
    {
        into.Reset(EdgeRadius);
        for (var i = 1; i < points.Length; i++)
            into.AddLine(placement.Apply(points[i - 1]), placement.Apply(points[i]));
    }

    internal override void Build(SolverShapes into, in Placement placement) => into.AddLine(points, EdgeRadius, placement);
}
