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
        Node.StickTo(camera, stickToEdge, padding);
    }
}
