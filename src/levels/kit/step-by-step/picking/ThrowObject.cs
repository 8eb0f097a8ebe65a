namespace Fennick;

/// <summary>Let go far enough from where it was picked up, it falls, fades and is gone; otherwise it jumps back.</summary>
public class ThrowObject : GatedBehaviour
{
    /// <summary>Left out, these are found on or under the node.</summary>
    public SpriteRenderer sr = null!;
    public Collider2D col = null!;

    /// <summary>Left out, the throw adds one.</summary>
    public Body2D? rb;

    public bool hasAlternativeSprite;
    public Sprite? alternativeSprite;

    /// <summary>A squared length.</summary>
    public float distanceChangeToThrow;

    public AudioData pickUpSound;

    /// <summary>x and y are added to the pointer; z is the depth at which it is carried.</summary>
    public Vec3 offsetOnPick;

    public Callbacks onMouseDown = [];

    /// <summary>Raised when it is put back.</summary>
    public Callbacks onMouseUp = [];

    /// <summary>Raised at the throw, in this order.</summary>
    public Callbacks onRemoveItem = [], OnRemoveItemEv = [];

    private Sprite? _initialSprite;
    private bool _isDone;
    private bool _isDragging;
    private ScalingOnPick? _scalingOnPick;
    private Vec2 _startPos;

    public Collider2D Col => col;

    protected override void OnCreated()
    {
        sr ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
        col ??= Node.FindBelow<Collider2D>(includeInactive: true)!;
        _scalingOnPick = Node.Find<ScalingOnPick>();
        _initialSprite = sr.Sprite;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col.Enabled = true;
    }

    protected override void OnAllowed() => _scalingOnPick?.isPreventScale.RemoveModifier(this);

    protected override void OnBlocked()
    {
        _isDragging = false;
        if (!_isDone)
            _scalingOnPick?.isPreventScale.AddModifier(this);
    }

    protected override void OnDisabled() => _isDragging = false;

    protected override void OnPointerPressed()
    {
        if (_isDone || !_canInteract || _isDragging)
            return;
        _startPos = Node.XY;
        _isDragging = true;
        pickUpSound.Play();
        onMouseDown.Invoke();
        if (hasAlternativeSprite)
            sr.Sprite = alternativeSprite;
    }

    protected override void OnPointerDragged()
    {
        if (_isDragging)
            Node.Position = Input.PointerInWorld.WithZ(0) + offsetOnPick;
    }

    protected override void OnPointerReleased()
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        if (DistanceToInSqrVec2(_startPos) > distanceChangeToThrow)
            Throw();
        else
            PutBack();
    }

    private void Throw()
    {
        _isDone = true;

        // The scale that it remembers is only right under the old parent.
        _scalingOnPick?.CancelScale();
        _scalingOnPick?.Enabled = false;
        Node.SetParent(null);

        // So that it neither lands on the props nor shields them from the pointer.
        col.Enabled = false;
        rb ??= Node.GetOrAdd<Body2D>();
        rb.Kind = BodyKind.Dynamic;
        rb.GravityScale = 2;
        onRemoveItem.Invoke();
        OnRemoveItemEv.Invoke();
        sr.FadeTo(0, 1).OnComplete(() => Node.Destroy());
    }

    private void PutBack()
    {
        Node.Position = _startPos;
        if (hasAlternativeSprite)
            sr.Sprite = _initialSprite;
        onMouseUp.Invoke();
    }
}
