namespace Utilities;

/// <summary>Stands an object on the nearest edge of a <see cref="SpriteShape"/> within reach.</summary>
public sealed class SnapToSpriteShape : Component, IGizmoSource
{
    /// <summary>What is moved; by default this node.</summary>
    public Node? snapTransform;
    public float detectRadius = 1;
    public bool flipNormal;

    public void Snap()
    {
        var shape = Physics.AllInCircle(Node.XY, detectRadius).Select(hit => hit.Node.Find<SpriteShape>()).OfType<SpriteShape>();
        if (shape.FirstOrDefault() is not { } ground)
            return;

        var point = SpriteShapeUtilities.GetNearestPointInShape(ground, Node.XY, out _, out _, out var normal);
        var up = flipNormal ? -normal : normal;
        var moved = snapTransform ?? Node;
        moved.Position = point + up * ground.colliderOffset;
        moved.Rotation = Rotation.FromAngle(Vec2.SignedAngle(Vec2.Up, up));
    }

    public void DrawGizmos() => GizmoUtility.DrawCircle(Node.Position, detectRadius, Color.Grey);
}
