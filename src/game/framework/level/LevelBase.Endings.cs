namespace Quorrel.Game;

// Winning, losing and skipping. Once one of them has begun, further requests are ignored.
public partial class LevelBase
{
    private const float SkipDelay = 0.5f;

    /// <summary>Runs on a win or a final loss, before <see cref="endGameDelay"/>.</summary>
    public Callbacks onBeforeEndDelay = [];

    public Callbacks onAfterEndDelay = [];
    public bool playSuccessSoundOnEnd;

    /// <summary>Real seconds between a win and its closing jingle.</summary>
    public float beforeEndGameDelay;

    public bool playEndMusicBeforeDelay = true;

    /// <summary>Seconds that the finished level stays on show: real time after a win, game time after a loss.</summary>
    public float endGameDelay = 2;

    /// <summary>An ending is under way, so the clock has stopped for good.</summary>
    public bool isEndingGame;

    private Action<Action, Action>? _saveMeCallback;

    public Callbacks onBeginWin { get; } = [];
    public Callbacks onWin { get; } = [];
    public Callbacks onBeginLose { get; } = [];
    public Callbacks onLose { get; } = [];
    public Callbacks onBeginSkip { get; } = [];
    public Callbacks onSkip { get; } = [];
    public Callbacks onSkipAfterLose { get; } = [];

    public bool IsSkip { get; private set; }

    /// <summary>Whether a save-me offer is open.</summary>
    public bool IsSaveMe { get; private set; }

    public int NumSaveMeDoneUsed { get; private set; }
    public bool IsLoseGame => PlayState is LevelPlayState.Begin_Lose or LevelPlayState.Lost;

    // Done_Skip is no end state, yet its result is already recorded and must not be paid again.
    private bool IsDecided => IsInEndGameState || PlayState == LevelPlayState.Done_Skip;

    public void WinGame() => EndGame();

    /// <summary>Wins the level.</summary>
    public virtual void EndGame()
    {
        if (IsDecided)
            return;
        ChangePlayState(LevelPlayState.Begin_Win);
        onBeginWin.Invoke();
        PimProcess.InvokeActionByKey(KeyAction.Evt_EndGame);
        isEndingGame = true;
        StartRoutine(FinishWin());
    }

    public void LoseGame(bool isAllowSaveMe = true)
    {
        if (IsDecided)
            return;
        ChangePlayState(LevelPlayState.Begin_Lose);
        onBeginLose.Invoke();
        if (isAllowSaveMe && _saveMeCallback is not null)
        {
            IsSaveMe = true;
            _saveMeCallback(() => AnswerSaveMe(true), () => AnswerSaveMe(false));
        }
        else
        {
            BeginFinalLoss();
        }
    }

    /// <param name="callback">Shows the offer, then calls its first argument to play on or its second to lose.</param>
    public void SetSaveMeCallback(Action<Action, Action>? callback) => _saveMeCallback = callback;

    public void SkipLevel(Action? onDone = null)
    {
        if (IsDecided)
            return;
        ChangePlayState(LevelPlayState.Skip);
        isEndingGame = true;
        PimProcess.InvokeActionByKey(KeyAction.Evt_EndGame);
        MarkSkipped();
        onBeginSkip.Invoke();
        StartRoutine(FinishSkip(onDone));
    }

    public void SkipLevelAfterLose()
    {
        if (IsSkip)
            return;
        ChangePlayState(LevelPlayState.Skip);
        MarkSkipped();
        onSkipAfterLose.Invoke();
    }

    protected virtual void HandleWinGame()
    {
        AnnounceCompleted();
        onWin.Invoke();
    }

    protected virtual void HandleSaveMeSuccess()
    {
        SetRewardedStars(2);
        ChangePlayState(LevelPlayState.Playing);
    }

    protected virtual void HandleLoseGame() => onLose.Invoke();

    private IEnumerator FinishWin()
    {
        StopOwnMusic();
        if (playSuccessSoundOnEnd)
            AudioManager.PlaySFX(CommonSound.Success);
        if (beforeEndGameDelay > 0)
            yield return Wait.RealTime(beforeEndGameDelay);
        if (playEndMusicBeforeDelay)
            AudioManager.PlaySFX(CommonSound.LevelEnd);
        onBeforeEndDelay.Invoke();
        yield return Wait.RealTime(endGameDelay);
        if (!playEndMusicBeforeDelay)
            AudioManager.PlaySFX(CommonSound.LevelEnd);
        onAfterEndDelay.Invoke();
        ChangePlayState(LevelPlayState.Winned);
        HandleWinGame();
    }

    private void AnswerSaveMe(bool isAccepted)
    {
        if (!IsSaveMe)
            return;
        IsSaveMe = false;
        if (!isAccepted)
        {
            BeginFinalLoss();
            return;
        }
        isEndingGame = false;
        NumSaveMeDoneUsed++;
        HandleSaveMeSuccess();
    }

    private void BeginFinalLoss()
    {
        SetRewardedStars(0);
        PimProcess.InvokeActionByKey(KeyAction.Evt_EndGame);
        isEndingGame = true;
        StartRoutine(FinishLoss());
    }

    private IEnumerator FinishLoss()
    {
        StopOwnMusic();
        onBeforeEndDelay.Invoke();
        yield return Wait.Seconds(endGameDelay);
        onAfterEndDelay.Invoke();
        ChangePlayState(LevelPlayState.Lost);
        HandleLoseGame();
    }

    private void MarkSkipped()
    {
        AnnounceCompleted();
        IsSkip = true;
        SetRewardedStars(1);
    }

    private IEnumerator FinishSkip(Action? onDone)
    {
        StopOwnMusic();
        AudioManager.PlaySFX(CommonSound.LevelEnd);
        yield return Wait.RealTime(SkipDelay);
        onDone?.Invoke();
        ChangePlayState(LevelPlayState.Done_Skip);
        onSkip.Invoke();
    }

    private void AnnounceCompleted() => PimProcess.InvokeActionByKey(KeyAction.Evt_CampaignCompleted, _currentLevelIndex, 1);

    private void StopOwnMusic()
    {
        if (bgMusic is not null)
            AudioManager.StopMusic();
    }
}
