namespace Utilities;

/// <summary>Pulses its node's size while enabled, then puts it back.</summary>
public sealed class LoopAnimTransformScale : Component
{
    public float cycleDuration = 1;

    /// <summary>The scale itself, not a factor on the node's own.</summary>
    public required Curve scaleCurve;

    public bool isUseScaleTime;
    public float timeOffset;

    private Vec3 origin;

    protected override void OnEnabled() => origin = Node.LocalScale;

    protected override void OnFrame() =>
        Node.LocalScale = Vec3.All(scaleCurve.At(Cycle.Phase(isUseScaleTime, timeOffset, cycleDuration)));

    protected override void OnDisabled() => Node.LocalScale = origin;
}
