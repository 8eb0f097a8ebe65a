namespace Quorrel.Game;

/// <summary>
/// Scatters copies of a template over a shape, on a jittered grid. Points outside it are lost, so there may be fewer.
/// </summary>
public sealed class AreaDistributor : Component, IGizmoSource
{
    public required Node prefab;
    public required Collider2D spawnArea;
    public int minObjects = 10;
    public int maxObjects = 100;
    public FloatRange rotationRange;
    public bool spawnOnStart = true;

    /// <summary>The radius of the jitter, in cells.</summary>
    public float randomnessFactor = 0.5f;

    public List<Node> spawnedObjects { get; } = [];

    /// <summary>The cell size of the last scatter.</summary>
    public float calculatedMinDistance { get; private set; }

    /// <summary>Replaces the copies of the last scatter.</summary>
    public void SpawnObjects()
    {
        ClearSpawnedObjects();
        var count = Rng.Range(minObjects, maxObjects + 1);
        if (count <= 0)
            return;

        var box = spawnArea.Bounds.Rect;
        calculatedMinDistance = MathF.Sqrt(box.Width * box.Height / count);
        var cells = GenerateGridPositions();
        cells.Shuffle();
        var points = cells.Take(10 * count)
            .Select(cell => cell + Rng.InCircle * (calculatedMinDistance * randomnessFactor))
            .Where(spawnArea.Covers);
        foreach (var point in points.Take(count))
            spawnedObjects.Add(prefab.Copy(Node, point, Rotation.FromAngle(rotationRange.RandomValue)));
    }

    public void ClearSpawnedObjects()
    {
        foreach (var copy in spawnedObjects)
            copy.OrNull()?.DestroyNow();
        spawnedObjects.Clear();
    }

    /// <summary>The centres of the cells that cover the area's box, column by column.</summary>
    public List<Vec2> GenerateGridPositions()
    {
        var (box, cell) = (spawnArea.Bounds.Rect, calculatedMinDistance);
        List<Vec2> centres = [];
        for (var column = 0; cell > 0 && column < box.Width / cell; column++)
        {
            for (var row = 0; row < box.Height / cell; row++)
                centres.Add(box.Min + new Vec2(column + 0.5f, row + 0.5f) * cell);
        }
        return centres;
    }

    public void DrawGizmos()
    {
        var centre = spawnArea.Bounds.Center.XY;
        GizmoUtility.DrawLine(centre, centre + Vec2.FromAngle(rotationRange.min) * 2, Color.Red);
        GizmoUtility.DrawLine(centre, centre + Vec2.FromAngle(rotationRange.max) * 2, Color.Red);
    }

    protected override void OnFirstFrame()
    {
        if (spawnOnStart)
            SpawnObjects();
    }
}
