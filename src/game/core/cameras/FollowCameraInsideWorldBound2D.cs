namespace Utilities;

/// <summary>
/// Eases an orthographic camera after the target of highest priority, never aiming its view outside a rectangle.
/// </summary>
public sealed class FollowCameraInsideWorldBound2D : Component, IGizmoSource
{
    public required Camera followCamera;
    public required Rect worldBound;
    public float lerpSpeed = 0.5f;

    private readonly ComponentOverrideWithRegisteredSource<Node> targets = new();

    /// <summary>Replaces any earlier target of the same source.</summary>
    public void AddTarget(Entity registeredSource, Node target, int priority) =>
        targets.AddModifier(registeredSource, target, priority);

    public void RemoveTarget(Entity registeredSource) => targets.RemoveModifier(registeredSource);

    public void DrawGizmos() => GizmoUtility.DrawRect(worldBound, Color.Green);

    protected override void OnLateFrame()
    {
        if (targets.ValueHighestPriority.OrNull() is not { } target)
            return;

        var room = Vec2.Max(worldBound.Size - followCamera.GetOrthorWorldViewArea().Size, Vec2.Zero);
        var goal = Rect.Around(worldBound.Center, room).Clamp(target.XY);
        followCamera.Node.XY = Vec2.Lerp(followCamera.Node.XY, goal, lerpSpeed * 50 * GameTime.Delta);
    }
}
