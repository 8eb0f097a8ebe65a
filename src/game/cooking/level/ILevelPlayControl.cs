namespace Quorrel.Cooking;

/// <summary>What the in-level screens of a cooking level see of the host that runs it.</summary>
public interface ILevelPlayControl
{
    ILevelBaseCooking? LevelBase { get; }
    IngameSysConfig IngameConfig { get; }
    CookingEventSO? EventPlaying { get; }
    int LevelIndexPlaying { get; }
    CookingLevelSO? LevelPlaying { get; }
    bool IsFirstTimePlay { get; }
    bool IsWinBefore { get; }
    bool IsCanTakeBonusTip { get; }

    void RetryLevel();
    bool IsNeedReturnHomeOnClickNextLevel();
    void PlayNextLevelOrReturnHome();
    void ReturnHome();
    void LoseHeart();
}
