namespace Alvenor;

/// <summary>Keeps a thing a fraction of the screen in from one of its edges, whatever the screen's shape.</summary>
public sealed class ObjectFitScreen : Component
{
    public EdgePos stickToEdge;
    public float padding = 0.1f;
    public Camera? mainCamera;

    protected override void OnFirstFrame() => mainCamera ??= Camera.Main;

    protected override void OnLateFrame()
    {
        if (mainCamera is not { } camera)
            return;
        Vec3 point = stickToEdge switch
        {
            EdgePos.Left => (padding, 0, 0),
            EdgePos.Right => (1 - padding, 0, 0),
            EdgePos.Top => (0, 1 - padding, 0),
            _ => (0, padding, 0),
        };
        var world = camera.ViewportToWorld(point);
        if (stickToEdge is EdgePos.Left or EdgePos.Right)
            Node.X = world.X;
        else
            Node.Y = world.Y;
    }
}
