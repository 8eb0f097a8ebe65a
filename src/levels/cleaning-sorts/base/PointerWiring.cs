namespace Alvenor;

public static class PointerWiring
{
    /// <summary>Sends a node's press, drag and release to handlers that take no event, as the family's plain pieces have.</summary>
    public static Node RouteTo(this Node node, Action down, Action drag, Action up)
    {
        node.GetOrAdd<PointerTrigger>()
            .On(PointerEventKind.Down, down)
            .On(PointerEventKind.Drag, drag)
            .On(PointerEventKind.Up, up);
        return node;
    }
}
