namespace Fennick;

/// <summary>A press on the node's collider that is then led round a centre.</summary>
public abstract class AroundGesture : GatedBehaviour
{
    protected const float TOLERANCE = 0.0001f;

    /// <summary>Left out, it is the node itself.</summary>
    public Node aroundPoint = null!;

    /// <summary>The level's own switch: a drag goes on, but moves nothing.</summary>
    public bool manualBlockInteract;

    /// <summary>The pointer's world point that the next turn is measured from.</summary>
    protected Vec2 _lastMouseInput;

    public bool IsDragging { get; private set; }

    public void SetManualBlockInteract(bool value)
    {
        manualBlockInteract = value;
        if (!value && IsDragging)
            _lastMouseInput = Input.PointerInWorld;
    }

    /// <summary>Ends a drag as the player's letting go does.</summary>
    public void Release()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        OnDragEnded();
    }

    protected abstract void Follow(Vec2 pointer);
    protected virtual void OnDragBegan() { }
    protected virtual void OnDragEnded() { }

    /// <summary>Degrees counter-clockwise about the centre, from <see cref="_lastMouseInput"/>.</summary>
    protected float TurnTo(Vec2 pointer) => Vec2.SignedAngle(_lastMouseInput - aroundPoint.XY, pointer - aroundPoint.XY);

    protected bool IsWithin(float radius, Vec2 pointer) => Vec2.Distance(pointer, aroundPoint.XY) < radius;

    protected override void OnCreated() => aroundPoint ??= Node;

    protected override void OnPointerPressed()
    {
        if (!_canInteract || IsDragging)
            return;
        IsDragging = true;
        _lastMouseInput = Input.PointerInWorld;
        OnDragBegan();
    }

    protected override void OnPointerDragged()
    {
        if (IsDragging && !manualBlockInteract)
            Follow(Input.PointerInWorld);
    }

    protected override void OnPointerReleased() => Release();
    protected override void OnBlocked() => Release();

    // The release will not reach us now. An object that was hidden or destroyed tells nobody.
    protected override void OnDisabled()
    {
        if (!Enabled)
            Release();
        IsDragging = false;
    }
}
