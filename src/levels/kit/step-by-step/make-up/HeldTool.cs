namespace Fennick.LevelMakeUp;

/// <summary>
/// A tool of a <see cref="StepByStepLevel"/>: it trails the finger, and springs back when let go. Carrying it into its zone
/// outside its steps is a mistake.
/// </summary>
public abstract class HeldTool : XarMonoBehaviour
{
    public List<int> useInSteps = [];

    /// <summary>Left out, these are found on or under the node.</summary>
    public SpriteRenderer sprite = null!;
    public Collider2D col = null!;

    /// <summary>Also the time that it takes to grow and to turn.</summary>
    public float moveBackTime = 0.3f;

    /// <summary>The picture, which must then be on a child, has no size at rest and scale 1 while held.</summary>
    public bool scalingWhenUse;

    /// <summary>The face, in world units. It is tested against the node's position, once a drag.</summary>
    public Rect triggerInteractZone = new(-1, -1, 2, 2);

    /// <summary>Whether entering the zone in one of its steps raises <see cref="onTriggerZoneEvent"/>.</summary>
    public bool isTriggerZone;

    public Callbacks onTriggerZoneEvent = [];
    public int spriteOrderOnRelease;
    public int spriteOrderOnDrag;

    /// <summary>The share of the way to the pointer, a second.</summary>
    public float dragSlerpSpeed = 20;

    public Vec3 dragPosOffset;
    public AudioData pickUpSound;
    public Callbacks onMouseDownEvent = [];
    public Callbacks onMouseUpEvent = [];

    protected bool _canInteract;
    protected StepByStepLevel? _levelBase;
    private Vec3 _nextPos;
    private RestPlace _initialPos;
    private float _initZ;
    private Tween? _scaleTween;
    private Tween? _moveBackTween;
    private bool _isTriggerFaceZone;
    private bool wakesAtHome;

    /// <summary>How far it lags behind the pointer, squared.</summary>
    public float DragSpeed => DistanceToInSqrVec2(_nextPos.XY);

    public bool IsDragging { get; private set; }

    protected bool IsItsStep => _levelBase is null || ContainStep(_levelBase.CurStep);
    private bool IsAllowed => _levelBase is not { IsAllowInteract: false };

    public bool ContainStep(int step) => useInSteps.Contains(step);

    /// <summary>It holds even while the tool is on its way home, but not beyond the end of a block of the level's input.</summary>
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

    public void TriggerFace()
    {
        if (!IsItsStep)
        {
            _levelBase!.OnWrongCurrentStep();
            Release();
        }
        else if (isTriggerZone)
        {
            onTriggerZoneEvent.Invoke();
        }
    }

    /// <summary>Lets go as the player does.</summary>
    public void Release()
    {
        if (LetGo())
            OnLetGo();
    }

    private protected abstract RestPlace FindRestPlace();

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
        _levelBase = LevelBase.instance.OrNull() as StepByStepLevel;
        _levelBase?.onBlockPlayerInteractChanged.Add(OnBlockInteract);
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
        if (!IsDragging || _isTriggerFaceZone || !triggerInteractZone.Contains(Node.XY))
            return;
        _isTriggerFaceZone = true;
        TriggerFace();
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
        _isTriggerFaceZone = IsDragging = false;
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
