/*
 * Republishes the press, release and click this UI element receives as callbacks. Each passes this
 * component along with the pointer event, so one handler can serve several elements and still tell
 * which was used.
 */
namespace Utilities;

/// <summary>Lets other objects listen to the pointer on this UI element.</summary>
public sealed class ForwardUIPointerEvent : Component, IPressListener, IClickListener
{
    public Callbacks<ForwardUIPointerEvent, PointerEvent> onMouseDown { get; } = [];
    public Callbacks<ForwardUIPointerEvent, PointerEvent> onMouseUp { get; } = [];
    public Callbacks<ForwardUIPointerEvent, PointerEvent> onMouseClick { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => onMouseDown.Invoke(this, pointer);
    public void OnPointerUp(PointerEvent pointer) => onMouseUp.Invoke(this, pointer);
    public void OnPointerClick(PointerEvent pointer) => onMouseClick.Invoke(this, pointer);
}
