namespace Quorrel.PetGame;

/// <summary>
/// A strip of repeating tiles that lags behind the camera by its depth, and steps along so that it never runs out.
/// </summary>
public sealed class ParallaxLoopBackground : Component
{
    /// <summary>By depth behind the focus plane: 1 travels with the camera, 0 stays in the world.</summary>
    public Curve distanceToStillFactor = Curve.Linear((0, 1), (100, 0));

    public float stillFactorMultiplier = 1;
    public float cameraFocusDistance = 10;

    /// <summary>Steps to a tile's width.</summary>
    public int loopStep = 2;

    /// <summary>A tile's width.</summary>
    public float widthStep = 10;

    public float offsetStepNormalized;

    private Node _cameraTransform = null!;
    private Vec3 _originPos;

    // After the game has moved the camera, or the layers would tremble a frame behind it.
    public ParallaxLoopBackground() => HookOrder = 1;

    protected override void OnFirstFrame() => (_cameraTransform, _originPos) = (Camera.Main.Node, Node.Position);

    protected override void OnLateFrame()
    {
        var camera = _cameraTransform.Position;
        var factor = stillFactorMultiplier * distanceToStillFactor.At(Node.Z - (camera.Z + cameraFocusDistance));
        var x = _originPos.X + (camera.X - _originPos.X) * factor;
        var steps = Maths.RoundToInt((camera.X - (x + offsetStepNormalized * widthStep)) / widthStep * loopStep);
        Node.X = x + widthStep * steps / loopStep;
    }
}
