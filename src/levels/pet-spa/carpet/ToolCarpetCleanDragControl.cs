/*
 * Turns mouse presses into dragging: StartUse notes where the pointer and the tool were, OnFrame
 * eases the tool after the pointer within a limit rectangle, and StopUse ends it. SetUp must run
 * before use, as it fetches the camera and carpet and replaces IsPreventDrag, dropping modifiers
 * added earlier. Listeners on onStartUse and onStopUse hear of a change after IsUsing has been
 * switched.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>Moves a carpet tool over the floor on a level plane while the player holds it, never far beyond the carpet.</summary>
public sealed class ToolCarpetCleanDragControl : Component
{
    public required Node dragTransform;
    public required ForwardMouseEvent mouseEventForward;
    public float positionDragLerpSpeed = 0.1f;
    public float dragPlanePosY;
    public Vec2 limitAreaExtrudeFromCarpetBoundary = (0.5f, 0.5f);
    public ParticleEmitter? vfxUsing;
    public SoundSource? audioSourceLoopUsing;

    private Camera _camera = null!;
    private Carpet _carpet = null!;
    private Vec3 _startDragPointPostion;
    private Vec3 _positionStartDrag;
    private Rect _limitArea;
    private bool _isWired;

    public BoolModifierWithRegisteredSource IsPreventDrag { get; private set; } = new();
    public bool IsUsing { get; private set; }
    public bool IsAllowPlayVfx { get; set; } = true;
    public Callbacks<ToolCarpetCleanDragControl> onStartUse { get; } = [];
    public Callbacks<ToolCarpetCleanDragControl> onStopUse { get; } = [];

    public void SetUp(Carpet carpet)
    {
        _carpet = carpet;
        IsPreventDrag = new BoolModifierWithRegisteredSource(StopUse);
        _camera = Camera.Main;
        IsAllowPlayVfx = true;
        // The mouse handlers are added once, so a repeated SetUp doesn't make a press count twice.
        if (_isWired)
            return;
        mouseEventForward.onMouseDown.Add(_ => StartUse());
        mouseEventForward.onMouseUp.Add(_ => StopUse());
        _isWired = true;
    }

    public void StartUse()
    {
        if (IsUsing || IsPreventDrag.Value)
            return;
        IsUsing = true;
        _startDragPointPostion = PointerOnPlane();
        _positionStartDrag = dragTransform.Position;
        if (IsAllowPlayVfx)
        {
            vfxUsing?.Play();
            audioSourceLoopUsing?.Play();
        }
        var (c, b, e) = (_carpet.Node.Position, _carpet.carpetBoundary, limitAreaExtrudeFromCarpetBoundary);
        // Grows the carpet's boundary by half the margin on each side: a width of 4 and a margin
        // of 0.5 give 4.5, starting 0.25 earlier. The rectangle's Y and Height stand for world Z.
        _limitArea = new Rect(c.X + b.X - e.X / 2, c.Z + b.Y - e.Y / 2, b.Width + e.X, b.Height + e.Y);
        onStartUse.Invoke(this);
    }

    public void StopUse()
    {
        // The mouse and the lock's callback can both end a drag; a second call does nothing, so
        // listeners hear one stop per use.
        if (!IsUsing)
            return;
        IsUsing = false;
        vfxUsing?.Stop();
        audioSourceLoopUsing?.Pause();
        onStopUse.Invoke(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsUsing)
            return;
        var p = PointerOnPlane();
        // Adds the pointer's travel to the tool's start, so the tool doesn't jump to the pointer:
        // pressed at 2 with the tool at 5, a pointer at 3 asks for 6.
        var x = Math.Clamp(p.X - _startDragPointPostion.X + _positionStartDrag.X, _limitArea.X, _limitArea.X + _limitArea.Width);
        var z = Math.Clamp(p.Z - _startDragPointPostion.Z + _positionStartDrag.Z, _limitArea.Y, _limitArea.Y + _limitArea.Height);
        var position = dragTransform.Position;
        // At 0.02 s a frame the default speed closes a tenth of the gap.
        dragTransform.Position = position + ((x, _positionStartDrag.Y, z) - position) * Maths.Clamp01(positionDragLerpSpeed * 50 * GameTime.Delta);
    }

    private Vec3 PointerOnPlane() => _camera.ScreenToRay(Input.Pointer).Meet((0, dragPlanePosY, 0), Vec3.Up) ?? Vec3.Zero;
}
