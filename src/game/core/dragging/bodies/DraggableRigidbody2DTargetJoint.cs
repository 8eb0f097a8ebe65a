namespace Utilities;

/// <summary>Pulls the grabbed point after the pointer with a limited force.</summary>
public sealed class DraggableRigidbody2DTargetJoint : DraggableRigidbody2DJoint
{
    public float maxForce = 100;
    public float dampingRatio = 5;
    public float frequency = 2.5f;

    private TargetJoint? joint;

    protected override Joint2D SetUpJoint() => joint = HookToPointer(joint, maxForce, dampingRatio, frequency);
    protected override void OnUpdateDraggingDynamic() => joint?.Target = PointerPoint;
}
