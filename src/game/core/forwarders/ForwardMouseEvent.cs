namespace Utilities;

/// <summary>Lets other objects listen to the pointer on this node's collider.</summary>
public sealed class ForwardMouseEvent : Component
{
    public Callbacks<ForwardMouseEvent> onMouseDown { get; } = [];

    /// <summary>Raised on every frame that the press is held, wherever the pointer is.</summary>
    public Callbacks<ForwardMouseEvent> onMouseDrag { get; } = [];
    public Callbacks<ForwardMouseEvent> onMouseUp { get; } = [];

    protected override void OnPointerPressed() => onMouseDown.Invoke(this);
    protected override void OnPointerDragged() => onMouseDrag.Invoke(this);
    protected override void OnPointerReleased() => onMouseUp.Invoke(this);
}
