namespace Alvenor;

/// <summary>
/// A neglected record player: clear it, refit its turntable, foam and wipe it, put the clean parts back, and swing the
/// tone arm onto the record to make it play.
/// </summary>
public sealed class PlovarLevelCleanMusicMachine : LevelBase
{
    public required CleanMusicMachinePhase1 phase1;
    public required CleanMusicMachinePhase2 phase2;
    public required CleanMusicMachinePhase3 phase3;
    public required CleanMusicMachinePhase4 phase4;
    public required CleanMusicMachinePhase5 phase5;
    public Sound? happyClip;
    public Sprite[] hints = [];

    protected override void OnFirstFrame()
    {
        OnStartGame();
        base.OnFirstFrame();
    }

    public void OnStartGame()
    {
        ShowHint(0);
        phase1.OnBeginPhase(OnStartPhase2);
    }

    public void OnStartPhase2() => phase2.OnBeginPhase(OnStartPhase3);

    public void OnStartPhase3()
    {
        ShowHint(1);
        phase3.OnBeginPhase(OnStartPhase4);
    }

    public void OnStartPhase4()
    {
        ShowHint(2);
        phase4.OnBeginPhase(OnStartPhase5);
    }

    public void OnStartPhase5()
    {
        ShowHint(2);
        phase5.OnBeginPhase(DeLayEndGame);
    }

    public async void DeLayEndGame()
    {
        isEndingGame = true;
        AudioManager.PlaySFX(happyClip, 1);
        var seconds = MathF.Floor(happyClip?.Length ?? 0);
        if (seconds > 0)
            await this.RealDelay(seconds);
        EndGame();
    }

    private void ShowHint(int index)
    {
        if (index < hints.Length)
            _hint = hints[index];
    }
}
