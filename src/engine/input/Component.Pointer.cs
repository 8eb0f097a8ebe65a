namespace Quorrel.Engine;

// The pointer's messages to the running components of the front-most collider's node.
public abstract partial class Component
{
    protected virtual void OnPointerPressed() { }

    /// <summary>Every frame while the press that began here is held, even when still and wherever the pointer is.</summary>
    protected virtual void OnPointerDragged() { }

    /// <summary>The press that began here has ended, wherever that was.</summary>
    protected virtual void OnPointerReleased() { }

    /// <summary>The press that began here ended here. Comes just before <see cref="OnPointerReleased"/>.</summary>
    protected virtual void OnPointerClicked() { }
    protected virtual void OnPointerEntered() { }
    protected virtual void OnPointerExited() { }

    internal void Receive(PointerMessage message)
    {
        switch (message)
        {
            case PointerMessage.Pressed: OnPointerPressed(); break;
            case PointerMessage.Dragged: OnPointerDragged(); break;
            case PointerMessage.Released: OnPointerReleased(); break;
            case PointerMessage.Clicked: OnPointerClicked(); break;
            case PointerMessage.Entered: OnPointerEntered(); break;
            case PointerMessage.Exited: OnPointerExited(); break;
        }
    }
}

internal enum PointerMessage { Pressed, Dragged, Released, Clicked, Entered, Exited }
