/*
 * Accepts the pie only in Decorate, and moves it to DecorateDone before CheckStep, so that the
 * check sees the new state.
 */
namespace Marrowin.PumkinPie;

/// <summary>The serving plate that takes the baked pie.</summary>
public sealed class Plate : ItemIdleBase
{
    public override bool OnTake(IItemMoving item)
    {
        if (item is not FlourBase { state: FlourBase.State.Decorate } pie)
            return false;
        pie.ChangeState(FlourBase.State.DecorateDone);
        pie.OnMove(Node.Position, Rotation.None, 0.1f);
        PieSound.Level.CheckStep();
        return true;
    }
}
