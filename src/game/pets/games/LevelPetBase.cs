namespace Quorrel.PetGame;

/// <summary>
/// The base of every game of the pet's playground. A game answers touches only while <see cref="IsAllowInteract"/>, and
/// ends with <see cref="WinGame"/>, <see cref="LoseGame"/> or <see cref="EndGameNeutral"/>. A game that overrides a hook
/// calls the base first.
/// </summary>
public partial class LevelPetBase : Component, IScoredLevel
{
    public PetGameTimeCounter? _timeCounter;
    public bool isAllowMultitouch;

    /// <summary>Whether the host chooses the music, and not <see cref="bgMusics"/>.</summary>
    public bool isPlayRandomBgMusic = true;

    public List<Sound> bgMusics = [];

    private float _unscaledTimeStartPlayLevel;

    public LevelPetBase() => BlockPlayerInteractModifiers = new(() => onBlockPlayerInteractChanged.Invoke());

    /// <summary>The running game. Its own parts can rely on it; other code asks <c>instance.IsAlive()</c>.</summary>
    public static LevelPetBase instance => Slot.Value!;

    public Callbacks onBlockPlayerInteractChanged { get; } = [];

    /// <summary>The input gate: the game holds it once it ends, and so does the pause popup.</summary>
    public BoolModifierWithRegisteredSource BlockPlayerInteractModifiers { get; }

    /// <summary><see cref="TimePlaying"/> stands still while this is held.</summary>
    public BoolModifierWithRegisteredSource StopTimeCounterModifiers { get; } = new();

    public bool IsAllowInteract => !BlockPlayerInteractModifiers.Value;
    public LevelPlayMode LevelPlayMode => LevelPlayMode.PetGame;
    public PetGameTimeCounter? TimeCounter => _timeCounter;

    /// <summary>Game seconds spent playing.</summary>
    public float TimePlaying { get; private set; }

    /// <summary>Real seconds since play began, pauses included.</summary>
    public float RealTimePlayLevel => GameTime.RealNow - _unscaledTimeStartPlayLevel;

    /// <summary>Known from <see cref="OnSetUpBySystem"/> on, like the rest of what the host gives.</summary>
    public int LevelIndex { get; private set; }

    public PetGamePlayController? PlayController { get; private set; }
    public PetGameDataManager? DataManager { get; private set; }
    public PetGameSO? PetGameSO { get; private set; }
    public PetSO? UsedPetSO { get; private set; }

    public bool IsEndless => PetGameSO is { IsEndless: true };

    private static InstanceSlot<LevelPetBase> Slot => World.Get<InstanceSlot<LevelPetBase>>();

    public void SetUpBySystem(
        int index, PetGameSO? gameSO, PetSO? usedPetSO, PetGamePlayController? playController,
        PetGameDataManager? gameDataManager, Action? onEndGame)
    {
        (LevelIndex, PetGameSO, UsedPetSO) = (index, gameSO, usedPetSO);
        (PlayController, DataManager, _onEndGame) = (playController, gameDataManager, onEndGame);
        // With nowhere to keep a record, no score counts as one.
        ResetScores(best: gameSO is null ? int.MaxValue : gameDataManager?.GetBestScore(gameSO) ?? int.MaxValue);
        SetUpBgMusic();
        OnSetUpBySystem();
    }

    /// <summary>Stops being the running game, so that the host does not take it for the next one.</summary>
    public void OnUnloadScene() => Slot.Release(this);

    protected override void OnCreated()
    {
        Slot.Value = this;
        Scenes.Load(GameConsts.LevelPetAdditiveSceneName, LoadMode.Additive);
        GameTime.TargetFrameRate = 60;
    }

    protected override void OnFirstFrame()
    {
        Input.MultiTouch = isAllowMultitouch;
        _timeCounter?.SetUp();
        ChangePlayState(LevelPlayState.Playing);
        (_unscaledTimeStartPlayLevel, TimePlaying) = (GameTime.RealNow, 0);
        StartRoutine(IECountTimePlay());
    }

    /// <summary>Runs after the first frame's hooks, when <see cref="LevelIndex"/> and the best score are known.</summary>
    protected virtual void OnSetUpBySystem() { }

    protected override void OnDestroyed()
    {
        Input.MultiTouch = true;
        Slot.Release(this);
    }

    private void SetUpBgMusic()
    {
        AudioManager.StopMusic();
        if (isPlayRandomBgMusic)
            PlayController?.PlayRandomBgMusic();
        else if (bgMusics.Count > 0)
            AudioManager.PlayMusic(Rng.Pick(bgMusics));
    }

    private IEnumerator IECountTimePlay()
    {
        while (true)
        {
            yield return null;
            if (PlayState == LevelPlayState.Playing && !StopTimeCounterModifiers.Value)
                TimePlaying += GameTime.Delta;
        }
    }
}
