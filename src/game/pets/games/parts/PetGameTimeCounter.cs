/*
 * Counts a level's play time and, if there is a limit, the time left. SetUp picks the limit and
 * may hold the clock until the first touch; OnFrame then advances both counts unless some source
 * holds the clock. Time left is changed from outside through SetTimeLimit and the two grants,
 * which tell listeners afterwards. Running out only raises onTimeOut.
 */
namespace Quorrel.PetGame;

/// <summary>A pet game's optional clock. What happens when the time runs out is up to the scene.</summary>
public sealed class PetGameTimeCounter : Component
{
    public const int DEFAULT_STOP_TIME_MODIFIER_SOURCE_ID = -1;
    /// <summary>
    /// Differs from the game's own source id, so the first touch cannot lift a hold set through
    /// isStopTime.
    /// </summary>
    private const int FirstTouchSourceId = -23;

    public bool _isOnlyCountTimeAfterFirstInteract = true;

    /// <summary>Seconds; 0 means no limit. A host's own limit replaces it at the start.</summary>
    public float totalTimeLimit;

    /// <summary>
    /// Set once at creation and left alone by SetUp, so RealTimePlayLevel also includes time during
    /// which the clock was held.
    /// </summary>
    private float _unscaledTimeStartPlayLevel;

    public Callbacks onTimeLimitChanged { get; } = [];

    /// <summary>Raised with the seconds that were granted.</summary>
    public Callbacks<float> onTimeCounterChanged { get; } = [];

    public Callbacks onTimeOut { get; } = [];

    public BoolModifierWithRegisteredSource StopTimeCounterModifiers { get; } = new();
    public bool IsUseLimitTime => totalTimeLimit > 0;
    public float TotalTimeLimit => totalTimeLimit;
    public float TimeRemained { get; private set; }
    public float TimeRemainedRatio => IsUseLimitTime ? TimeRemained / totalTimeLimit : 0;
    public float TimePlaying { get; private set; }
    public float RealTimePlayLevel => GameTime.RealNow - _unscaledTimeStartPlayLevel;

    /// <summary>Reads whether anyone stops the clock; writing adds or removes only the game's own hold.</summary>
    public bool isStopTime
    {
        get => StopTimeCounterModifiers.Value;
        set => StopTimeCounterModifiers.SetModifier(DEFAULT_STOP_TIME_MODIFIER_SOURCE_ID, value);
    }

    /// <summary>
    /// A configured value of 1 or more is taken as seconds; anything lower falls back to a share of
    /// the limit.
    /// </summary>
    private float Grant => RemoteConfigManager.Instance.GetValue(TypeRemoteConfig.save_me_time_add) is >= 1 and var seconds
        ? seconds
        : totalTimeLimit * GameConsts.SAVE_ME_TIME_MULTIPLIER;

    public void SetUp()
    {
        // A running event decides the limit first, then the level manager, and only when that
        // gives null does the scene's own value stay.
        SetTimeLimit(QuorrelEventManager.IsPlayingEvent
            ? QuorrelEventManager.Instance.CurrentTimeLimit
            : LevelManager.Instance.OrNull()?.GetTimeLimitCurrentLevel() ?? totalTimeLimit);
        TimePlaying = 0;
        StopTimeCounterModifiers.SetModifier(FirstTouchSourceId, _isOnlyCountTimeAfterFirstInteract);
        this.WaitToDoUntil(() => StopTimeCounterModifiers.SetModifier(FirstTouchSourceId, false), () => Input.PointerHeld);
    }

    public void SetTimeLimit(float maxTimeLimit, UpdateTimeCooldownType updateTimeCooldownType = UpdateTimeCooldownType.ToMax)
    {
        var limit = Math.Max(maxTimeLimit, 0);
        // Has to run before totalTimeLimit is overwritten, because it needs the old limit next to
        // the new one.
        TimeRemained = updateTimeCooldownType.Apply(TimeRemained, totalTimeLimit, limit);
        totalTimeLimit = limit;
        onTimeLimitChanged.Invoke();
    }

    public void DisableTimeLimit() => SetTimeLimit(0);

    public void UseBoosterMoreTime()
    {
        // Adds to what is left: 5 s and a grant of 30 make 35, which can lift TimeRemainedRatio
        // above 1.
        TimeRemained += Grant;
        onTimeCounterChanged.Invoke(Grant);
    }

    public void OnSaveMeSuccess()
    {
        // Replaces what is left, so a grant of 30 gives 30.
        TimeRemained = Grant;
        onTimeCounterChanged.Invoke(Grant);
    }

    protected override void OnCreated() => _unscaledTimeStartPlayLevel = GameTime.RealNow;

    protected override void OnFrame()
    {
        if (isStopTime)
            return;
        TimePlaying += GameTime.Delta;
        // Keeps onTimeOut to one call for each time the clock runs out; a later grant lifts
        // TimeRemained above zero and arms it again.
        if (!IsUseLimitTime || TimeRemained <= 0)
            return;
        TimeRemained -= GameTime.Delta;
        if (TimeRemained <= 0)
            onTimeOut.Invoke();
    }
}
