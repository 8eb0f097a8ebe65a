/*
 * Lets a piece be dragged with the pointer, but only after AllowDrag and until DisallowDrag. Mouse
 * events start and stop the drag, and OnFrame moves the node while IsDragging holds. The two
 * positions stored when a drag starts are the anchor for its later targets, so they are set before
 * onDragStart is raised. Releasing leaves the piece where it is.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// A finished piece that follows the pointer from where it was picked up, and only while a change of view allows it.
/// </summary>
public abstract class CarriedObject : Component, TransitionViewWhileDragObject.IDragObject
{
    public required ForwardMouseEvent mouseEventForward;
    public float dragPositionLerpSpeed = 0.5f;
    public Vec3 liftOffsetOnDrag = (0, 0.05f, 0);
    public SoundSource? audioSource;
    public Sound? sfxPick;
    public HapticPattern hapticPick = HapticPattern.Selection;
    public Sound? sfxRelease;
    public HapticPattern hapticRelease = HapticPattern.Selection;

    private Vec3 _mouseWposStartDrag;
    private Vec3 _objPosStartDrag;

    public bool IsDragging { get; private set; }
    public bool IsAllowDrag { get; private set; }
    public Callbacks onDragStart { get; } = [];
    public Callbacks onDragEnd { get; } = [];
    public Node DragTransform => Node;

    protected override void OnCreated()
    {
        base.OnCreated();
        mouseEventForward.onMouseDown.Add(_ => StartDrag());
        mouseEventForward.onMouseUp.Add(_ => StopDrag());
    }

    public void StartDrag()
    {
        if (!IsAllowDrag || IsDragging)
            return;
        IsDragging = true;
        _mouseWposStartDrag = PointerInWorld();
        _objPosStartDrag = Node.LocalPosition;
        onDragStart.Invoke();
        audioSource.PlaySfx(sfxPick);
        Haptics.Play(hapticPick);
    }

    public void StopDrag()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        onDragEnd.Invoke();
        audioSource.PlaySfx(sfxRelease);
        Haptics.Play(hapticRelease);
    }

    public void AllowDrag() => IsAllowDrag = true;

    public void DisallowDrag()
    {
        // Cleared before the drag is ended, so a handler of onDragEnd cannot start a new one.
        IsAllowDrag = false;
        StopDrag();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsDragging)
            return;
        var position = Node.LocalPosition;
        // Adds the pointer's travel since the pick-up, so the piece does not jump to the pointer:
        // picked up at local (0, 0, 0) and with the pointer moved 2 to the right, it heads for (2,
        // 0.05, 0). Each frame covers the given share of what is left, half by default.
        position.LerpTo(_objPosStartDrag + (PointerInWorld() - _mouseWposStartDrag) + liftOffsetOnDrag, dragPositionLerpSpeed);
        Node.LocalPosition = position;
    }

    private static Vec3 PointerInWorld() => Input.PointerInWorld.WithZ(0);
}
