namespace Quorrel.Game;

/// <summary>All that the cooking mode sees of the running level. <see cref="LevelBase"/> has the rules.</summary>
public interface ILevelBaseCooking
{
    Callbacks onStartPlay { get; }
    Callbacks onBeginSkip { get; }
    Callbacks onSkip { get; }
    Callbacks onSkipAfterLose { get; }
    Callbacks onBeginWin { get; }
    Callbacks onWin { get; }
    Callbacks onBeginLose { get; }
    Callbacks onLose { get; }
    Callbacks onTimeLimitChanged { get; }
    Callbacks onRewardStarsChanged { get; }
    Callbacks<float> onTimeCounterChanged { get; }
    Callbacks<int, int> onDonePhaseStep { get; }
    Callbacks<int, int> onHeartLevelChanged { get; }

    bool IsPlayed { get; }
    bool IsSkip { get; }
    bool IsUseLimitTime { get; }
    int RewardedStars { get; }
    float TimePlaying { get; }
    int NumSaveMeDoneUsed { get; }
    int NumUseTimeBooster { get; }
    int CurrentStep { get; }
    float TimeRemained { get; }
    float TimeRemainedRatio { get; }
    bool IsHaveHint { get; }
    int MaxHeartLevel { get; }
    int HeartLevel { get; }
    BoolModifierWithRegisteredSource BlockPlayerInteractModifiers { get; }
    BoolModifierWithRegisteredSource StopTimeCounterModifiers { get; }

    /// <param name="cookingLevelConfigStr">The JSON text of a <see cref="CookingLevelConfigData"/>.</param>
    void SetUpLevelInfo(
        int currentLevelIndex, int currentMappedLevel, float timeLimit, float saveMeTimeAdded,
        Action? delegatePlayRandomBgm, string? cookingLevelConfigStr);

    void SetSaveMeCallback(Action<Action, Action>? callback);
    void UseBoosterMoreTime();
    void AddTimeBySaveMe();
    void SetMaxRewardedStars(int stars);
    Task<Sprite?> LoadHintAsync(Action<Sprite?>? onDoneLoad = null);
    bool IsDonePhaseAndStep(int phaseId, int stepId);
    void ChangeHearts(float amount);
    void SkipLevel(Action? onDone = null);
    void SkipLevelAfterLose();
    void SetTimeRemained(float seconds);
    void WinGame();
    void LoseGame(bool isAllowSaveMe = true);
    List<List<Sprite>> GetHintGroups();

    /// <summary>The per-level settings that a cooking host hands to the level as JSON text.</summary>
    public class CookingLevelConfigData
    {
        public bool isEnableCookingOnlyFeatures;
        public bool isUseWaitingTime;
        public bool isUseCabinet;

        /// <summary>The heart capacity, in half hearts.</summary>
        public int maxHeartLevel = 10;

        /// <summary>Half hearts given back at the end of a phase.</summary>
        public int incHeartOnEndPhase = 6;

        /// <summary>Seconds that one time booster adds.</summary>
        public int focusTime = 45;

        /// <summary>A new record each time, free to be changed.</summary>
        public static CookingLevelConfigData DefaultCooking => LevelBase.CookingLevelConfig.DefaultCooking;

        public static string DefaultConfigJsonCooking => DefaultCooking.ToJsonStr();

        public string ToJsonStr() => GameJson.Write(this);
    }
}
