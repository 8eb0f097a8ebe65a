namespace Fennick;

/// <summary>The base of the step kit's components. Its distances are squared, to be tested against a squared radius.</summary>
public class XarBehaviour : Component
{
    public Node Tf => Node;

    public float DistanceToInSqr(Node target) => DistanceToInSqr(target.Position);

    public float DistanceToInSqr(Vec3 point) => (Node.Position - point).LengthSquared;

    public float DistanceToInSqrVec2(Node target) => DistanceToInSqrVec2(target.XY);

    public float DistanceToInSqrVec2(Vec2 point) => (Node.XY - point).LengthSquared;
}
