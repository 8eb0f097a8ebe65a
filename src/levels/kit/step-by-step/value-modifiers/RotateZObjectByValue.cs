namespace Fennick;

public class RotateZObjectByValue : ModifyByValue
{
    /// <summary>The local angle at 0 and at 1.</summary>
    public required Vec2 zRotationRange;
    public Curve zRotationCurve = Straight;

    protected override void OnModify(float value) =>
        Tf.LocalEuler = Tf.LocalEuler with { Z = Along(zRotationRange, zRotationCurve, value) };
}
