namespace Utilities;

/// <summary>Drags a body on a joint that a subclass chooses, with limits on where it is grabbed, how long and how far.</summary>
public abstract class DraggableRigidbody2DJoint : BodyDraggable
{
    /// <summary>Accepts only presses inside one of <see cref="colliderFilterAllowDrag"/>.</summary>
    public bool isUseColliderFilterAllowDrag;
    public List<Collider2D> colliderFilterAllowDrag = [];

    /// <summary>When above 0, the drag ends by itself after this much game time.</summary>
    public float maxDragTime = -1;

    /// <summary>When above 0, the drag ends by itself once the pointer is this far from the press.</summary>
    public float maxDragDistance = -1;

    /// <summary>The body's value while it is pulled; negative leaves its own.</summary>
    public float drag = -1;

    /// <inheritdoc cref="drag"/>
    public float angularDrag = -1;

    private float _timeStartDrag;
    private Vec2 _posStartDrag;
    private (float Linear, float Angular) ownDrag;

    /// <summary>The joint of the latest pull.</summary>
    public Joint2D? Joint { get; set; }

    public Callbacks<DraggableRigidbody2DJoint> OnStartDrag { get; } = [];
    public Callbacks<DraggableRigidbody2DJoint> OnEndDrag { get; } = [];

    protected override bool CanPull => !Rb.IsKinematic;

    /// <summary>Ties the grabbed point to the pointer, and returns the enabled joint.</summary>
    protected abstract Joint2D SetUpJoint();
    protected abstract void OnUpdateDraggingDynamic();

    /// <summary>The joint has been disabled already.</summary>
    protected virtual void UpdateJointOnEndDrag() { }

    protected override bool AcceptsPress() =>
        !isUseColliderFilterAllowDrag || colliderFilterAllowDrag.Exists(area => area.Contains(PointerPoint));

    protected override void TakeHold()
    {
        _timeStartDrag = GameTime.Now;
        _posStartDrag = PointerPoint;
        base.TakeHold();
    }

    protected override void Follow()
    {
        base.Follow();
        var isTooLong = maxDragTime > 0 && GameTime.Now > _timeStartDrag + maxDragTime;
        var isTooFar = maxDragDistance > 0 && Vec2.Distance(_posStartDrag, PointerPoint) > maxDragDistance;
        if (isTooLong || isTooFar)
            CancelDragging();
    }

    protected override void RaiseStart() => OnStartDrag.Invoke(this);
    protected override void RaiseEnd() => OnEndDrag.Invoke(this);

    protected override void StartPull()
    {
        Joint = SetUpJoint();
        ownDrag = (Rb.Drag, Rb.AngularDrag);
        SetDrag(drag, angularDrag);
    }

    protected override void Pull() => OnUpdateDraggingDynamic();

    protected override void StopPull()
    {
        Joint?.Enabled = false;
        SetDrag(ownDrag.Linear, ownDrag.Angular);
        UpdateJointOnEndDrag();
    }

    private void SetDrag(float linear, float angular)
    {
        if (drag >= 0)
            Rb.Drag = linear;
        if (angularDrag >= 0)
            Rb.AngularDrag = angular;
    }
}
