namespace Alvenor;

/// <summary>Sends the press, drag and release on a node's collider to a tool's handlers without arguments.</summary>
public static class PointerHandlers
{
    public static T Routes<T>(this T tool, Action? down, Action? up = null, Action? drag = null) where T : Component
    {
        var trigger = tool.Node.GetOrAdd<PointerTrigger>();
        if (down is not null)
            trigger.On(PointerEventKind.Down, down);
        if (up is not null)
            trigger.On(PointerEventKind.Up, up);
        if (drag is not null)
            trigger.On(PointerEventKind.Drag, drag);
        return tool;
    }
}
