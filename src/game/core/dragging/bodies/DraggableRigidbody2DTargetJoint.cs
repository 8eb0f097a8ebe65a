namespace Utilities;

/// <summary>Pulls the grabbed point after the pointer with a limited force.</summary>
public sealed class DraggableRigidbody2DTargetJoint : DraggableRigidbody2DJoint
{
    public float maxForce = 100;

    /// <summary>At 5 the body trails well behind the pointer; near 1 it keeps up.</summary>
    public float dampingRatio = 5;
    public float frequency = 2.5f;

    private TargetJoint? joint;

    protected override Joint2D SetUpJoint() => joint = HookToPointer(joint, maxForce, dampingRatio, frequency);
    protected override void OnUpdateDraggingDynamic() => joint?.Target = PointerPoint;
}
