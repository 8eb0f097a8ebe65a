namespace Alvenor;

/// <summary>Sets the camera's size from the screen's shape: narrower screens see more. The range is not clamped.</summary>
public sealed class FitCamera : Component
{
    public FloatRange sizeRange = new(7.2f, 9);
    public FloatRange ratioRange = new(0.45f, 0.75f);

    private Camera cam = null!;

    public void Fit()
    {
        var ratio = (float)Screen.Width / Screen.Height;
        cam.Size = sizeRange.min + (sizeRange.max - sizeRange.min) * (1 - (ratio - ratioRange.min) / (ratioRange.max - ratioRange.min));
    }

    protected override void OnCreated()
    {
        cam = Node.Get<Camera>();
        Fit();
    }
}
