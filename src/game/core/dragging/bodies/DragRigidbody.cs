namespace Utilities;

/// <summary>Drags a 3D body of the layer "Interactive" by the point that was pressed, keeping that point's depth.</summary>
public sealed class DragRigidbody : Component
{
    public const string LayerName = "Interactive";

    public float force = 600;
    public float damping = 6;

    private Node? jointTrans;
    private float dragDepth;

    public void HandleInputBegin(Vec2 screenPosition)
    {
        HandleInputEnd();
        // The press may have reached the body from a fingertip beside it.
        if (PointerRouter.PointNear(screenPosition, at => InteractiveAt(at) is not null) is not { } at)
            return;

        var hit = InteractiveAt(at)!.Value;
        dragDepth = CameraPlane.CameraToPointDepth(Camera.Main, hit.Point);
        jointTrans = AttachJoint(hit.Body, hit.Point);
    }

    public void HandleInput(Vec2 screenPosition) =>
        jointTrans.OrNull()?.Position = CameraPlane.ScreenToWorldPlanePoint(Camera.Main, dragDepth, screenPosition);

    public void HandleInputEnd()
    {
        jointTrans.OrNull()?.Destroy();
        jointTrans = null;
    }

    /// <summary>Makes a handle that the body follows and turns with.</summary>
    public Node AttachJoint(Body3D? body, Vec3 attachmentPosition)
    {
        var handle = new Node("Attachment Point") { Position = attachmentPosition };
        handle.Add(new SpringJoint3D { Connected = body, Spring = force, Damper = damping });
        return handle;
    }

    protected override void OnPointerPressed() => HandleInputBegin(Input.Pointer);
    protected override void OnPointerDragged() => HandleInput(Input.Pointer);
    protected override void OnPointerReleased() => HandleInputEnd();
    protected override void OnDisabled() => HandleInputEnd();

    private static Hit3D? InteractiveAt(Vec2 screenPoint) =>
        Physics3D.Ray(Camera.Main.ScreenToRay(screenPoint)) is { } hit && (hit.Body?.Node ?? hit.Node).Layer == Layers.Named(LayerName)
            ? hit
            : null;
}
