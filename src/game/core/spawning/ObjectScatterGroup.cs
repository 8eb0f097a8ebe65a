namespace Utilities;

/// <summary>
/// Scatters things evenly but irregularly over a rectangle around a container: new copies of templates, or the container's
/// children, for which it only gives local poses. With a seed those depend only on the settings and the number of children.
/// </summary>
public sealed class ObjectScatterGroup : Component
{
    public Node?[] _prefabs = [];
    public required Node _container;

    /// <summary>The least and the most copies.</summary>
    public Cell _countRange = (3, 5);

    /// <summary>The radius of a further jitter around each point.</summary>
    public float _circleAreaRadius = 1;
    public Vec2 _rectAreaSize;

    /// <summary>The rectangle's cells across and down; each gets one object before any gets two.</summary>
    public Cell _division = (1, 1);
    public Vec2 _rectRandomness = (0.5f, 0.5f);
    public bool _isUseSeed;
    public Vec2 _angleRange = (0, 360);
    public Vec2 _scaleRange = (0.9f, 1.1f);
    public Gradient _colorRange = new(Color.White, Color.White);

    public int Seed { get; set; }
    public Node Container => _container;

    private int ChildCount => _container.Children.Count;
    private Cell Division => (Math.Max(_division.X, 1), Math.Max(_division.Y, 1));

    /// <summary>Replaces the container's children. Only their number follows the seed.</summary>
    public void GenerateScatterObjects()
    {
        // At once, so that the children can be counted straight afterwards.
        while (_container.Children is [.., var last])
            last.DestroyNow();
        if (_prefabs is [])
            return;

        var (min, max) = _countRange;
        var count = _isUseSeed ? RandomUtility.GetRange(min, max + 1, min * 503 + max * 509, Seed) : Rng.Range(min, max + 1);
        var order = RandomUtility.GetShuffledIndexArray(_prefabs.Length);
        var points = RandomUtility.GetRandomPositionsInDividedAreaNormalized(Division, _rectRandomness, Math.Max(count, 1));
        for (var i = 0; i < points.Length; i++)
        {
            if (_prefabs[order[i % order.Length]].OrNull()?.Copy(_container) is not { } copy)
                continue;
            copy.LocalPosition = InArea(points[i], Rng.InCircle);
            copy.LocalScale = Vec3.All(_scaleRange.GetRandomWithin());
            copy.LocalRotation = Rotation.FromAngle(_angleRange.GetRandomWithin());
            copy.Find<SpriteRenderer>()?.Color = _colorRange.At(Rng.Value);
            copy.Active = true;
        }
    }

    public Vec3[] GetRandomPositions()
    {
        var (cells, count) = (Division, ChildCount);
        var points = _isUseSeed
            ? RandomUtility.GetRandomPositionsInDividedAreaNormalized(
                cells, _rectRandomness, count, cells.X * 89 + cells.Y * 97, Seed)
            : RandomUtility.GetRandomPositionsInDividedAreaNormalized(cells, _rectRandomness, count);
        return ForChildren(i =>
            InArea(points[i], _isUseSeed ? RandomUtility.RandomInsideInitCircle(DataOf(i), Seed) : Rng.InCircle));
    }

    public Vec3 GetRandomPosition(int index) => ChildCount > 0 ? GetRandomPositions().GetElementClamp(index) : Vec3.Zero;
    public float[] GetRandomAngles() => ForChildren(GetRandomAngle);
    public float GetRandomAngle(int index) => Draw(_angleRange, index);
    public float[] GetRandomScales() => ForChildren(GetRandomScale);
    public float GetRandomScale(int index) => Draw(_scaleRange, index);

    private T[] ForChildren<T>(Func<int, T> value) => [.. Enumerable.Range(0, ChildCount).Select(value)];

    private int DataOf(int index) => ChildCount + Maths.Clamp(index, 0, ChildCount - 1) * 97;

    private float Draw(Vec2 range, int index) =>
        _isUseSeed ? RandomUtility.GetRange(range.X, range.Y, DataOf(index), Seed) : range.GetRandomWithin();

    private Vec3 InArea(Vec2 fractions, Vec2 jitter) =>
        Rect.Around(Vec2.Zero, _rectAreaSize).At(fractions) + jitter * _circleAreaRadius;
}
