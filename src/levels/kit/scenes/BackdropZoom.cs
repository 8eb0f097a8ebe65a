namespace Quorrel.Kit;

/// <summary>Keeps a backdrop that travels with its camera filling the view when the camera's size changes in play.</summary>
public sealed class BackdropZoom : Component
{
    public required Camera camera;

    private float scalePerSize;

    protected override void OnCreated() => scalePerSize = Node.LocalScale.X / camera.Size;

    protected override void OnLateFrame() => Node.LocalScale = Vec3.All(scalePerSize * camera.Size);
}
