namespace Quorrel.Engine;

/// <summary>Delivers the pointer as collider messages and as events with data. Blocking UI hides the colliders under it.</summary>
public sealed class PointerRouter
{
    /// <summary>How far, in screen pixels, a press moves before it is a drag: a tap's finger wobbles less.</summary>
    private const float DragThreshold = 14;

    /// <summary>How far beside a collider, in screen pixels, a press or a tap still reaches it: a fingertip is wide.</summary>
    private const float FingerReach = 36;

    /// <summary>How far apart, in screen pixels, a slide is looked along for what it passed over between two frames.</summary>
    private const float SlideStep = 8;

    /// <summary>How many rings, evenly out to the fingertip's reach, and how many points round each, a press looks at.</summary>
    private const int ReachRings = 4, ReachSpokes = 8;

    private readonly Dictionary<int, PointerEvent> presses = [];
    private readonly PointerEvent hover = new();
    private Node? pressedCollider;
    private Node? hoveredCollider;
    private Node? hoverListener;
    private Vec2 lastPointer;

    public static Node? UiAt(Vec2 screenPoint)
    {
        for (var i = 0; i < World.Modules.Count; i++)
        {
            if ((World.Modules[i] as IUiHitTest)?.UiAt(screenPoint) is { } node)
                return node;
        }
        return null;
    }

    /// <summary>The node of the front-most collider that the main camera sees at a screen point, UI or no UI.</summary>
    public static Node? ColliderAt(Vec2 screenPoint)
    {
        if (Camera.MainOrNull is not { } camera || !Screen.Rect.Contains(screenPoint))
            return null;

        var ray = camera.ScreenToRay(screenPoint);
        (Node Node, float Distance)? nearest = null;
        for (var i = 0; i < World.Modules.Count; i++)
        {
            if ((World.Modules[i] as IColliderHitTest)?.ColliderAlong(ray, camera.LayerMask & camera.PointerMask) is { } hit
                && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }
        return nearest?.Node;
    }

    /// <summary>The collider at a screen point or, with none there, the nearest one within a fingertip of it.</summary>
    public static Node? ColliderNear(Vec2 screenPoint) => Pick(screenPoint, ColliderAt, throughUi: true);

    /// <summary>What a press at a screen point reaches: the blocking UI there, or else the collider at it or near it.</summary>
    public static Node? PressedAt(Vec2 screenPoint) => UiAt(screenPoint) ?? ColliderNear(screenPoint);

    /// <summary>
    /// What a press at a screen point means, by a finder that looks at one screen point: what it finds there or, with
    /// nothing there, the nearest within a fingertip. Nothing through blocking UI, unless <paramref name="throughUi"/>.
    /// Every control that picks for itself goes this way, so that reach and blocking are the same in every level.
    /// </summary>
    /// <param name="lands">Whether a press lands on one of the control's things, even one that it refuses now. A press
    /// that lands on one means that one, and reaches for no other.</param>
    public static T? Pick<T>(Vec2 screenPoint, Func<Vec2, T?> find, bool throughUi = false, Func<Vec2, bool>? lands = null)
        where T : class
    {
        T? found = null;
        return PointNear(screenPoint, point => (found = find(point)) is not null, throughUi, lands) is null ? null : found;
    }

    /// <summary><see cref="Pick{T}"/> for things looked up at a point of the main camera's plane z = 0.</summary>
    public static T? PickInWorld<T>(
        Vec2 screenPoint, Func<Vec2, T?> find, bool throughUi = false, Func<Vec2, bool>? lands = null) where T : class
    {
        if (Camera.MainOrNull is not { } camera)
            return null;
        Vec2 World(Vec2 point) => camera.ScreenToPlane(point);
        return Pick(screenPoint, point => find(World(point)), throughUi, lands is null ? null : point => lands(World(point)));
    }

    /// <summary>
    /// The screen point at which a press means something, by the same rule as <see cref="Pick{T}"/>: the press's own, or
    /// the nearest within a fingertip that <paramref name="takes"/>.
    /// </summary>
    public static Vec2? PointNear(Vec2 screenPoint, Func<Vec2, bool> takes, bool throughUi = false, Func<Vec2, bool>? lands = null)
    {
        if (!throughUi && UiAt(screenPoint) is not null)
            return null;
        if (takes(screenPoint))
            return screenPoint;
        if (lands?.Invoke(screenPoint) == true)
            return null;
        // Ring by ring outwards, so that the first found is about the nearest.
        for (var ring = 1; ring <= ReachRings; ring++)
        {
            for (var spoke = 0; spoke < ReachSpokes; spoke++)
            {
                var near = screenPoint + Vec2.FromAngle(spoke * 360f / ReachSpokes) * (FingerReach * ring / ReachRings);
                if (takes(near))
                    return near;
            }
        }
        return null;
    }

    internal void Route()
    {
        var ui = UiAt(Input.Pointer);
        var collider = ui is null ? ColliderAt(Input.Pointer) : null;
        if (Input.PointerHeld && !Input.PointerPressed)
            HoverAlong(lastPointer, Input.Pointer);
        lastPointer = Input.Pointer;
        SendMessages(collider);

        var over = ui ?? ForEvents(collider);
        TrackHover(over);
        if (Input.Wheel != Vec2.Zero)
            Listener<IWheelListener>(over)?.Send<IWheelListener, Vec2>(static (l, notches) => l.OnWheel(notches), Input.Wheel);
        for (var i = 0; i < Input.Touches.Count; i++)
            SendEvents(Input.Touches[i]);
    }

    private static Node? ForEvents(Node? collider) => Camera.MainOrNull is { SendsPointerEvents: true } ? collider : null;

    private static Node? Listener<T>(Node? node)
    {
        for (; node.IsAlive(); node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    private static void Tell(Node? node, PointerMessage message) =>
        node?.Send<Component, PointerMessage>(static (component, sent) => component.Receive(sent), message);

    private static void Raise<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class =>
        node?.Send(call, pointer);

    // A finger that slides fast leaps between two frames; what it passed over on the way is entered and left in turn,
    // as under a slow finger.
    private void HoverAlong(Vec2 from, Vec2 to)
    {
        var steps = (int)(Vec2.Distance(from, to) / SlideStep);
        for (var i = 1; i < steps; i++)
        {
            var point = Vec2.Lerp(from, to, i / (float)steps);
            var collider = UiAt(point) is null ? ColliderAt(point) : null;
            if (collider == hoveredCollider)
                continue;
            Tell(hoveredCollider, PointerMessage.Exited);
            Tell(hoveredCollider = collider, PointerMessage.Entered);
        }
    }

    private void SendMessages(Node? collider)
    {
        if (collider != hoveredCollider)
        {
            Tell(hoveredCollider, PointerMessage.Exited);
            Tell(hoveredCollider = collider, PointerMessage.Entered);
        }

        if (Input.PointerPressed)
        {
            Tell(pressedCollider = collider ?? Near(), PointerMessage.Pressed);
        }
        else if (Input.PointerHeld)
        {
            Tell(pressedCollider, PointerMessage.Dragged);
        }
        else if (pressedCollider is { } released)
        {
            pressedCollider = null;
            if (released == (collider ?? Near()) && World.Get<InputState>().Primary is { Phase: TouchPhase.Ended })
                Tell(released, PointerMessage.Clicked);
            Tell(released, PointerMessage.Released);
        }
    }

    // Only where nothing is hit outright, and never through UI.
    private static Node? Near() => Pick(Input.Pointer, ColliderAt);

    private void TrackHover(Node? over)
    {
        var listener = Listener<IHoverListener>(over);
        if (listener == hoverListener)
            return;

        (hover.Position, hover.Over) = (Input.Pointer, over);
        Raise<IHoverListener>(hoverListener, hover, static (l, e) => l.OnPointerExit(e));
        Raise<IHoverListener>(hoverListener = listener, hover, static (l, e) => l.OnPointerEnter(e));
    }

    private void SendEvents(Touch touch)
    {
        var reaches = touch.Phase == TouchPhase.Began || touch.Phase == TouchPhase.Ended;
        var over = UiAt(touch.Position) ?? ForEvents(reaches ? ColliderNear(touch.Position) : ColliderAt(touch.Position));
        if (touch.Phase == TouchPhase.Began)
        {
            presses[touch.Finger] = new()
            {
                Finger = touch.Finger,
                PressPosition = touch.Position,
                Pressed = over,
                Held = Listener<IPressListener>(over),
                Dragged = Listener<IDragListener>(over),
            };
        }

        var pointer = presses[touch.Finger];
        (pointer.Position, pointer.Delta, pointer.Over) = (touch.Position, touch.Delta, over);
        if (touch.Phase == TouchPhase.Began)
            Raise<IPressListener>(pointer.Held, pointer, static (l, e) => l.OnPointerDown(e));
        else if (touch.Phase == TouchPhase.Moved)
            Drag(pointer);
        else if (touch.IsOver)
            Release(pointer, touch.Phase == TouchPhase.Ended);
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.Dragged is null)
            return;

        if (!pointer.IsDragging)
        {
            if (Vec2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            pointer.IsDragging = true;
            Raise<IDragListener>(pointer.Dragged, pointer, static (l, e) => l.OnBeginDrag(e));
            pointer.CanClick &= Listener<IClickListener>(pointer.Pressed) == pointer.Dragged;
            if (pointer.Held != pointer.Dragged)
                LetGo(pointer);
        }
        Raise<IDragListener>(pointer.Dragged, pointer, static (l, e) => l.OnDrag(e));
    }

    private static void LetGo(PointerEvent pointer)
    {
        Raise<IPressListener>(pointer.Held, pointer, static (l, e) => l.OnPointerUp(e));
        pointer.Held = null;
    }

    private void Release(PointerEvent pointer, bool deliberately)
    {
        presses.Remove(pointer.Finger);
        LetGo(pointer);
        var clicked = Listener<IClickListener>(pointer.Pressed);
        if (deliberately && pointer.CanClick && clicked == Listener<IClickListener>(pointer.Over))
            Raise<IClickListener>(clicked, pointer, static (l, e) => l.OnPointerClick(e));
        if (pointer.IsDragging)
            Raise<IDragListener>(pointer.Dragged, pointer, static (l, e) => l.OnEndDrag(e));
    }
}
