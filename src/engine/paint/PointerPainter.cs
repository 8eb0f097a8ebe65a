namespace Quorrel.Engine;

/// <summary>Paints under the held pointer, at the depth of its own node, except where blocking UI is in the way.</summary>
public sealed class PointerPainter : Painter
{
    protected override Vec3? Place => Input.PointerHeld && !Input.IsPointerOverUi && Camera.MainOrNull is { } camera
        ? camera.ScreenToRay(Input.Pointer).Meet(Node.Position, camera.Node.Forward)
        : null;
}
