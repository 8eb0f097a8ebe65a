namespace Quorrel.Engine;

/// <summary>
/// Closed paths, concave or not, wound either way; a path inside another is a hole.
/// Given no paths, it takes the outline of the sprite that its node shows when it is created.
/// </summary>
public sealed class PolygonShape : Collider2D
{
    [Copied] private Vec2[][]? paths;

    // Tracing waits until the shape is needed, so that a scene opens without it.
    [Copied] private (Sprite Sprite, Vec2 Stretch)? untraced;
    private List<Vec2[]>? pieces;

    /// <summary>Local points. To edit them, set them again.</summary>
    public IReadOnlyList<IReadOnlyList<Vec2>> Paths
    {
        get => Loops;
        set => Replace([.. value.Select(path => path.ToArray())], null);
    }

    /// <summary>The first path. Setting it leaves that one alone in the shape.</summary>
    public IReadOnlyList<Vec2> Points
    {
        get => Loops.FirstOrDefault() ?? [];
        set => Paths = [value];
    }

    private Vec2[][] Loops => paths ??= untraced is var (sprite, stretch)
        ? [.. sprite.Outline().Select(path => path.Select(point => point * stretch).ToArray())]
        : [];

    /// <summary>Takes the sprite's <see cref="SpriteOutline.Outline"/>, mirrored on request.</summary>
    public void FitTo(Sprite sprite, bool flipX = false, bool flipY = false)
    {
        Replace(null, (sprite, (flipX ? -1 : 1, flipY ? -1 : 1)));
        sprite.TraceSoon();
    }

    /// <summary>Takes the outline of what the node shows now: the sprite's, or the box of anything else.</summary>
    public void Refit()
    {
        if (DrawnArea() is not { } area)
            return;
        if (Node.Find<SpriteRenderer>() is { Sprite: { } sprite } shown && Vec2.Distance(area.Size, sprite.Size) < 1e-3f)
            FitTo(sprite, shown.FlipX, shown.FlipY);
        else
            Points = [area.Min, (area.Right, area.Bottom), area.Max, (area.Left, area.Top)];
    }

    protected override void OnCreated()
    {
        if (untraced is null && paths is null or [])
            Refit();
    }

    internal override void Trace(Figure into, in Placement placement)
    {
        into.Reset();
        foreach (var path in Loops)
            into.AddLoop(path, placement);
    }

    internal override void Build(SolverShapes into, in Placement placement)
    {
        foreach (var piece in pieces ??= Polygons.ConvexPieces(Loops))
            into.AddConvex(piece, placement);
    }

    private void Replace(Vec2[][]? newPaths, (Sprite, Vec2)? source)
    {
        pieces = null;
        Revise(ref paths, newPaths);
        Revise(ref untraced, source);
    }
}
