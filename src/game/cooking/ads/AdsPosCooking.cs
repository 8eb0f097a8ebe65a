namespace Quorrel.Cooking;

/// <summary>Why a cooking screen asks for an ad; the name is the placement that analytics sees.</summary>
public enum AdsPosCooking
{
    UnlockNormalLevel = 0,
    NextLevel = 1,
    Pause = 2,
    PopupWinLevel = 3,
    PopupLoseLevel = 4,
    SkipLevel = 5,
    UnlockHint = 6,
    UnlockRecipeTxt = 7,
    SkipAds = 8,
    SaveMe = 9,
    Retry = 10,
    ReturnHome = 11,
    BoosterTime = 12,
    FocusTime = 13,
    RecoverHeart = 14,
    BonusX5WinLv = 15,
    DailyReward = 16,
    DailyReward1 = 17,
    DailyReward2 = 18,
    DailyReward3 = 19,
    DailyReward4 = 20,
    ResPizza = 21,
    ResPizzaMoreDough = 22,
    ResPizzaBoostBaker = 23,
    ResPizzaAutoToping = 24,
    ResPizzaIncTips = 25,
    ResPizzaMoreCustomer = 26,
}
