/*
 * Carries a pet game from its start to its recorded result. A start stores the game and level
 * index, then LoadPlayScene swaps scenes inside a transition, waits for the new level and hands it
 * OnEndGame. When the run ends the level calls that back, and its final state decides what is
 * recorded. Recording, replaying and moving on read the stored game and the running level, so a
 * game must have been started before them.
 */
namespace Quorrel.PetGame;

/// <summary>
/// The host of the pet games: it starts one, records its result and leads on. The end dialog pays the stickers. While a
/// transition is running, a start, a replay or a return is ignored and changes nothing.
/// </summary>
public sealed class PetGamePlayController : Component
{
    /// <summary>
    /// RecordWinLevel raises this and RecordLoseGame does not, so it counts wins and not all ended
    /// runs.
    /// </summary>
    public const string KEY_INT_COUNT_END_PLAYED = "numplay";

    public required PetGameDataManager _dataManager;

    /// <summary>The game of the current or last run.</summary>
    public PetGameSO CurrentGameSO { get; private set; } = null!;

    public int CurrentLevelIndexPlaying { get; private set; }

    private static LevelPetBase Level => LevelPetBase.instance;
    private static TrackingManager? Tracking => TrackingManager.Instance.OrNull();

    /// <summary>Starts a game at its first level that is not completed, or at its last.</summary>
    public void PlayPetGame(PetGameSO petGameSO) =>
        PlayPetGame(petGameSO, Maths.Clamp(_dataManager.GetNumLevelCompleted(petGameSO), 0, petGameSO.NumLevels - 1));

    public void PlayPetGame(PetGameSO petGameSO, int levelIndexToPlay)
    {
        if (TransitionManager.IsRunning)
            return;
        (CurrentGameSO, CurrentLevelIndexPlaying) = (petGameSO, levelIndexToPlay);
        // With 3 levels completed, index 2 is a replay and index 3 is new.
        var isReplay = levelIndexToPlay < _dataManager.GetNumLevelCompleted(petGameSO);
        Tracking?.PetgameStart(levelIndexToPlay, isReplay, petGameSO.SaveGameId);
        _dataManager.RecordPlayLevel(petGameSO);
        LoadPlayScene();
    }

    /// <summary>Starts the game and level that a catalogue entry stands for.</summary>
    public void PlayScene(LevelEntry level)
    {
        var game = PetGameManager.Instance.GetGameById(PetGameSO.IdOf(level))!;
        PlayPetGame(game, Enumerable.Range(0, game.NumLevels).First(index => game.GetSceneName(index) == level.SceneName));
    }

    /// <summary>
    /// Goes straight to loading with the stored game and level, so no start is tracked and no play
    /// is recorded, though the retry count still rises.
    /// </summary>
    public void Replay()
    {
        if (!TransitionManager.IsRunning)
            LoadPlayScene();
    }

    /// <summary>
    /// The level has already entered its final state when it calls this. A neutral end matches
    /// neither branch and goes straight to the save.
    /// </summary>
    public void OnEndGame()
    {
        if (Level.PlayState == LevelPetBase.LevelPlayState.Lose)
            RecordLoseGame();
        else if (Level.PlayState == LevelPetBase.LevelPlayState.Winned)
            RecordWinLevel(isSkip: false);
        _dataManager.SaveData();
    }

    public void RecordWinLevel(bool isSkip)
    {
        var (game, completed) = (CurrentGameSO, _dataManager.GetNumLevelCompleted(CurrentGameSO));
        // The count is sent before it is raised below, so a first win reports 0.
        Tracking?.LevelComplete(
            CurrentLevelIndexPlaying, _dataManager.GetDataInt(game, KEY_INT_COUNT_END_PLAYED),
            Maths.RoundToInt(Level.TimePlaying), numStars: 0, isSkip, game.SaveGameId);
        RecordBestScore();
        if (completed < game.NumLevels)
            _dataManager.SetNumLevelCompleted(game, completed + 1);
        RecordStarClaim();
        _dataManager.ChangeDataInt(game, KEY_INT_COUNT_END_PLAYED, 1);
        _dataManager.RecordWinLevel(game);
        _dataManager.SaveData();
    }

    public void RecordLoseGame()
    {
        Tracking?.LevelLose(
            CurrentLevelIndexPlaying, Level.NumSaveMeUsed, Maths.RoundToInt(Level.RealTimePlayLevel), CurrentGameSO.SaveGameId,
            step: -1);
        RecordBestScore();
        // A loss still earns stars in an endless game; a game with levels earns them by winning.
        if (CurrentGameSO.IsEndless)
            RecordStarClaim();
        _dataManager.RecordLoseLevel(CurrentGameSO);
        _dataManager.SaveData();
    }

    /// <summary>One of today's stars for the run, and another for a record.</summary>
    public void RecordStarClaim() => _dataManager.ChangeStarsClaim(CurrentGameSO, Level.IsPassedPrevBestScore ? 2 : 1);

    /// <summary>
    /// With 5 levels the last index is 4, so 4 leads home and 3 leads on.
    /// </summary>
    public bool IsNeedReturnHomeOnClickNextLevel() => CurrentLevelIndexPlaying >= CurrentGameSO.NumLevels - 1;

    /// <summary>
    /// A lost run of a game with levels repeats the same level; other runs move on, or go home
    /// after the last. The verdict comes from the level itself, so it must still be loaded.
    /// </summary>
    public void PlayNextLevelOrReturnHome()
    {
        if (!CurrentGameSO.IsEndless && Level.IsLoseGame)
            PlayPetGame(CurrentGameSO, CurrentLevelIndexPlaying);
        else if (IsNeedReturnHomeOnClickNextLevel())
            ReturnHome();
        else
            PlayPetGame(CurrentGameSO, CurrentLevelIndexPlaying + 1);
    }

    public void ReturnHome()
    {
        if (TransitionManager.IsRunning)
            return;
        QuorrelEventManager.Instance.OrNull()?.OnBackHome();
        GameStaticState.TabTypeShowOnHome = HomeTabType.PET_ROOM;
        GameStaticState.PetModeShowOnHome = PetHome.Mode.Playground;
        TransitionManager.Instance().Transition(GameConsts.HomeSceneName);
    }

    public void PlayRandomBgMusic() => LevelManager.PlayBgmOfLevel(CurrentLevelIndexPlaying);

    private void RecordBestScore()
    {
        // The flag is set once the score beats the record given at setup, so a lower score never
        // overwrites it.
        if (Level.IsPassedPrevBestScore)
            _dataManager.SetBestScore(CurrentGameSO, Level.BestScore);
    }

    private void LoadPlayScene()
    {
        _dataManager.ChangeDataInt(CurrentGameSO, LevelManager.KEY_INT_COUNT_RETRY, 1);
        _dataManager.SaveData();
        TransitionManager.Instance().Transition(() =>
        {
            Level.OrNull()?.OnUnloadScene();
            var sceneName = CurrentGameSO.GetSceneName(CurrentLevelIndexPlaying);
            if (Scenes.Load(sceneName).IsValid)
            {
                // A new level fills the instance slot when it is created, and setup waits for
                // that. The wait can tell the levels apart because the old one has released the
                // slot above.
                this.WaitToDoUntil(SetUpLevel, () => Level.IsAlive());
                return;
            }
            Log.Error($"Scene {sceneName} is not loaded");
            Scenes.Load(GameConsts.ErrorPetGameSceneName);
        });
    }

    private void SetUpLevel() => Level.SetUpBySystem(
        CurrentLevelIndexPlaying, CurrentGameSO, PetSysManager.Instance.DefaultPetSO, this, _dataManager, OnEndGame);
}
