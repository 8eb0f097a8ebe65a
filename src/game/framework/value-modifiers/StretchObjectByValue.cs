namespace Quorrel.Game;

/// <summary>Sets the local scale, each axis within its own range.</summary>
public class StretchObjectByValue : ModifyByValue
{
    public Vec2 xStretchRange = Vec2.One;
    public Curve xStretchCurve = Straight;
    public Vec2 yStretchRange = Vec2.One;
    public Curve yStretchCurve = Straight;

    protected override void OnModify(float value) =>
        Tf.LocalScale = (Along(xStretchRange, xStretchCurve, value), Along(yStretchRange, yStretchCurve, value), 1);
}
