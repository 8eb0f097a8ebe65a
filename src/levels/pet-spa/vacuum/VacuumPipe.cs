/*
 * Bends a line through anchors that follow the vacuum. The first frame turns each anchor's world
 * position into a signed sideways distance and a share of the way from vacuum to bin. Rebuild
 * turns those back into points between the present ends, for the drawn line and for Path, which
 * the level reads to place its bulges and which is null until then.
 */
namespace Vantosh.Levels.Lv19;

/// <summary>The hose from the vacuum to the bin: it keeps its bends relative to the line between its ends, and stretches with it.</summary>
public sealed class VacuumPipe : Component
{
    public required Node connectPointToVacuum;
    public required Node connectPointToTrashbin;
    public required Vec3[] anchors;
    public required LineRenderer pipeMeshCreator;
    public float distanceChangeVacuumPosToUpdateMesh = 0.1f;
    public Curve mappingLengthScaleToPointInfoXScale = Curve.Linear((0, 0), (2, 2));

    private Vec2 _prevVacuumConnectPoint;
    private float _originLengthVacuumToTrashbin;
    private Vec2[] _pointsInfo = [];

    /// <summary>The hose's curve as it is now.</summary>
    public BezierPath Path { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var (v, b) = (connectPointToVacuum.Position.XY, connectPointToTrashbin.Position.XY);
        _originLengthVacuumToTrashbin = Vec2.Distance(v, b);
        var u = (b - v) / _originLengthVacuumToTrashbin;
        _pointsInfo = [.. anchors.Select(anchor =>
        {
            var a = anchor.XY - v;
            var side = Vec2.Distance(a, u * Vec2.Dot(a, u));
            // With the vacuum at (0, 0), the bin at (4, 0) and an anchor at (1, 2), this gives (2,
            // 0.25): two units to the left, a quarter of the way along.
            return new Vec2(u.X * a.Y - u.Y * a.X >= 0 ? side : -side, Vec2.Dot(a, u) / _originLengthVacuumToTrashbin);
        })];
        Rebuild(v);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var v = connectPointToVacuum.Position.XY;
        // Measured from the last rebuild, not the last frame, so slow movement adds up until it
        // reaches the threshold.
        if (Vec2.Distance(v, _prevVacuumConnectPoint) >= distanceChangeVacuumPosToUpdateMesh)
            Rebuild(v);
    }

    private void Rebuild(Vec2 v)
    {
        _prevVacuumConnectPoint = v;
        var b = connectPointToTrashbin.Position.XY;
        var length = MathF.Max(Vec2.Distance(v, b), 0.0001f);
        var u = (b - v) / length;
        var n = new Vec2(-u.Y, u.X);
        var s = mappingLengthScaleToPointInfoXScale.At(length / _originLengthVacuumToTrashbin);
        var z = connectPointToVacuum.Position.Z;
        // At twice the first length the default curve gives an s of 2, so an anchor stored as (2,
        // 0.25) on a line from (0, 0) to (8, 0) lands at (2, 4).
        Path = BezierPath.Through([.. _pointsInfo.Select(info => (v + u * (length * info.Y) + n * (s * info.X)).WithZ(z))]);
        pipeMeshCreator.Points = [.. Path.Points];
    }
}
