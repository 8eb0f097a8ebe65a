namespace Marrowin.Cooking.Lobster;

/// <summary>Steaming: everything in the pot, the lid on and the stove on; as it finishes, the pot steams.</summary>
public sealed class LevelStep_2 : LevelStepBase
{
    public required ElectricStove electricStove;
    public required Pot pot;
    public required Lobster lobsters;

    public override void OnStart()
    {
        base.OnStart();
        lobsters.ChangeState(Lobster.State.MoveToPot);
    }

    public override bool IsDone() => electricStove.IsOn && pot.IsFullItem && pot.IsLidClose;

    public override void OnFinish(Action? continuation)
    {
        base.OnFinish(continuation);
        pot.OnStream();
    }
}
