using Clipper2Lib;

namespace Brantle;

/// <summary>Simplifies the <see cref="PolygonShape"/> on its node.</summary>
public sealed class BrantlePolygonColliderOptimizer : Component
{
    private IReadOnlyList<Vec2>[]? _originalPaths;

    /// <summary>How far the outline may stray, in local units. 0 gives back the original.</summary>
    public double Tolerance
    {
        get;
        set
        {
            field = value;
            ResetPaths();
        }
    }

    /// <summary>Takes the collider's present paths as the originals.</summary>
    public void Initialize() => _originalPaths = [.. Node.Get<PolygonShape>().Paths];

    public void ResetPaths()
    {
        if (_originalPaths is not null)
            Node.Get<PolygonShape>().Paths = [.. _originalPaths.Select(Simplified)];
    }

    public void Reset()
    {
        Initialize();
        ResetPaths();
    }

    protected override void OnCreated() => Reset();

    private IReadOnlyList<Vec2> Simplified(IReadOnlyList<Vec2> path)
    {
        if (Tolerance <= 0)
            return path;

        var simple = Clipper.RamerDouglasPeucker(new PathD(path.Select(point => new PointD(point.X, point.Y))), Tolerance);
        return simple.Count < 3 ? path : [.. simple.Select(point => new Vec2((float)point.x, (float)point.y))];
    }
}
