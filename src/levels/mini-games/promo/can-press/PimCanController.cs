namespace Alvenor;

/// <summary>An empty can among the physics, dragged by a spring to the finger, upright while it is held.</summary>
public sealed class PimCanController : PromoItem
{
    /// <summary>Knocks against the press leg make no sound of their own.</summary>
    private const string LegName = "Leg";

    private static readonly Vec2 Push = (0, -10);

    public required SoundSource audioSource;
    public required Sound pickSfx;
    public required Sound placeSfx;

    /// <summary>Fired at the end of each drag.</summary>
    public Callbacks OnEndDrag { get; } = [];

    public float maxForce = 100;
    public float dampingRatio = 5;
    public float frequency = 2.5f;

    /// <summary>The body's damping while it is dragged.</summary>
    public float drag = 10;
    public float angularDrag = 5;
    public bool isUseCenterOfMassAsDragPoint = true;
    public float velocityMulOnEndRelease = 1;

    /// <summary>The fastest a released can may go; 0 or less sets no limit.</summary>
    public float clampVelocityOnEndRelease = -1;

    public Body2D rb = null!;
    public Vec2 cacheCenterOfMass;
    public float cachedGravityScale = 1;
    public TargetJoint? targetJoint;
    public Vec2 offSet;
    public bool isDragging;

    public bool IsBlock { get; set; }

    /// <summary>The can's picture: it turns upright just after the can does as it is picked up, rather than in one frame.</summary>
    public Node? look;

    private const float StandUpTime = 0.16f;

    protected override bool Blocked => IsBlock;

    protected override void OnCreated() => Init();

    public void Init()
    {
        rb = Node.Get<Body2D>();
        cacheCenterOfMass = rb.CenterOfMass;
        cachedGravityScale = rb.GravityScale;
    }

    protected override void OnPress()
    {
        AudioManager.PlaySFX(pickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        isDragging = true;
        var tilt = Maths.AngleDelta(0, rb.Angle);
        Upright();
        if (look is not null && MathF.Abs(tilt) > 1)
        {
            look.LocalAngle = tilt;
            look.LocalRotateTo(0, StandUpTime).Ease(Ease.OutCubic);
        }
        var pointer = GetMouseWorldPos().XY;
        offSet = rb.Position - pointer;
        cachedGravityScale = rb.GravityScale;
        if (rb.IsKinematic || !rb.Simulated)
            return;

        targetJoint ??= Node.Add(new TargetJoint());
        var grip = Tf.ToLocal(pointer.WithZ(Tf.Z)).XY;
        targetJoint.Anchor = grip;
        targetJoint.Target = pointer;
        (targetJoint.MaxForce, targetJoint.DampingRatio, targetJoint.Frequency) = (maxForce, dampingRatio, frequency);
        targetJoint.Enabled = true;
        if (isUseCenterOfMassAsDragPoint)
            rb.CenterOfMass = grip;
        StartRoutine(Dragging());
    }

    protected override void OnDrag()
    {
        Upright();
        if (rb.IsKinematic)
            rb.Position = GetMouseWorldPos().XY + offSet;
    }

    protected override void OnRelease()
    {
        if (!isDragging)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        isDragging = false;
        rb.GravityScale = cachedGravityScale;
        rb.Velocity *= velocityMulOnEndRelease;
        targetJoint?.Enabled = false;
        LimitSpeed();
        OnEndDrag.Invoke();
    }

    public void BlockControl()
    {
        IsBlock = true;
        rb.Simulated = false;
        (rb.Velocity, rb.AngularVelocity, rb.GravityScale) = (Vec2.Zero, 0, 0);
        targetJoint?.Enabled = false;
    }

    public void UnBlockControl()
    {
        IsBlock = false;
        rb.Simulated = true;
        rb.GravityScale = cachedGravityScale;
        rb.Velocity *= velocityMulOnEndRelease;
        LimitSpeed();
    }

    public void AddForce() => rb.AddImpulse(Push);

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name != LegName && !audioSource.IsPlaying)
            audioSource.PlayOnce(placeSfx);
    }

    private IEnumerator Dragging()
    {
        var (savedDrag, savedAngularDrag) = (rb.Drag, rb.AngularDrag);
        (rb.Drag, rb.AngularDrag) = (drag, angularDrag);
        while (isDragging)
        {
            targetJoint?.Target = GetMouseWorldPos().XY;
            yield return Wait.Frame;
        }
        rb.CenterOfMass = cacheCenterOfMass;
        // Given back at once: a can let go falls as a can does, not through syrup.
        (rb.Drag, rb.AngularDrag) = (savedDrag, savedAngularDrag);
    }

    private void Upright() => (rb.Angle, rb.AngularVelocity) = (0, 0);

    private void LimitSpeed()
    {
        if (clampVelocityOnEndRelease > 0)
            rb.Velocity = rb.Velocity.Limited(clampVelocityOnEndRelease);
    }
}
