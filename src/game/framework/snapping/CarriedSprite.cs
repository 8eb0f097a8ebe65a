namespace Fennick;

/// <summary>A carried object that is one sprite, may glide after the pointer, and is dropped when the level blocks input.</summary>
public abstract class CarriedSprite : CarriedObject
{
    /// <summary>Left out, it is found on or under the node.</summary>
    public SpriteRenderer sprite = null!;

    public int onDropOrderLayer;
    public int onDragOrderLayer;
    public int onSnapOrderLayer;

    /// <summary>Glides towards the pointer by <see cref="interpolateSpeed"/> of the way each frame, instead of jumping.</summary>
    public bool useUpdateToDragLerp;
    public float interpolateSpeed = 0.8f;

    /// <summary>The object has its own turn while carried, and is not merely straightened.</summary>
    public bool isRotate;

    public bool isEnableCollideWhenEnableThis;

    protected Vec3 _mousePos;
    protected bool _canInteract = true;
    protected LevelBase? _levelBase;

    public SpriteRenderer Sprite => sprite;

    protected bool CanPickUp => _canInteract && !_isDragging && !IsSnap;
    protected bool IsCarried => _isDragging && !IsSnap;

    public override void GetReferences()
    {
        base.GetReferences();
        sprite ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
    }

    protected virtual void OnStart() { }

    protected virtual void OnStartDrag() { }

    /// <summary>After a drop that did not snap.</summary>
    protected virtual void OnDrop() { }

    protected override void OnEnabled()
    {
        if (isEnableCollideWhenEnableThis)
            col.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _levelBase = LevelBase.instance.OrNull();
        _levelBase?.onBlockPlayerInteractChanged.Add(OnBlockChanged);
        OnBlockChanged();
    }

    protected override void OnPointerDragged()
    {
        if (_canInteract && IsCarried)
            FollowPointer();
    }

    protected override void OnFrame()
    {
        if (!useUpdateToDragLerp || !IsCarried)
            return;
        Node.Position = Vec3.Lerp(Node.Position, _mousePos, interpolateSpeed);
        if (!isRotate)
            Node.LocalRotation = Rotation.Lerp(Node.LocalRotation, Rotation.None, interpolateSpeed);
    }

    protected void FollowPointer()
    {
        _mousePos = DragTarget;
        if (!useUpdateToDragLerp)
            Node.Position = _mousePos;
    }

    private void OnBlockChanged()
    {
        _canInteract = _levelBase?.IsAllowInteract ?? true;
        if (!_canInteract && _isDragging)
            OnPointerReleased();
    }
}
