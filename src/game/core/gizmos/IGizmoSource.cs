namespace Utilities;

/// <summary>A component with areas or points worth seeing while a scene is being built.</summary>
public interface IGizmoSource
{
    /// <summary>Draws with <see cref="GizmoUtility"/>. Called only while the <see cref="GizmoOverlay"/> is shown.</summary>
    void DrawGizmos();
}
