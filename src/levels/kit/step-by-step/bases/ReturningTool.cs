namespace Fennick;

/// <summary>A tool that trails the finger, notices when it is carried into a zone, and springs back when let go.</summary>
public abstract class ReturningTool : XarBehaviour
{
    /// <summary>Left out, these are found on or under the node.</summary>
    public SpriteRenderer sprite = null!;
    public Collider2D col = null!;

    /// <summary>Also the time that it takes to grow and to turn.</summary>
    public float moveBackTime = 0.3f;

    /// <summary>The picture, which must then be on a child, has no size at rest and scale 1 while held.</summary>
    public bool scalingWhenUse;

    public int spriteOrderOnRelease;
    public int spriteOrderOnDrag;

    /// <summary>The share of the way to the pointer, a second.</summary>
    public float dragSlerpSpeed = 20;

    public Vec3 dragPosOffset;
    public AudioData pickUpSound;
    public Callbacks onMouseDownEvent = [];
    public Callbacks onMouseUpEvent = [];

    protected bool _canInteract;
    private LevelBase? gate;
    private Vec3 _nextPos;
    private RestPlace _initialPos;
    private float _initZ;
    private Tween? _scaleTween;
    private Tween? _moveBackTween;
    private bool _isTriggerZone;
    private bool wakesAtHome;

    /// <summary>How far it lags behind the pointer, squared.</summary>
    public float DragSpeed => DistanceToInSqrVec2(_nextPos.XY);

    public bool IsDragging { get; private set; }

    protected abstract bool IsInZone { get; }
    private bool IsAllowed => gate is not { IsAllowInteract: false };

    /// <summary>It holds even while the tool is on its way home, but not beyond the end of an input block.</summary>
    public void SetInteract(bool canMove, bool changeCollider = true)
    {
        wakesAtHome = false;
        _canInteract = canMove;
        GetReferences();
        if (changeCollider)
            col.Enabled = canMove;
    }

    public virtual void OnBlockInteract()
    {
        if (!IsAllowed)
            Release();
        SetInteract(IsAllowed);
    }

    /// <summary>Lets go as the player does.</summary>
    public void Release()
    {
        if (LetGo())
            OnLetGo();
    }

    private protected virtual RestPlace FindRestPlace() => RestPlace.Of(Node, isLocal: false);

    /// <summary>Runs once a drag.</summary>
    protected abstract void OnZoneEntered();

    protected virtual void OnPickedUp() { }
    protected virtual void OnFollowed() { }

    /// <summary>Undoes what <see cref="OnPickedUp"/> did.</summary>
    protected virtual void OnPutDown() => sprite.SortingOrder = spriteOrderOnRelease;

    /// <summary>What the release means. It must either call <see cref="GoHome"/> or keep the tool for good.</summary>
    protected abstract void OnLetGo();

    protected virtual void OnHome() { }

    protected void GoHome()
    {
        _moveBackTween?.Kill();
        _moveBackTween = _initialPos.Return(Node, moveBackTime).OnComplete(() =>
        {
            OnHome();
            if (wakesAtHome)
                SetInteract(true);
        });
        ScalePicture(0);
    }

    protected override void OnCreated() => GetReferences();

    protected override void OnFirstFrame()
    {
        (_initialPos, _initZ, _nextPos) = (FindRestPlace(), Node.Z, Node.Position);
        SetInteract(true);
        if (scalingWhenUse)
            sprite.Node.LocalScale = Vec3.Zero;
        gate = LevelBase.instance.OrNull();
        gate?.onBlockPlayerInteractChanged.Add(OnBlockInteract);
    }

    protected override void OnPointerPressed()
    {
        if (!_canInteract || IsDragging || !IsAllowed)
            return;
        Aim();
        IsDragging = true;
        sprite.SortingOrder = spriteOrderOnDrag;
        pickUpSound.Play();
        _moveBackTween?.Kill();
        ScalePicture(1);
        OnPickedUp();
        onMouseDownEvent.Invoke();
    }

    protected override void OnPointerDragged()
    {
        if (!_canInteract || !IsDragging)
            return;
        Aim();
        OnFollowed();
    }

    protected override void OnFrame()
    {
        if (!_canInteract || !IsDragging)
            return;
        Node.Position = XarUtilities.Swing(Node.Position, _nextPos, dragSlerpSpeed * GameTime.Delta);
        OnFollowed();
        if (!IsDragging || _isTriggerZone || !IsInZone)
            return;
        _isTriggerZone = true;
        OnZoneEntered();
    }

    protected override void OnPointerReleased() => Release();

    // The release will not reach us now. A tool that was hidden or destroyed has not been let go, so it tells nobody.
    protected override void OnDisabled()
    {
        if (!Enabled)
            Release();
        else if (LetGo())
            GoHome();
    }

    private void GetReferences()
    {
        sprite ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
        col ??= Node.FindBelow<Collider2D>(includeInactive: true)!;
    }

    private void Aim() => _nextPos = Input.PointerInWorld.WithZ(_initZ) + dragPosOffset;

    private bool LetGo()
    {
        if (!IsDragging)
            return false;
        _isTriggerZone = IsDragging = false;
        _nextPos = _initialPos.InWorld(Node);
        var wasUsable = _canInteract;
        SetInteract(false);
        wakesAtHome = wasUsable;
        OnPutDown();
        return true;
    }

    private void ScalePicture(float scale)
    {
        if (!scalingWhenUse)
            return;
        _scaleTween?.Kill();
        _scaleTween = sprite.Node.ScaleTo(scale, moveBackTime);
    }
}
