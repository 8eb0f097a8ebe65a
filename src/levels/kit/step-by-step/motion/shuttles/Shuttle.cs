namespace Fennick;

/// <summary>Runs from one point to another for ever, starting from where it stands between them. It keeps its depth.</summary>
public abstract class Shuttle : XarBehaviour
{
    protected const float ShortestDuration = 0.01f;

    /// <summary>They must differ.</summary>
    public required Vec2 pointA, pointB;

    /// <summary>Runs back from B, where otherwise it would jump back to A.</summary>
    public bool isPingPongMove;

    private float _timer;

    public Vec2 PointA => pointA;
    public Vec2 PointB => pointB;

    protected abstract Vec2 Position { get; set; }

    /// <summary>The share of one leg that it covers in a second.</summary>
    protected abstract float Pace { get; }

    /// <summary>How far a point is along a line, from 0 to 1.</summary>
    public static float GetNormalizedPositionOnLine(Vec2 current, Vec2 a, Vec2 b) =>
        Maths.Clamp01(Vec2.Dot(current - a, b - a) / (b - a).LengthSquared);

    public void ToPointA() => (Position, _timer) = (pointA, 0);
    public void ToPointB() => (Position, _timer) = (pointB, 1);

    protected float PaceAt(float speed) => speed / Vec2.Distance(pointA, pointB);

    protected override void OnCreated() => _timer = GetNormalizedPositionOnLine(Position, pointA, pointB);

    protected override void OnFrame()
    {
        if (Pace == 0)
            return;
        _timer += GameTime.Delta * Pace;
        Position = Vec2.Lerp(pointA, pointB, isPingPongMove ? Maths.Bounce(_timer, 1) : Maths.Wrap(_timer, 1));
    }
}
