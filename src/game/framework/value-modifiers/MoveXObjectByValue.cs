namespace Quorrel.Game;

public class MoveXObjectByValue : ModifyByValue
{
    /// <summary>The local x at 0 and at 1.</summary>
    public required Vec2 xMoveRange;
    public Curve xMoveCurve = Straight;

    protected override void OnModify(float value) => Tf.LocalX = Along(xMoveRange, xMoveCurve, value);
}
