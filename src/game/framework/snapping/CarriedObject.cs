namespace Fennick;

/// <summary>What all snap objects share: being lifted, carried under the pointer and set down.</summary>
public abstract class CarriedObject : XarBehaviour
{
    /// <summary>Left out, these are found on or under the node.</summary>
    public Collider2D col = null!;
    public Body2D? rb;

    /// <summary>The body stays static, where otherwise it would fall after a drop.</summary>
    public bool ignoreRigidBody;

    /// <summary>x and y are added to the pointer, and z to the depth that the object has on creation.</summary>
    public Vec3 offset;

    public float scaleOnDrag = 1;

    /// <summary>A squared length: 4 means closer than 2 units.</summary>
    public float snapDistance;

    public bool attachToSnapPoint;
    public AudioData onDragAudio;
    public AudioData onSnapAudio;
    public Callbacks onSnap = [];

    protected Camera _mainCam = null!;
    protected bool _isDragging;
    protected Vec3 _initScale = Vec3.One;
    private float dragDepth;

    /// <summary>Locked on a point, and deaf to the pointer.</summary>
    public bool IsSnap { get; set; }

    public bool IsDragging => _isDragging;
    public Collider2D Col => col;
    public Body2D? Rb => rb;
    public bool AttachToSnapPoint => attachToSnapPoint;

    /// <summary>Where the pointer wants the object.</summary>
    protected Vec3 DragTarget => (_mainCam.ScreenToPlane(Input.Pointer) + offset.XY).WithZ(dragDepth);

    /// <summary>Finds the parts that the scene has left out. It runs on creation.</summary>
    public virtual void GetReferences()
    {
        col ??= Node.FindBelow<Collider2D>(includeInactive: true)!;
        rb ??= Node.FindBelow<Body2D>(includeInactive: true);
    }

    /// <summary>Asked for each point that would take the object.</summary>
    protected virtual bool CanSnap() => true;

    protected virtual void OnAwake() { }

    protected override void OnCreated()
    {
        GetReferences();
        _mainCam = Camera.Main;
        dragDepth = offset.Z + Node.Z;
        ignoreRigidBody |= rb is null;
    }

    protected override void OnFirstFrame()
    {
        _initScale = Node.LocalScale;
        if (ignoreRigidBody)
            rb?.Kind = BodyKind.Static;
    }

    protected bool IsNear(Node point) => DistanceToInSqrVec2(point) < snapDistance;

    protected void Lift()
    {
        _isDragging = true;
        SetBody(BodyKind.Static);
        col.IsTrigger = true;
        Node.LocalScale = _initScale * scaleOnDrag;
        onDragAudio.Play();
    }

    protected void SetDown()
    {
        _isDragging = false;
        SetBody(BodyKind.Dynamic);
        col.IsTrigger = false;
        Node.LocalScale = _initScale;
    }

    protected void SettleOn(Node point)
    {
        SetBody(BodyKind.Static);
        if (attachToSnapPoint)
            Node.SetParent(point);
        onSnapAudio.Play();
    }

    protected void Lock()
    {
        IsSnap = true;
        col.Enabled = false;
    }

    private void SetBody(BodyKind kind)
    {
        if (!ignoreRigidBody)
            rb?.Kind = kind;
    }
}
