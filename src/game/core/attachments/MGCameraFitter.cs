namespace Quorrel.Game;

/// <summary>Sizes the camera on its node by the screen's shape: the narrower the screen, the larger the view.</summary>
public sealed class MGCameraFitter : Component
{
    public FloatRange sizeRange = new(7.2f, 9);
    public FloatRange ratioRange = new(0.45f, 0.75f);

    public void FitCamera() => Node.Get<Camera>().Size = Maths.LerpUnclamped(
        sizeRange.max, sizeRange.min, MGUtils.NormalizeFloat(Screen.Aspect, ratioRange.min, ratioRange.max));

    protected override void OnCreated() => FitCamera();
}
