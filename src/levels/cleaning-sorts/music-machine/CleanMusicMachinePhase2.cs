namespace Alvenor;

/// <summary>Refit: the basket hands the parts out one by one; fitted together, the turntable is lifted away for cleaning.</summary>
public sealed class CleanMusicMachinePhase2 : Component
{
    public required DishPartController[] dishParts;
    public required BasketController basketController;
    public required Node parent;
    public bool isDonePhase;
    private Action? OnEndPhase;

    public void OnBeginPhase(Action callback)
    {
        parent.Active = true;
        basketController.IsBlocked = false;
        foreach (var part in dishParts)
        {
            part.OnPhase2();
            part.OnCheckFinish.Add(OnCheckFinish);
        }
        OnEndPhase = callback;
    }

    public async void OnCheckFinish()
    {
        if (isDonePhase || !dishParts.All(part => part.IsCorrect))
            return;
        isDonePhase = true;
        await this.RealDelay(0.7f);
        _ = parent.MoveYTo(15, 0.8f).OnComplete(() => parent.Destroy());
        OnEndPhase?.Invoke();
    }
}
