namespace Brantle;

/// <summary>Moves its camera away from a target or towards it, to keep a framing made for another shape.</summary>
public sealed class AspectRatioCameraFitter : Component
{
    public Vec2 _targetAspectRatio = (9, 16);
    public required Vec3 _cameraStartPosition;
    public required Node _cameraTargetTransform;

    // The screen never changes shape, so once is enough.
    protected override void OnFirstFrame()
    {
        var retreat = _targetAspectRatio.X / _targetAspectRatio.Y / Screen.Aspect - 1;
        Node.Position = _cameraStartPosition - (_cameraTargetTransform.Position - _cameraStartPosition) * retreat;
    }
}
