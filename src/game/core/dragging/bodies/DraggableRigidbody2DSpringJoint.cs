namespace Utilities;

/// <summary>
/// Hangs the grabbed point on a spring from a carrier that follows the pointer. Its force has no limit, and only
/// <c>drag</c> stops it swinging round the pointer.
/// </summary>
public sealed class DraggableRigidbody2DSpringJoint : DraggableRigidbody2DJoint
{
    private const float RestLength = 0.005f;

    /// <summary>At 5 the body trails well behind the pointer; near 1 it keeps up.</summary>
    public float dampingRatio = 5;
    public float frequency = 2.5f;

    private SpringJoint? joint;
    private Body2D? jointBody;

    protected override Joint2D SetUpJoint()
    {
        if (!jointBody.IsAlive() || !joint.IsAlive())
        {
            var carrier = new Node("Drag carrier");
            carrier.MoveToScene(Node.Scene!);
            jointBody = carrier.Add(new Body2D { Kind = BodyKind.Kinematic });
            joint = carrier.Add(new SpringJoint { Length = RestLength });
        }

        jointBody.Position = PointerPoint;
        joint.ConnectedAnchor = PointerOnBody;
        joint.DampingRatio = dampingRatio;
        joint.Frequency = frequency;
        joint.Connected = Rb;
        joint.Enabled = true;
        return joint;
    }

    protected override void OnUpdateDraggingDynamic() => jointBody?.MoveTo(PointerPoint);
    protected override void UpdateJointOnEndDrag() => joint?.Connected = null;
    protected override void OnDestroyed() => jointBody.OrNull()?.Node.Destroy();
}
