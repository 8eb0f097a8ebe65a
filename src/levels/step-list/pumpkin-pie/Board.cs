/*
 * Accepts only dough in its Mixed state, moves it to the board's centre and sets it Rolling;
 * anything else is refused.
 */
namespace Marrowin.PumkinPie;

/// <summary>Where the fresh dough is rolled out.</summary>
public sealed class Board : ItemIdleBase
{
    public override bool OnTake(IItemMoving item)
    {
        if (item is not FlourBase { state: FlourBase.State.Mixed } dough)
            return false;
        dough.OnMove(Node.Position, Rotation.None, 0.2f);
        dough.ChangeState(FlourBase.State.Rolling);
        return true;
    }
}
