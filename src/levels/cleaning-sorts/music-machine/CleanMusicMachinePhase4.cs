/*
 * Swaps the nodes to disable for those to enable, then sends the movers in while the parts are
 * blocked. An arriving mover frees the parts, and each part's report leads to a recheck of them
 * all. The callback follows at once when the last is correct.
 */
namespace Alvenor;

/// <summary>Reassemble: the clean parts slide in and go onto their places, some only after another.</summary>
public sealed class CleanMusicMachinePhase4 : Component
{
    public required ObjectMoveFromStartToEnd[] objectMoveFromStartToEnds;
    public required CleanObjectController[] cleanObjectControllers;
    public Node[] objectToDisable = [];
    public Node[] objectToEnable = [];
    private Action? OnEndPhase;
    private bool isDone;

    public void OnBeginPhase(Action callback)
    {
        OnEndPhase = callback;
        foreach (var part in cleanObjectControllers)
            part.IsBlocked = true;
        foreach (var each in objectToDisable)
            each.Active = false;
        foreach (var each in objectToEnable)
            each.Active = true;
        foreach (var part in cleanObjectControllers)
            part.OnChecFinish.Add(OnCheckFinish);
        foreach (var mover in objectMoveFromStartToEnds)
            mover.MoveObject(OnEndMove);
    }

    public void OnEndMove()
    {
        // Handed to every mover, so it can run again after a part has been placed; the filter
        // keeps placed parts blocked.
        foreach (var part in cleanObjectControllers.Where(part => !part.IsCorrect))
            part.IsBlocked = false;
    }

    public void OnCheckFinish()
    {
        if (isDone || !cleanObjectControllers.All(part => part.IsCorrect))
            return;
        isDone = true;
        OnEndPhase?.Invoke();
    }
}
