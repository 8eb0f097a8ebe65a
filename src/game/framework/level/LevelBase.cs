using System.Text.Json;
using Quorrel.Narrative;

namespace Quorrel.Game;

/// <summary>
/// The base of every level. A level answers touches only while <see cref="IsAllowInteract"/>, and ends with
/// <see cref="WinGame"/> or <see cref="LoseGame"/>. A level that overrides a hook calls the base first.
/// </summary>
public partial class LevelBase : Component, ILevelBaseCooking
{
    /// <summary>Bit n is set for state n: the states from <c>Begin_Lose</c> to <c>Skip</c>.</summary>
    public const int MaskIsInEndGameState = 124;

    public const int DEFAULT_STOP_TIME_MODIFIER_SOURCE_ID = -1;
    private const int FirstTouchSourceId = -23;

    public LevelPlayMode _levelPlayMode;
    public bool isSpecialLevel;

    /// <summary>Whether two players share the screen.</summary>
    public bool isLVPVP;

    public bool isAllowMultitouch;

    /// <summary>Read before the level can be played, by a player who has not had a letter yet.</summary>
    public StoryLetterSO? _storyLetterSO;

    /// <summary>The level's own music; without it the host chooses.</summary>
    public Sound? bgMusic;

    /// <summary>Whether the clock stands still until the first touch.</summary>
    public bool _isOnlyCountTimeAfterFirstInteract = true;

    protected int _currentLevelIndex;
    protected int _currentMappedLevel;
    private Action? _delegatePlayRandomBgm;
    private float _unscaledTimeStartPlayLevel;

    public LevelBase() => BlockPlayerInteractModifiers = new(() => onBlockPlayerInteractChanged.Invoke());

    /// <summary>Raised with the old and the new state, even when they are equal.</summary>
    public Callbacks<LevelPlayState, LevelPlayState> onPlayStateChanged { get; } = [];

    public Callbacks onBlockPlayerInteractChanged { get; } = [];
    public Callbacks onStartPlay { get; } = [];

    /// <summary>The running level. Its own parts can rely on it; other code asks <c>instance.IsAlive()</c>.</summary>
    public static LevelBase instance => World.Get<InstanceSlot<LevelBase>>().Value!;

    public LevelPlayState PlayState { get; private set; }
    public LevelPlayMode LevelPlayMode => _levelPlayMode;
    public StoryLetterSO? StoryLetterSO => _storyLetterSO;

    public bool IsPlayed { get; private set; }
    public bool IsInEndGameState => (MaskIsInEndGameState & (1 << (int)PlayState)) != 0;

    /// <summary>The input gate: the level holds it while it is not playing, and so does any open popup.</summary>
    public BoolModifierWithRegisteredSource BlockPlayerInteractModifiers { get; }

    /// <summary>The clock gate: the countdown and <see cref="TimePlaying"/> stand still while it is held.</summary>
    public BoolModifierWithRegisteredSource StopTimeCounterModifiers { get; } = new();

    public bool IsAllowInteract => !BlockPlayerInteractModifiers.Value;

    /// <summary>Reads whether anyone holds the clock gate; writing adds or removes only the level code's own hold.</summary>
    public bool isStopTime
    {
        get => StopTimeCounterModifiers.Value;
        set => StopTimeCounterModifiers.SetModifier(DEFAULT_STOP_TIME_MODIFIER_SOURCE_ID, value);
    }

    /// <summary>Real seconds since the level was created, pauses included.</summary>
    public float RealTimePlayLevel => GameTime.RealNow - _unscaledTimeStartPlayLevel;

    /// <summary>The host's settings; the main game's until a host gives others.</summary>
    public CookingLevelConfig CookingConfig { get; private set; } = CookingLevelConfig.DefaultPlovar;

    public void SetUpLevelInfo(
        int currentLevelIndex, int currentMappedLevel, float timeLimit, float saveMeTimeAdded,
        Action? delegatePlayRandomBgm, CookingLevelConfig cookingLevelConfig)
    {
        _delegatePlayRandomBgm = delegatePlayRandomBgm;
        _currentLevelIndex = currentLevelIndex;
        _currentMappedLevel = currentMappedLevel;
        totalTimeLimit = timeLimit;
        _saveMeTimeAdded = saveMeTimeAdded;
        CookingConfig = cookingLevelConfig;
        HeartLevel = cookingLevelConfig.maxHeartLevel;
    }

    public void SetUpLevelInfo(
        int currentLevelIndex, int currentMappedLevel, float timeLimit, float saveMeTimeAdded,
        Action? delegatePlayRandomBgm, string? cookingLevelConfigStr) =>
        SetUpLevelInfo(
            currentLevelIndex, currentMappedLevel, timeLimit, saveMeTimeAdded, delegatePlayRandomBgm,
            CookingLevelConfig.Parse(cookingLevelConfigStr));

    public void ChangePlayState(LevelPlayState newState)
    {
        var oldState = PlayState;
        PlayState = newState;
        if (newState == LevelPlayState.Playing)
        {
            BlockPlayerInteractModifiers.RemoveModifier(this);
            StopTimeCounterModifiers.RemoveModifier(this);
        }
        else if (newState != LevelPlayState.Done_Skip)
        {
            BlockPlayerInteractModifiers.AddModifier(this);
            StopTimeCounterModifiers.AddModifier(this);
        }
        onPlayStateChanged.Invoke(oldState, newState);
    }

    protected override void OnCreated()
    {
        World.Get<InstanceSlot<LevelBase>>().Value = this;
        _unscaledTimeStartPlayLevel = GameTime.RealNow;
        if (_levelPlayMode == LevelPlayMode.Auto)
            _levelPlayMode = isLVPVP ? LevelPlayMode.LocalPvP : isSpecialLevel ? LevelPlayMode.Special : LevelPlayMode.Normal;
        Scenes.All<ILevelHost>().Where(host => host.IsHosting).MinBy(host => host.Rank)?.OnLevelAwake(this);
    }

    protected override void OnFirstFrame()
    {
        PimProcess.InvokeActStartNewGame();
        Input.MultiTouch = isAllowMultitouch;
        StartMusic();
        SetTimeLimit(totalTimeLimit, UpdateTimeCooldownType.ToMax);
        TimePlaying = 0;
        ChangePlayState(LevelPlayState.Playing);
        IsPlayed = true;
        onStartPlay.Invoke();
        if (_isOnlyCountTimeAfterFirstInteract)
            StartRoutine(HoldClockUntilFirstTouch());
    }

    protected override void OnDestroyed()
    {
        Input.MultiTouch = true;
        hintLoad?.Release();
        World.Get<InstanceSlot<LevelBase>>().Release(this);
    }

    private void StartMusic()
    {
        AudioManager.StopMusic();
        if (bgMusic is not null)
            AudioManager.PlayMusic(bgMusic);
        else
            _delegatePlayRandomBgm?.Invoke();
    }

    private IEnumerator HoldClockUntilFirstTouch()
    {
        StopTimeCounterModifiers.AddModifier(FirstTouchSourceId);
        while (!Input.PointerHeld)
            yield return null;
        StopTimeCounterModifiers.RemoveModifier(FirstTouchSourceId);
    }

    public sealed class CookingLevelConfig : ILevelBaseCooking.CookingLevelConfigData
    {
        /// <summary>What the main game's hosts pass: no cooking extras and no hearts.</summary>
        public static CookingLevelConfig DefaultPlovar => new() { maxHeartLevel = 0, incHeartOnEndPhase = 0 };

        public static new CookingLevelConfig DefaultCooking =>
            new() { isEnableCookingOnlyFeatures = true, isUseWaitingTime = true, isUseCabinet = true };

        internal static CookingLevelConfig Parse(string? json)
        {
            try
            {
                return GameJson.ReadOrNull<CookingLevelConfig>(json) ?? DefaultPlovar;
            }
            catch (JsonException failure)
            {
                Log.Exception(failure);
                return DefaultPlovar;
            }
        }
    }
}
