namespace Alvenor;

/// <summary>
/// The base of items that answer press, drag and release. It hears nothing by itself: a scene calls
/// <see cref="PointerRouting.RoutePointer"/> on it.
/// </summary>
public class PimEventTriggerBehaviour : Component
{
    public Node Tf => Node;

    /// <summary>The pointer in the world, at the camera's own depth.</summary>
    public virtual Vec3 GetMouseWorldPos() => Camera.Main.ScreenToWorld(Input.Pointer);

    public virtual void MouseDown(PointerEvent eventData)
    {
    }

    public virtual void MouseUp(PointerEvent eventData)
    {
    }

    public virtual void MouseDrag(PointerEvent eventData)
    {
    }
}

public static class PointerRouting
{
    /// <summary>Sends an item the pointer events of a collider on or under a node, by default its own.</summary>
    public static T RoutePointer<T>(this T item, Node? from = null) where T : PimEventTriggerBehaviour
    {
        (from ?? item.Node).GetOrAdd<PointerTrigger>()
            .On(PointerEventKind.Down, item.MouseDown)
            .On(PointerEventKind.Up, item.MouseUp)
            .On(PointerEventKind.Drag, item.MouseDrag);
        return item;
    }
}
