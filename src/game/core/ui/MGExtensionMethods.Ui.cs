namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    public static void AddAnchoredPosition(this UiRect rect, float x, float y) => rect.AnchoredPosition += new Vec2(x, y);

    public static void AddAnchoredPositionX(this UiRect rect, float value) => rect.AnchoredX += value;

    public static void AddAnchoredPositionY(this UiRect rect, float value) => rect.AnchoredY += value;

    /// <summary>Sets all four insets, positive inward. <see cref="RectExtension"/> reads and sets single ones.</summary>
    public static void SetLeftRightTopBottom(this UiRect rect, float left, float right, float top, float bottom) =>
        rect.Set4Bounds(left, -right, -top, bottom);

    /// <summary>Makes this the only listener. What the scene bound stays.</summary>
    public static void SetListener(this Callbacks list, Action call)
    {
        list.ClearListeners();
        list.Add(call);
    }

    /// <inheritdoc cref="SetListener(Callbacks, Action)"/>
    public static void SetListener<T>(this Callbacks<T> list, Action<T> call)
    {
        list.ClearListeners();
        list.Add(call);
    }

    /// <summary>Adds an entry to the node's pointer trigger, which is made if there is none.</summary>
    public static void AttachEventTrigger(this Node node, Action handler, PointerEventKind kind = PointerEventKind.Down) =>
        node.GetOrAddComponent<PointerTrigger>().On(kind, handler);

    /// <inheritdoc cref="AttachEventTrigger(Node, Action, PointerEventKind)"/>
    public static void AttachEventTrigger(
        this Node node, Action<string> handler, string param, PointerEventKind kind = PointerEventKind.Down) =>
        node.AttachEventTrigger(() => handler(param), kind);
}
