namespace Utilities;

/// <summary>
/// Draws a joint as a line between its two bodies, such as a balloon's string. A joint with no other body shows none.
/// </summary>
public sealed class AnchoredJoint2dLineRenderer : Component
{
    public required Joint2D joint;
    public required LineRenderer lineRenderer;
    public Vec3 offsetMainBody;
    public Vec3 offsetConnectedBody;

    protected override void OnEnabled() => lineRenderer.Enabled = true;
    protected override void OnDisabled() => lineRenderer.OrNull()?.Enabled = false;

    // Late, because that is when bodies stand where they are drawn.
    protected override void OnLateFrame()
    {
        if (joint.OrNull()?.Connected.OrNull() is { } other)
            lineRenderer.SetPoints(other.Node.Position + offsetConnectedBody, joint.Node.Position + offsetMainBody);
        else
            lineRenderer.Count = 0;
    }
}
