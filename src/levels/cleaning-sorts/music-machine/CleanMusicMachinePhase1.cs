/*
 * Keeps the basket shut while the clearing lasts, and rechecks all parts and rubbish on each
 * report from any of them. Once everything is done, the cover slides off after a short wait. The
 * callback is invoked as that slide starts, and objectToDestroy goes only when it ends.
 */
namespace Alvenor;

/// <summary>Clear: throw the rubbish off and drop the turntable's parts into the basket; then the dusty cover slides away.</summary>
public sealed class CleanMusicMachinePhase1 : Component
{
    public required DirtyObjectController[] dirtyObjects;
    public required DishPartController[] dishParts;
    public required BasketController basketController;
    public Sound? throwSfx;
    public required Node dirtyMachine;
    public Node[] objectToDestroy = [];
    public bool isDonePhase;
    private Action? OnEndPhase;

    public void OnBeginPhase(Action callback)
    {
        basketController.IsBlocked = true;
        foreach (var dirt in dirtyObjects)
            dirt.OnCheckFinish.Add(OnCheckFinish);
        foreach (var part in dishParts)
        {
            part.OnPhase1();
            part.OnCheckFinish.Add(OnCheckFinish);
        }
        OnEndPhase = callback;
    }

    public async void OnCheckFinish()
    {
        if (isDonePhase || !dishParts.All(part => part.IsCorrect) || !dirtyObjects.All(dirt => dirt.IsDone))
            return;
        // Set before the wait, so a report arriving during those 0.6 seconds, or later through the
        // handlers still attached, cannot end the phase twice.
        isDonePhase = true;
        await this.RealDelay(0.6f);
        _ = dirtyMachine.MoveXTo(-15, 0.6f).OnComplete(DestroyObject);
        AudioManager.PlaySFX(throwSfx, 1);
        OnEndPhase?.Invoke();
    }

    public void DestroyObject()
    {
        foreach (var each in objectToDestroy)
            each.Destroy();
    }
}
