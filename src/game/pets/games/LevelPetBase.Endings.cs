namespace Quorrel.PetGame;

// The play states, and the three ways a run ends. The first request to end wins.
public partial class LevelPetBase
{
    /// <summary>Bit n is set for state n: the states from <c>Begin_Lose</c> to <c>Skip</c>.</summary>
    public const int MaskIsInEndGameState = 508;

    private SaveMeDelegate? _saveMeCallback;
    private Action? _onEndGame;

    public delegate void SaveMeDelegate(Action onSaved, Action onFailed);

    public enum LevelPlayState
    {
        Loading = 0,
        Playing = 1,
        Begin_Lose = 2,
        Begin_Win = 3,
        Begin_End_Neutral = 4,
        Lose = 5,
        Winned = 6,
        End_Neutral = 7,
        Skip = 8,
        Done_Skip = 9,
    }

    /// <summary>Raised with the old and the new state, even when they are equal.</summary>
    public Callbacks<LevelPlayState, LevelPlayState> onPlayStateChanged { get; } = [];

    public LevelPlayState PlayState { get; private set; }
    public bool IsInEndGameState => (MaskIsInEndGameState & (1 << (int)PlayState)) != 0;
    public bool IsLoseGame => PlayState is LevelPlayState.Begin_Lose or LevelPlayState.Lose;
    public bool IsShowingSaveMe { get; private set; }
    public int NumSaveMeUsed { get; private set; }

    public void SetSaveMeCallback(SaveMeDelegate? saveMeCallback) => _saveMeCallback = saveMeCallback;

    public void ChangePlayState(LevelPlayState newState)
    {
        var oldState = PlayState;
        PlayState = newState;
        if (newState == LevelPlayState.Playing)
        {
            BlockPlayerInteractModifiers.RemoveModifier(this);
            _timeCounter?.StopTimeCounterModifiers.RemoveModifier(this);
        }
        else if (newState != LevelPlayState.Done_Skip)
        {
            BlockPlayerInteractModifiers.AddModifier(this);
            _timeCounter?.StopTimeCounterModifiers.AddModifier(this);
        }
        onPlayStateChanged.Invoke(oldState, newState);
    }

    public void WinGame()
    {
        if (TryBeginEnd(LevelPlayState.Begin_Win))
            OnBeginWin(() => Finish(LevelPlayState.Winned, OnDoneWinGame));
    }

    /// <summary>Ends the run with no verdict. The host records nothing for it.</summary>
    public void EndGameNeutral()
    {
        if (TryBeginEnd(LevelPlayState.Begin_End_Neutral))
            OnBeginEndNeutral(() => Finish(LevelPlayState.End_Neutral, OnDoneEndNeutral));
    }

    public void LoseGame(bool isAllowSaveMe = true)
    {
        if (!TryBeginEnd(LevelPlayState.Begin_Lose))
            return;
        if (isAllowSaveMe && _saveMeCallback is not null)
        {
            IsShowingSaveMe = true;
            _saveMeCallback(Revive, Lose);
        }
        else
        {
            Lose();
        }
    }

    /// <summary>The place for a closing animation, as with a loss and a neutral end. Call back when it is over.</summary>
    protected virtual void OnBeginWin(Action onDone) => onDone();

    protected virtual void OnDoneWinGame() { }

    protected virtual void OnBeginEndNeutral(Action onDone) => onDone();

    protected virtual void OnDoneEndNeutral() { }

    protected virtual void OnBeginLose(Action onDone) => onDone();

    protected virtual void OnDoneLose() { }

    /// <summary>Restores whatever the game needs to go on.</summary>
    protected virtual void HandleOnSaveMeSuccess() { }

    private bool TryBeginEnd(LevelPlayState state)
    {
        if (IsInEndGameState)
            return false;
        ChangePlayState(state);
        return true;
    }

    private void Revive()
    {
        IsShowingSaveMe = false;
        NumSaveMeUsed++;
        HandleOnSaveMeSuccess();
        ChangePlayState(LevelPlayState.Playing);
    }

    private void Lose()
    {
        IsShowingSaveMe = false;
        OnBeginLose(() => Finish(LevelPlayState.Lose, OnDoneLose));
    }

    private void Finish(LevelPlayState state, Action afterwards)
    {
        ChangePlayState(state);
        var tellHost = _onEndGame;
        _onEndGame = null;
        tellHost?.Invoke();
        afterwards();
    }
}
