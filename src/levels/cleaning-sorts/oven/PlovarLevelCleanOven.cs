namespace Alvenor;

/// <summary>
/// A dirty barbecue: clear and clean the oven, then its griddles and lid; thread the food on skewers, light the charcoal and
/// grill them.
/// </summary>
public sealed class PlovarLevelCleanOven : LevelBase
{
    public required Phase1LVCleanOvenController phase1;
    public required Phase2LVCleanOvenController phase2;
    public required Phase3LVCleanOvenController phase3;
    public required Phase4LvCleanOvenController phase4;

    /// <summary>The hint of each phase in turn.</summary>
    public Sprite[] hints = [];

    // Each phase starts once, however often the one before reports its end.
    private int phasesStarted;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnPhase1();
    }

    public void SetUpLevel() => OnPhase1();

    public void OnPhase1()
    {
        if (Starts(1))
            phase1.StartPlase1(OnPhase2);
    }

    public void OnPhase2()
    {
        if (Starts(2))
            phase2.StartPlase2(OnPhase3);
    }

    public void OnPhase3()
    {
        if (Starts(3))
            phase3.StartPlase3(OnPhase4);
    }

    public void OnPhase4()
    {
        if (Starts(4))
            phase4.StartPlase4(EndGame);
    }

    public override void EndGame()
    {
        phase1.BlockControl();
        base.EndGame();
    }

    private bool Starts(int phase)
    {
        if (phasesStarted != phase - 1)
            return false;
        phasesStarted = phase;
        _hint = hints.ElementAtOrDefault(phase - 1);
        return true;
    }
}
