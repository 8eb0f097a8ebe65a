namespace Orvick;

/// <summary>Widens the view on screens narrower than the design, so its whole width stays in sight.</summary>
public sealed class PellinCamera : Component
{
    public required Camera cam;
    public float targetW = 1080;
    public float targetH = 1920;
    public float sizeTarget;

    protected override void OnCreated()
    {
        sizeTarget = cam.Size;
        cam.Size = Fit(sizeTarget, Screen.Width, Screen.Height, targetW / targetH);
    }

    public static float Fit(float size, float screenW, float screenH, float targetAspect)
    {
        var aspect = screenW / screenH;
        return aspect >= targetAspect ? size : targetAspect / aspect * size;
    }
}
