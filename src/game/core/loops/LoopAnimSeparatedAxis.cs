namespace Utilities;

/// <summary>A loop in which each axis has its own curve, cycle and offset.</summary>
/// <param name="neutral">The value that leaves an axis as it is, for those that are given no curve.</param>
public abstract class LoopAnimSeparatedAxis(float neutral) : Component
{
    public bool isUseScaleTime;
    public Vec3 cycleDuration = Vec3.One;
    public Curve curveX = Curve.Constant(neutral);
    public Curve curveY = Curve.Constant(neutral);
    public Curve curveZ = Curve.Constant(neutral);
    public bool isRandomOffset;
    public Vec3 timeOffset;

    protected Vec3 Sample() => (
        curveX.At(Cycle.SignedPhase(isUseScaleTime, timeOffset.X, cycleDuration.X)),
        curveY.At(Cycle.SignedPhase(isUseScaleTime, timeOffset.Y, cycleDuration.Y)),
        curveZ.At(Cycle.SignedPhase(isUseScaleTime, timeOffset.Z, cycleDuration.Z)));

    protected override void OnEnabled()
    {
        if (isRandomOffset)
            timeOffset = cycleDuration * new Vec3(Rng.Value, Rng.Value, Rng.Value);
    }
}
