namespace Quorrel.Engine;

/// <summary>
/// One finger's press, for the listener interfaces below. Each event goes to the nearest node, from the UI element
/// or collider that was hit upwards, that has a running listener for it.
/// </summary>
public sealed class PointerEvent : ITransient
{
    public int Finger { get; init; }
    public Vec2 Position { get; set; }
    public Vec2 Delta { get; set; }
    public Vec2 PressPosition { get; init; }

    /// <summary>What the press began on.</summary>
    public Node? Pressed { get; init; }

    /// <summary>What the finger is on now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>Who gets the drag events. A listener may hand the drag on by setting it.</summary>
    public Node? Dragged { get; set; }
    public bool IsDragging { get; internal set; }

    /// <summary>Clear it to keep this press from ending in a click.</summary>
    public bool CanClick { get; set; } = true;

    public Vec2 WorldPosition => Camera.Main.ScreenToPlane(Position);

    internal Node? Held { get; set; }
}

public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also sent when a drag by another node, such as a scrolling list, takes the press over.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Only in frames in which the finger moved.</summary>
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer) { }
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IWheelListener
{
    void OnWheel(Vec2 notches);
}
