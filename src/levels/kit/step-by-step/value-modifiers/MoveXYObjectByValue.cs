namespace Fennick;

/// <summary>Sets the local position, each axis within its own range.</summary>
public class MoveXYObjectByValue : ModifyByValue
{
    public required Vec2 xMoveRange;
    public required Vec2 yMoveRange;
    public Curve xMoveCurve = Straight;
    public Curve yMoveCurve = Straight;

    protected override void OnModify(float value) =>
        Tf.LocalPosition = (Along(xMoveRange, xMoveCurve, value), Along(yMoveRange, yMoveCurve, value), Tf.LocalZ);
}
