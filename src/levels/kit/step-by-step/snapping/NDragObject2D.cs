namespace Fennick;

/// <summary>A free drag, within limits, that may glide back afterwards. It is inert outside a <see cref="XarLevelBase"/>.</summary>
public class NDragObject2D : XarBehaviour
{
    /// <summary>Left out, it is the node's own.</summary>
    public Collider2D col = null!;

    public Callbacks onDragStart = [];

    /// <summary>At every release, even of a press that began no drag.</summary>
    public Callbacks onDragStop = [];

    /// <summary>Jumps under the pointer when picked up.</summary>
    public bool zeroOnDragStart;

    public bool restrictX;
    public bool restrictY;
    public bool restrictWithinRect;
    public Rect rect;
    public bool returnOffScreen;

    /// <summary>Within this distance of its parent it sits on the parent.</summary>
    public float centerSnapDistance;

    public bool moveBackOnRelease;
    public float moveBackDuration = 0.3f;
    public Curve movementCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>Home is <see cref="localBackPosOverride"/>, in the object's own space.</summary>
    public bool overrideLocalBackPos;
    public Vec3 localBackPosOverride;

    public Callbacks onMoveBackEnd = [];

    /// <summary>Notes its home in its first frame instead of on creation.</summary>
    public bool initBackPosInStart;

    protected XarLevelBase? level;
    private Vec3 _offset;
    private Tween? _twnReturn;
    private Vec3 _currentBackPos;
    private Vec3 _backPos;
    private float _elapsedTime;
    private bool _isMovingBack;
    private bool _canMoveBack;

    public bool IsDragging { get; private set; }
    public Collider2D Col => col;

    private Vec3 Pointer => level!.Camera.ScreenToPlane(Input.Pointer);

    /// <summary>False holds a return where it is, and true lets it go on or, if forced, start afresh.</summary>
    public void SetCanMoveBack(bool canMoveBack, bool forceMoveBack = false)
    {
        _canMoveBack = canMoveBack;
        if (canMoveBack && forceMoveBack)
            StartRelease();
    }

    /// <summary>Ends a drag as the player's letting go does.</summary>
    public void Release()
    {
        if (!Enabled || level is null)
            return;
        OnDragStop();
        if (moveBackOnRelease)
            StartRelease();
    }

    /// <summary>Starts the way home.</summary>
    public void StartRelease() => (_currentBackPos, _elapsedTime, _isMovingBack) = (Node.Position, 0, true);

    public void OnDragStart()
    {
        _twnReturn?.Kill();
        Haptics.Play(HapticPattern.Selection);
        if (zeroOnDragStart)
            Node.XY = Pointer.XY;
        _offset = Node.Position - Pointer;
        IsDragging = true;
        onDragStart.Invoke();
    }

    public void OnDragStop()
    {
        IsDragging = false;
        onDragStop.Invoke();
        if (returnOffScreen)
            ReturnOntoScreen();
    }

    protected virtual void OnStart() { }

    protected override void OnCreated()
    {
        col ??= Node.Find<Collider2D>()!;
        if (!initBackPosInStart)
            NoteHome();
    }

    protected override void OnFirstFrame()
    {
        if (initBackPosInStart)
            NoteHome();
        level = LevelBase.instance.OrNull() as XarLevelBase;
        level?.onBlockPlayerInteractChanged.Add(OnBlockChanged);
        _canMoveBack |= level is not null && moveBackOnRelease;
        OnStart();
    }

    protected override void OnPointerPressed()
    {
        if (level is { IsAllowInteract: true })
            OnDragStart();
    }

    protected override void OnPointerReleased() => Release();

    protected override void OnFrame()
    {
        if (IsDragging && level is { IsAllowInteract: true })
            Node.Position = Restricted(Pointer + _offset);
        else if (!IsDragging && moveBackOnRelease && _isMovingBack && _canMoveBack)
            MoveBack();
    }

    private void NoteHome() => _backPos = overrideLocalBackPos ? Node.ToWorld(localBackPosOverride) : Node.Position;

    private Vec3 Restricted(Vec3 target)
    {
        if (restrictWithinRect)
            target = rect.Clamp(target.XY).WithZ(target.Z);
        if (restrictX)
            target.X = Node.X;
        if (restrictY)
            target.Y = Node.Y;
        return Node.Parent is { } parent && Vec3.Distance(target, parent.Position) < centerSnapDistance ? parent.Position : target;
    }

    private void MoveBack()
    {
        _elapsedTime += GameTime.Delta;
        if (_elapsedTime < moveBackDuration)
        {
            Node.Position = Vec3.Lerp(_currentBackPos, _backPos, movementCurve.At(_elapsedTime / moveBackDuration));
            return;
        }
        Node.Position = _backPos;
        _isMovingBack = false;
        onMoveBackEnd.Invoke();
    }

    private void ReturnOntoScreen()
    {
        var camera = level?.Camera ?? Camera.Main;
        var seen = camera.WorldToScreen(Node.Position);
        var nearest = Screen.Rect.Clamp(seen.XY);
        if (nearest == seen.XY)
            return;
        _twnReturn?.Kill();
        _twnReturn = Node.MoveTo(camera.ScreenToWorld(nearest.WithZ(seen.Z)).XY, 0.5f);
    }

    private void OnBlockChanged()
    {
        if (IsDragging && level is { IsAllowInteract: false })
            Release();
    }
}
