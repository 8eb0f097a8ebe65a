using System.Numerics;

namespace Utilities;

/// <summary>
/// A rectangular sheet, folded so that its pin point lands on its drag point. All points are in its own plane, and their
/// nodes are its children. A <see cref="FoldRenderer"/> or a <see cref="MeshRenderer"/> on its node shows it.
/// </summary>
public class MeshFold : Component
{
    public static readonly Vec3 MainNormal = Vec3.Forward, BackNormal = Vec3.Back;

    public Vec2 bound;
    public Node pinPointTransform = null!;
    public Node dragPointTransform = null!;

    /// <summary>The sheet is off once the fold has passed this point, and not only when it has left the rectangle.</summary>
    public Node? detachPointTransform;

    public bool isAutoUpdateMeshWhenPinPointOrDragPointChange;
    public bool isCalculateAttachRatio;

    private Vec2 currentPinPoint;
    private Vec2 currentDragPoint;
    private Vec2 _foldLineCenter;
    private Vec2 _foldLineDirectionNorm;

    /// <summary>The share that still lies flat; -1 until it is calculated.</summary>
    public float AttachRatio { get; set; } = -1;

    public Plane MeshPlane { get; set; }

    /// <summary>What the last successful rebuild made.</summary>
    public Fold? Shape { get; private set; }

    public Vec2 PinPoint => pinPointTransform.LocalPosition.XY;
    public Vec2 DragPoint => dragPointTransform.LocalPosition.XY;

    /// <summary>Folds to where the points stand now. False means peeled off, and the sheet keeps its last shape.</summary>
    public bool GenerateMesh()
    {
        var normal = -Node.Forward.Normalized;
        MeshPlane = new(normal.ToNumerics(), -Vec3.Dot(normal, Node.Position));
        (currentPinPoint, currentDragPoint) = (PinPoint, DragPoint);
        return GenerateMesh(bound, currentPinPoint, currentDragPoint);
    }

    public bool GenerateMesh(Vec2 bound, Vec2 pinPoint, Vec2 dragPoint)
    {
        var pull = (dragPoint - pinPoint).Normalized;
        (_foldLineCenter, _foldLineDirectionNorm) = ((pinPoint + dragPoint) / 2, -pull.Perpendicular);
        var isPassed = detachPointTransform is { } detach && Vec2.Dot(detach.LocalPosition.XY - _foldLineCenter, pull) < 0;
        var fold = isPassed ? null : Fold.Cut(bound, _foldLineCenter, pull);
        if (isCalculateAttachRatio)
            AttachRatio = fold?.FlatShare ?? 0;
        if (fold is null)
            return false;

        Shape = fold;
        Node.Find<MeshRenderer>()?.Mesh = fold.ToMesh();
        return true;
    }

    public float GetDistancToFoldLine(Vec2 point) =>
        GeometryUtilities.CalculateDistanceFromPointToLine(point, _foldLineCenter, _foldLineDirectionNorm);

    public Vec2 GetProjectedPointToFoldLine(Vec2 point) =>
        GeometryUtilities.CalculateProjectFromPointToLine(point, _foldLineCenter, _foldLineDirectionNorm);

    public Vec2 GetMirrorPointByFoldLine(Vec2 point) =>
        GeometryUtilities.CalculateMirroredPoint(point, _foldLineCenter, _foldLineDirectionNorm);

    /// <summary>Whether a point is on the side of the fold line that has been lifted.</summary>
    public bool IsOnPinSide(Vec2 point) => (point - PinPoint).LengthSquared < (point - DragPoint).LengthSquared;

    public bool IsPointInsideBound(Vec2 point) => IsPointInsideExtrudedBound(point, 0);

    public bool IsPointInsideExtrudedBound(Vec2 point, float extrudedRadius) => ClampPointToBound(point, extrudedRadius) == point;

    public Vec2 ClampPointToBound(Vec2 point, float extrudedRadius) =>
        Rect.Around(Vec2.Zero, bound).Grown(extrudedRadius).Clamp(point);

    protected override void OnFirstFrame() => GenerateMesh();

    protected override void OnFrame()
    {
        if (isAutoUpdateMeshWhenPinPointOrDragPointChange && (PinPoint != currentPinPoint || DragPoint != currentDragPoint))
            GenerateMesh();
    }
}

/// <summary>The sheet of a <see cref="PosterPieceFoldDraggable"/>.</summary>
public sealed class MeshFoldPoster : MeshFold;
