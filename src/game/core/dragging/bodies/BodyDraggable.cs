namespace Utilities;

/// <summary>
/// Drags the <see cref="Body2D"/> on its node: a dynamic one on a joint, so that it swings, collides and can be thrown,
/// and a kinematic one by position. Start listeners run first, and may still change the body's kind or gravity.
/// </summary>
public abstract class BodyDraggable : Draggable
{
    public bool isFreezeRotationOnDrag;

    /// <summary>Moves the centre of mass to the grabbed point, so that the body does not dangle from it.</summary>
    public bool isUseCenterOfMassAsDragPoint = true;

    public bool isRotateToSpecificAngleOnDrag;
    public float specificAngle;
    public float durationRotateToSpecificAngle = 1;
    public Curve angularLerpEase = Curve.Linear((0, 0), (1, 1));

    public float velocityMulOnEndRelease = 1;

    /// <summary>The greatest speed after a release; 0 or less for no limit.</summary>
    public float clampVelocityOnEndRelease = -1;

    private Vec2 _offset;
    private float _cachedGravityScale;
    private bool _isFreezeRotationOrigin;
    private Vec2? _cacheCenterOfMass;
    private Routine? turn;

    public Body2D Rb { get => field ??= Node.Get<Body2D>(); set; }

    /// <summary>Refuses presses while it is held, and ends a running drag.</summary>
    public BoolModifierWithRegisteredSource isPreventDrag => Blocks;

    protected static Vec2 PointerPoint => Camera.Main.ScreenToWorld(Input.Pointer).XY;
    protected Vec2 PointerOnBody => Node.ToLocal(PointerPoint).XY;
    protected bool IsPulling { get; private set; }

    protected abstract bool CanPull { get; }
    protected abstract void RaiseStart();
    protected abstract void StartPull();
    protected abstract void Pull();
    protected abstract void StopPull();

    protected override void OnCreated() => _isFreezeRotationOrigin = Rb.FreezeRotation;

    protected override void TakeHold()
    {
        // A start listener may end the drag at once, which writes this back.
        _cachedGravityScale = Rb.GravityScale;
        RaiseStart();
        if (!IsDragging)
            return;

        _offset = Rb.Position - PointerPoint;
        _cachedGravityScale = Rb.GravityScale;
        if (CanPull)
            Attach();
        if (isRotateToSpecificAngleOnDrag)
            turn = StartRoutine(TurnToSpecificAngle());
    }

    protected override void Follow()
    {
        if (Rb.IsKinematic)
            Rb.Position = PointerPoint + _offset;
        if (IsPulling)
            Pull();
    }

    protected override void LetGo()
    {
        turn?.Stop();
        if (IsPulling)
            Detach();
        Rb.GravityScale = _cachedGravityScale;
        Rb.FreezeRotation = _isFreezeRotationOrigin;
        Rb.Velocity *= velocityMulOnEndRelease;
        if (clampVelocityOnEndRelease > 0)
            Rb.Velocity = Rb.Velocity.Limited(clampVelocityOnEndRelease);
    }

    /// <summary>Ties the grabbed point to the pointer, with the given joint or else a new one.</summary>
    protected TargetJoint HookToPointer(TargetJoint? joint, float maxForce, float dampingRatio, float frequency)
    {
        joint = joint.OrNull() ?? Node.Add(new TargetJoint());
        joint.Target = PointerPoint;
        joint.Anchor = PointerOnBody;
        joint.MaxForce = maxForce;
        joint.DampingRatio = dampingRatio;
        joint.Frequency = frequency;
        joint.Enabled = true;
        return joint;
    }

    private void Attach()
    {
        IsPulling = true;
        StartPull();
        Rb.FreezeRotation = isFreezeRotationOnDrag;
        if (!isUseCenterOfMassAsDragPoint)
            return;
        _cacheCenterOfMass = Rb.CenterOfMass;
        Rb.CenterOfMass = PointerOnBody;
    }

    private void Detach()
    {
        IsPulling = false;
        StopPull();
        if (_cacheCenterOfMass is { } centre)
            Rb.CenterOfMass = centre;
        _cacheCenterOfMass = null;
    }

    private IEnumerator TurnToSpecificAngle()
    {
        var from = Rb.Angle;
        for (var time = 0f; time < durationRotateToSpecificAngle; time += GameTime.PhysicsStep)
        {
            var share = Maths.Clamp01(angularLerpEase.At(time / durationRotateToSpecificAngle));
            Rb.TurnTo(from + Maths.AngleDelta(from, specificAngle) * share);
            yield return Wait.PhysicsStep;
        }
    }
}
