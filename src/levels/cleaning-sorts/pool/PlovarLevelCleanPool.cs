namespace Alvenor;

/// <summary>
/// The pool: skim the weeds and open the drain, sweep the floor, hose it, then dress the pool with lily leaves, close the
/// drain, tap the frog to fill it, and set the ring and the duck afloat.
/// </summary>
public sealed class PlovarLevelCleanPool : LevelBase
{
    public required Phase1Controller phase1Controller;
    public required Phase2Controller phase2Controller;
    public required Phase3Controller phase3Controller;
    public required Phase4Controller phase4Controller;

    /// <summary>The hint of phase 1, of phases 2 and 3, and of phase 4.</summary>
    public Sprite[] hints = [];

    // Each phase hands over once, however often its tools report.
    private int phasesDone;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowHint(0);
        SetStep(1);
        Log.Info("Start Step 1");
        phase1Controller.OnBeginPhase(OnCompletePhase1);
    }

    public async void OnCompletePhase1()
    {
        if (!Hands(1))
            return;
        await this.RealDelay(1);
        ShowHint(1);
        SetStep(2);
        Log.Info("Start Step 2");
        phase2Controller.OnBeginPhase(OnCompletePhase2);
    }

    public async void OnCompletePhase2()
    {
        if (!Hands(2))
            return;
        await this.RealDelay(1);
        ShowHint(1);
        SetStep(3);
        Log.Info("Start Step 3");
        phase3Controller.OnBeginPhase(OnCompletePhase3);
    }

    public void OnCompletePhase3()
    {
        if (!Hands(3))
            return;
        ShowHint(2);
        SetStep(4);
        Log.Info("Start Step 4");
        phase4Controller.OnBeginPhase(PrepareEndGame);
    }

    public async void PrepareEndGame()
    {
        if (!Hands(4))
            return;
        isStopTime = true;
        isEndingGame = true;
        await this.RealDelay(1);
        EndGame();
    }

    public override void EndGame()
    {
        phase1Controller.BlockControl();
        phase2Controller.broomController.IsBlocked = true;
        phase3Controller.waterPipeController.IsBlocked = true;
        phase4Controller.BlockControl();
        base.EndGame();
    }

    private bool Hands(int phase)
    {
        if (phasesDone != phase - 1)
            return false;
        phasesDone = phase;
        return true;
    }

    private void ShowHint(int index)
    {
        if (index < hints.Length)
            _hint = hints[index];
    }
}
