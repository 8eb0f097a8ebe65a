namespace Alvenor;

/// <summary>Sets a thing a fraction of the screen in from one of its edges, once, as play begins.</summary>
public sealed class BirdFitScene : Component
{
    public Camera? mainCamera;
    public float padding = 0.1f;
    public EdgePos stickToEdge;

    protected override void OnFirstFrame() => Node.StickTo(mainCamera ??= Camera.Main, stickToEdge, padding);
}
