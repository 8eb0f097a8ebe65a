namespace Quorrel.Game;

// The time limit, and the stars that running out of time costs.
public partial class LevelBase
{
    public const int MAX_REWARD_STARS = 3;

    /// <summary>Seconds; 0 means untimed. A host overwrites it.</summary>
    public float totalTimeLimit;

    /// <summary>Whether stars are lost as the countdown falls below the two ratios.</summary>
    public bool _isUseTimeCounterToCheckStars;

    public float _timeRatioRewardThreeStars = 0.5f;
    public float _timeRatioRewardTwoStars = 0.25f;

    protected float _timeRemained;
    private float _saveMeTimeAdded;

    public Callbacks onTimeLimitChanged { get; } = [];

    /// <summary>Raised with the seconds that a booster or a save-me granted.</summary>
    public Callbacks<float> onTimeCounterChanged { get; } = [];

    public Callbacks onRewardStarsChanged { get; } = [];

    public bool IsUseLimitTime => totalTimeLimit > 0;
    public float TotalTimeLimit => totalTimeLimit;
    public float TimeRemained => _timeRemained;

    /// <summary>0 when untimed; a booster can lift it above 1.</summary>
    public float TimeRemainedRatio => IsUseLimitTime ? _timeRemained / totalTimeLimit : 0;

    /// <summary>Game seconds that passed with the clock gate open.</summary>
    public float TimePlaying { get; private set; }

    public int NumUseTimeBooster { get; private set; }
    public int RewardedStars { get; private set; } = MAX_REWARD_STARS;
    public bool IsUseTimeCounterToCheckStarsReward => _isUseTimeCounterToCheckStars;
    public float TimeRatioRequiredThreeStars => _timeRatioRewardThreeStars;
    public float TimeRatioRequiredTwoStars => _timeRatioRewardTwoStars;

    /// <summary>Only the cooking mode is timed: in the main game any limit becomes 0.</summary>
    public void SetTimeLimit(float maxTimeLimit, UpdateTimeCooldownType updateTimeCooldownType = UpdateTimeCooldownType.ToMax)
    {
        if (PommerDataManager.IsExistInstance)
        {
            totalTimeLimit = 0;
        }
        else
        {
            var limit = Math.Max(maxTimeLimit, 0);
            _timeRemained = updateTimeCooldownType.Apply(_timeRemained, totalTimeLimit, limit);
            totalTimeLimit = limit;
        }
        onTimeLimitChanged.Invoke();
    }

    public void DisableTimeLimit() => SetTimeLimit(0);

    /// <summary>Leaves at least a sliver, so that the countdown still runs out by itself.</summary>
    public void SetTimeRemained(float seconds) => _timeRemained = Math.Max(seconds, 0.001f);

    public void UseBoosterMoreTime()
    {
        _timeRemained += CookingConfig.focusTime;
        NumUseTimeBooster++;
        onTimeCounterChanged.Invoke(CookingConfig.focusTime);
    }

    /// <summary>Replaces the countdown by the save-me seconds.</summary>
    public void AddTimeBySaveMe()
    {
        _timeRemained = _saveMeTimeAdded;
        onTimeCounterChanged.Invoke(_saveMeTimeAdded);
    }

    public void SetRewardedStars(int stars)
    {
        if (stars == RewardedStars)
            return;
        RewardedStars = stars;
        onRewardStarsChanged.Invoke();
    }

    public void SetMaxRewardedStars(int stars) => SetRewardedStars(Math.Min(stars, RewardedStars));

    public void UpdateRewardStarsByTimeCounter()
    {
        if (RewardedStars == 3 && TimeRemainedRatio < _timeRatioRewardThreeStars)
            SetRewardedStars(2);
        if (RewardedStars == 2 && TimeRemainedRatio < _timeRatioRewardTwoStars)
            SetRewardedStars(1);
    }

    protected override void OnFrame()
    {
        if (isStopTime || isEndingGame)
            return;
        TimePlaying += GameTime.Delta;
        if (IsUseLimitTime && PlayState == LevelPlayState.Playing && _timeRemained > 0)
            CountDown();
    }

    private void CountDown()
    {
        _timeRemained = Math.Max(_timeRemained - GameTime.Delta, 0);
        if (_timeRemained == 0)
        {
            SetRewardedStars(0);
            LoseGame();
        }
        else if (_isUseTimeCounterToCheckStars)
        {
            UpdateRewardStarsByTimeCounter();
        }
    }
}
