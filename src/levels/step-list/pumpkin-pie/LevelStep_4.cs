/*
 * Lowers the second oven from above the view, brings the pan to height 0, and is done when the pan
 * reaches RipeCake.
 */
namespace Marrowin.PumkinPie;

/// <summary>The pie's bake, in a second oven.</summary>
public sealed class LevelStep_4 : LevelStepBase
{
    public required Node oldovenTF;
    public required Node ovenTF;
    public required Pan pan;
    public required FlourBase flourBase;

    public override void OnStart()
    {
        Node.Active = true;
        // Read before the oven is moved up, as this height is where it must land.
        var y = ovenTF.Y;
        Holders.Leave(ovenTF).Y = Oven.AboveView;
        ovenTF.MoveYTo(y, 0.5f).Delay(1);
        pan.Node.MoveYTo(0, 0.5f).Delay(1);
        oldovenTF.Active = false;
    }

    public override bool IsDone() => pan.IsState(Pan.State.RipeCake);

    public override void OnFinish(Action? continuation)
    {
        Holders.Leave(ovenTF).MoveYTo(ovenTF.Y + 10, 0.5f);
        base.OnFinish(continuation);
    }
}
