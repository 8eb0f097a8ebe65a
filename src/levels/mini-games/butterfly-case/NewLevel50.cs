namespace Alvenor;

/// <summary>Butterflies go up into their frames in a display case; then a pane of glass closes it.</summary>
public sealed class NewLevel50 : LevelBase
{
    public required NewButterfly[] butterflies;
    public required Sound placeSfx;
    public required Sound pickSfx;
    public required Node glassObject;
    public bool IsBlocked;

    /// <summary>How the pane comes onto the case: lowered from a little above while it fades in, so it is seen arriving.</summary>
    public const float PaneIn = 0.35f, PaneDrop = 0.4f;

    /// <summary>The running level, which the butterflies ask whether they may move.</summary>
    public static NewLevel50? Instance => World.Get<Running>().Level;

    public void CheckWinLevel()
    {
        if (!butterflies.All(butterfly => butterfly.IsCorrect))
            return;
        IsBlocked = true;
        StartRoutine(CloseTheCase());
    }

    private void LowerThePane()
    {
        var rest = glassObject.XY;
        glassObject.XY = rest + (0, PaneDrop);
        glassObject.FadeIn(PaneIn);
        glassObject.MoveTo(rest, PaneIn).Ease(Ease.OutQuad);
    }

    public void PlayPlaceSfx() => AudioManager.PlaySFX(placeSfx);

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var running = World.Get<Running>();
        if (running.Level.IsAlive())
        {
            Node.Destroy();
            return;
        }
        running.Level = this;
    }

    private IEnumerator CloseTheCase()
    {
        isStopTime = true;
        yield return Wait.Seconds(1);
        LowerThePane();
        yield return Wait.Seconds(1);
        EndGame();
    }

    private sealed class Running
    {
        public NewLevel50? Level;
    }
}
