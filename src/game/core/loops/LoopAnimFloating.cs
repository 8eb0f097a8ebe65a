/*
 * Turns the clock into an offset from a resting place. Subclasses call DrawOffsets when they
 * start, then add Drift to a stored position each frame.
 */
namespace Utilities;

/// <summary>A loop that drifts along a curve on each axis of the plane.</summary>
public abstract class LoopAnimFloating : Component
{
    public float positionCurveMul = 1;
    public Curve positionCurveX = Curve.Constant(0);
    public Curve positionCurveY = Curve.Constant(0);
    public bool isUseScaleTime;
    public bool isRandomTimeOffset;
    public Vec2 timeOffset;

    protected void DrawOffsets(Vec2 cycles)
    {
        if (isRandomTimeOffset)
            timeOffset = (Cycle.RandomOffset(cycles.X), Cycle.RandomOffset(cycles.Y));
    }

    /// <summary>
    /// With a cycle of 2, an offset of 0.5 and the clock at 3, the curve is read at 0.75.
    /// </summary>
    protected Vec2 Drift(Vec2 cycles) => positionCurveMul * new Vec2(
        positionCurveX.At(Cycle.Phase(isUseScaleTime, timeOffset.X, cycles.X)),
        positionCurveY.At(Cycle.Phase(isUseScaleTime, timeOffset.Y, cycles.Y)));
}
