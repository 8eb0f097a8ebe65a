namespace Marrowin.Cooking.Lobster;

/// <summary>Chopping: the lobster from the plate to the board, the big knife's taps, and both halves back on the plate.</summary>
public sealed class LevelStep_4 : LevelStepBase
{
    public required Lobster lobster;
    public required LobsterPlate lobsterPlate;

    public override void OnStart()
    {
        Tween.After(this, 1, () => lobster.ChangeState(Lobster.State.MoveToBoard), realTime: false);
        base.OnStart();
    }

    public override bool IsDone() => lobsterPlate.IsDone;
}
