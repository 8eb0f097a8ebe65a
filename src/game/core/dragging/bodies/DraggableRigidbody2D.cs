namespace Utilities;

/// <summary>Pulls the grabbed point of its body after the pointer.</summary>
public sealed class DraggableRigidbody2D : BodyDraggable
{
    public float maxForce = 100;

    /// <summary>At 5 the body trails well behind the pointer; near 1 it keeps up.</summary>
    public float dampingRatio = 5;
    public float frequency = 2.5f;

    /// <summary>Given to the body when it is first pulled. It stays after the release, so dropped things settle softly.</summary>
    public float drag = 10;

    /// <inheritdoc cref="drag"/>
    public float angularDrag = 5;

    private TargetJoint? _targetJoint;

    public Callbacks OnStartDrag { get; } = [];
    public Callbacks OnEndDrag { get; } = [];

    protected override bool CanPull => !Rb.IsKinematic && Rb.Simulated;

    protected override void RaiseStart() => OnStartDrag.Invoke();
    protected override void RaiseEnd() => OnEndDrag.Invoke();

    protected override void StartPull()
    {
        _targetJoint = HookToPointer(_targetJoint, maxForce, dampingRatio, frequency);
        Rb.Drag = drag;
        Rb.AngularDrag = angularDrag;
    }

    protected override void Pull() => _targetJoint?.Target = PointerPoint;
    protected override void StopPull() => _targetJoint?.Enabled = false;
}
