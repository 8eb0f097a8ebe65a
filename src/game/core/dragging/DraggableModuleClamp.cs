namespace Utilities;

/// <summary>The rectangle that a <see cref="DraggableObjectAdvanced"/> stays in.</summary>
public sealed class DraggableModuleClamp : Component, IGizmoSource
{
    /// <summary>The area is in fractions of the view, and so follows the camera.</summary>
    public bool isClampRelativeToViewport;
    public Rect areaClampPosition = new(-1, -1, 2, 2);

    public Vec3 Clamp(Vec3 position) => areaClampPosition.InWorld(isClampRelativeToViewport).Clamp(position);

    public void DrawGizmos() => GizmoUtility.DrawRect(areaClampPosition.InWorld(isClampRelativeToViewport), Color.Green);
}
