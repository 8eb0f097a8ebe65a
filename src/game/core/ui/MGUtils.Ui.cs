namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>Stretches a rect into a line between two world points.</summary>
    /// <param name="repos">Off leaves the line's start where the rect stands.</param>
    public static void UIDrawLine(Vec3 pointA, Vec3 pointB, UiRect rect, float lineWidth, bool repos = true)
    {
        rect.SizeDelta = (Vec3.Distance(pointA, pointB) / rect.Node.Scale.Y, lineWidth);
        rect.Pivot = (0, 0.5f);
        if (repos)
            rect.Node.Position = pointA;
        rect.Node.Rotation = Rotation.FromAngle((pointB - pointA).XY.Angle);
    }

    /// <summary>Adds a trigger of its own, so that destroying it removes this callback alone.</summary>
    public static PointerTrigger AddTriggerListener(Node node, PointerEventKind kind, Action callback) =>
        node.Add<PointerTrigger>().On(kind, callback);

    /// <inheritdoc cref="AddTriggerListener(Node, PointerEventKind, Action)"/>
    public static PointerTrigger AddTriggerListener<T>(Node node, PointerEventKind kind, Action<T> callback, T value) =>
        AddTriggerListener(node, kind, () => callback(value));
}
