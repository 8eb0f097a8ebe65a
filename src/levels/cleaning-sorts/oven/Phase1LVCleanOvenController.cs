/*
 * Runs as a chain of callbacks that StartPlase1 sets going. Each dirty part reports when it
 * finishes, and once all are done the movers set off. After that the phase waits only for the
 * water pipe's report, which locks the three tools, sends the movers away and then calls the
 * action given at the start.
 */
namespace Alvenor;

/// <summary>
/// Clearing and cleaning the oven: fling the loose parts out, then the tools slide in for the brush, the spray and the rinse,
/// in that order; the rinse ends the phase.
/// </summary>
public sealed class Phase1LVCleanOvenController : Component
{
    public required ObjectMoveFromStartToEnd[] objectMoveFromStartToEnds;
    public required OvenDirtyPartController[] dirtyParts;
    public required EmotionManagerr emotionManagerr;
    public required BigWaterPipeController bigWaterPipeController;
    public required BigSprayController bigSprayController;
    public required PotBrushController potBrushController;
    private Action? OnEndPhase;
    private bool isEnding;

    public void StartPlase1(Action onEndPhase)
    {
        SetUpPhase();
        OnEndPhase = onEndPhase;
    }

    private void SetUpPhase()
    {
        foreach (var part in dirtyParts)
            part.OnCheckFinish.Add(OnCheckFinishDirtyPart);
        bigWaterPipeController.OnDoneAction.Add(OnDoneWaterPipe);
    }

    public void BlockControl()
    {
        bigSprayController.BlockControl();
        bigWaterPipeController.BlockControl();
        potBrushController.BlockControl();
    }

    private void OnCheckFinishDirtyPart()
    {
        // Runs at each part's report, but goes on only when none is left: with three parts, the
        // first two reports return here.
        if (!dirtyParts.All(part => part.IsDone))
            return;
        emotionManagerr.ShowEmotion(EmotionType.Correct);
        foreach (var mover in objectMoveFromStartToEnds)
            mover.MoveObject();
    }

    private async void OnDoneWaterPipe()
    {
        if (isEnding)
            return;
        // Set before the wait below, so that another report during that second returns above and
        // the phase ends once.
        isEnding = true;
        BlockControl();
        foreach (var mover in objectMoveFromStartToEnds)
            mover.MoveObject((mover.Node.X, -35), 1, Ease.InOutQuart, HideMovers);
        // As long as the movers' one-second slide to -35, so the next phase begins only when that
        // has run.
        await this.RealDelay(1);
        OnEndPhase?.Invoke();
    }

    private void HideMovers()
    {
        foreach (var mover in objectMoveFromStartToEnds)
            mover.Node.Active = false;
    }
}
