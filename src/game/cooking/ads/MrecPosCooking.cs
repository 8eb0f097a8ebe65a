/*
 * MrecConfig.Parse matches remote text against these names and numbers, so renaming or renumbering
 * a member changes which entries count; an undefined number such as 5 is skipped.
 */
namespace Quorrel.Cooking;

/// <summary>The popups in which a medium rectangle ad may show.</summary>
public enum MrecPosCooking
{
    None = 0,
    HomeLvDetail = 1,
    HomeSetting = 2,
    MoreLive = 3,
    DailyReward = 4,
    PauseGame = 10,
    SaveMe = 11,
    EndGame = 12,
    ConfirmSkip = 13,
    Hint = 14,
    InGameLvDetail = 15,
    ConfirmQuit = 16,
    ConfirmFocusTime = 17,
    ResPizzaConfirmRefillDough = 21,
    ResPizzaConfirmAutoTopping = 22,
    ResPizzaConfirmBoostBaker = 23,
    ResPizzaConfirmIncTip = 24,
    ResPizzaConfirmMoreCustomer = 25,
    ResDailyReward = 30,
}
