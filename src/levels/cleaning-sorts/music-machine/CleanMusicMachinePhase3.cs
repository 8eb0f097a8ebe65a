namespace Alvenor;

/// <summary>Spray and wipe: the spray and the wiper slide in; foam the machine, then wipe it clean.</summary>
public sealed class CleanMusicMachinePhase3 : Component
{
    public required ObjectMoveFromStartToEnd[] objectMoveFromStartToEnds;
    public required WiperController wiperController;
    private Action? OnEndPhase;

    public void OnBeginPhase(Action callback)
    {
        OnEndPhase = callback;
        wiperController.IsBlocked = true;
        wiperController.OnDoneAction.Add(OnDoneAction);
        foreach (var mover in objectMoveFromStartToEnds)
            mover.MoveObject(OnEndMove);
    }

    public void OnEndMove() => wiperController.IsBlocked = false;

    public void OnDoneAction()
    {
        // Done, the wiper leaves and takes no more input on its way.
        wiperController.IsBlocked = true;
        wiperController.Node.Get<ObjectMoveFromStartToEnd>().MoveObject((-15, 0), 0.4f, Ease.Linear, OnEndPhase);
    }
}
