namespace Quorrel.Game;

public class MoveYObjectByValue : ModifyByValue
{
    /// <summary>The local y at 0 and at 1.</summary>
    public required Vec2 yMoveRange;
    public Curve yMoveCurve = Straight;

    protected override void OnModify(float value) => Tf.LocalY = Along(yMoveRange, yMoveCurve, value);
}
