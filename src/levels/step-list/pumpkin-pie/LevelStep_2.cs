/*
 * Drops the oven and pan into view, then waits for the crust to be Ripe. IsDone does more than
 * answer: while the oven is in Grill it also sends the board away and brings LevelStep_3's station
 * in.
 */
namespace Marrowin.PumkinPie;

/// <summary>The crust's bake: into the pan, into the first oven, and out again; the filling station comes in meanwhile.</summary>
public sealed class LevelStep_2 : LevelStepBase
{
    public required Node boardTF;
    public required Oven oven;
    public required Pan pan;
    public required FlourBase flourBase;
    public required LevelStep_3 level_3;

    public override void OnStart()
    {
        Node.Active = true;
        flourBase.ChangeState(FlourBase.State.MovePlate);
        foreach (var dropping in new[] { oven.Body, pan.Node })
        {
            // The laid-out height is read before the lift, as it is where the drop must end.
            var y = dropping.Y;
            Holders.Leave(dropping).Y = y + 10;
            dropping.MoveYTo(y, 0.5f).Delay(1);
        }
    }

    public override bool IsDone()
    {
        if (oven.IsState(Oven.State.Grill))
        {
            Holders.Leave(boardTF).MoveYTo(boardTF.Y - 10, 0.5f);
            level_3.Active();
        }
        return flourBase.IsState(FlourBase.State.Ripe);
    }

    public override void OnFinish(Action? continuation)
    {
        oven.Close();
        Holders.Leave(oven.Body).MoveYTo(Oven.AboveView, 0.5f);
        base.OnFinish(continuation);
    }
}
