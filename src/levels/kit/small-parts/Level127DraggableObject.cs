/*
 * Lets the pointer carry a node and, on release, tweens it back to a stored home position and
 * angle. OnCreated records that home, a press stores the grab offset and raises isDragging, and
 * drag events move the node by that offset. OnMouseUp ends the drag and starts the flight, after
 * which Arrive restores the resting order. The level's interaction callback also runs OnMouseUp,
 * so a change of that gate in mid-drag lets go as well.
 */
namespace Quorrel.Kit;

/// <summary>Is dragged freely and flies home when let go, unless it has been locked. It must rest at scale 1.</summary>
public sealed class Level127DraggableObject : Component
{
    private const float TurnTime = 0.2f;

    public float rewindDuration = 1;

    /// <summary>Degrees that it tilts while held.</summary>
    public float deltaZ;
    public Sound? sfxPick;
    public bool isActive = true;
    public bool isFrezee;
    public bool isRewind = true;

    /// <summary>The flight takes <see cref="rewindDuration"/> for every two units.</summary>
    public bool isFlexRewindDurationByDistance;
    public bool isScaleUp = true;
    public bool isRotate = true;

    /// <summary>Switches <see cref="render"/> between the two orders.</summary>
    public bool isFlexSortingOrder;
    public int moveOrder, unmoveOrder;
    public SpriteRenderer[] render = [];

    /// <summary>
    /// Pointer minus node at the grab, which keeps the node from jumping to the finger: grabbed at
    /// x 5 with the node at 4, the offset is 1, and a pointer at 7 puts the node at 6.
    /// </summary>
    private Vec2 startOffset;
    private Vec3 startPos;
    private float startZ;

    public Callbacks startDragEvents { get; } = [];
    public Callbacks draggingEvents { get; } = [];
    public Callbacks endDragEvents { get; } = [];
    public Callbacks completeRewindEvents { get; } = [];

    public bool isDragging { get; private set; }

    /// <summary>
    /// A missing level counts as permission, since null differs from false.
    /// </summary>
    private bool MayMove => isActive && !isFrezee && LevelBase.instance.OrNull()?.IsAllowInteract != false;

    public void OnMouseUp()
    {
        if (!isActive || isFrezee || !isDragging)
            return;

        // With the flag on and a rewindDuration of 1, a release 6 units from home gives 6 / 2 = 3
        // seconds.
        var factor = isFlexRewindDurationByDistance ? Vec2.Distance(Node.XY, startPos.XY) / 2 : 1;
        Node.LocalScale = Vec3.One;
        // Without a rewind, Arrive runs at once, so completeRewindEvents fires before
        // endDragEvents and while isDragging is still true.
        if (isRewind)
            Node.MoveTo(startPos, factor * rewindDuration).OnComplete(Arrive);
        else
            Arrive();
        isDragging = false;
        TurnTo(startZ);
        endDragEvents.Invoke();
    }

    /// <summary>Sends it home as a release does, held or not.</summary>
    public void CancelDragging()
    {
        // OnMouseUp ignores an object that is not being dragged, so the flag is raised here to let
        // the release through.
        isDragging = isActive && !isFrezee;
        OnMouseUp();
    }

    public void LockPosition()
    {
        (isActive, isFrezee) = (false, true);
        Node.KillTweens();
    }

    public void UnlockPosition()
    {
        (isActive, isFrezee) = (true, false);
        // The flags must change first, because CancelDragging does nothing to a locked object.
        CancelDragging();
    }

    public void SetNewStart(Vec2 pos, float rotation) => (startPos, startZ) = (pos, rotation);
    public void SetOrderLayer(int order) => Array.ForEach(render, picture => picture.SortingOrder = order);
    public void SetMoveOrder() => SetFlexOrder(moveOrder);
    public void SetUnmoveOrder() => SetFlexOrder(unmoveOrder);

    /// <summary>Call it after moving the object under a held finger.</summary>
    public void UpdateOffset() => startOffset = Input.PointerInWorld - Node.XY;

    protected override void OnCreated() => (startPos, startZ) = (Node.Position, Node.Angle);

    protected override void OnFirstFrame()
    {
        SetUnmoveOrder();
        LevelBase.instance.OrNull()?.onBlockPlayerInteractChanged.Add(OnMouseUp);
    }

    protected override void OnPointerPressed()
    {
        if (!MayMove)
            return;

        AudioManager.PlaySFX(sfxPick);
        SetMoveOrder();
        // A press can catch the object in flight, and the old tweens would pull against the
        // finger.
        Node.KillTweens();
        if (isScaleUp)
            Node.LocalScale = Vec3.All(1.05f);
        UpdateOffset();
        isDragging = true;
        TurnTo(startZ + deltaZ);
        startDragEvents.Invoke();
    }

    protected override void OnPointerDragged()
    {
        // Switched off in mid-drag, it stays where it is.
        isDragging &= isActive;
        if (!isDragging || !MayMove)
            return;

        Node.XY = Input.PointerInWorld - startOffset;
        draggingEvents.Invoke();
    }

    protected override void OnPointerReleased() => OnMouseUp();

    private void Arrive()
    {
        SetUnmoveOrder();
        completeRewindEvents.Invoke();
    }

    private void SetFlexOrder(int order)
    {
        if (isFlexSortingOrder)
            SetOrderLayer(order);
    }

    private void TurnTo(float angle)
    {
        if (isRotate)
            Node.RotateTo(angle, TurnTime);
    }
}
