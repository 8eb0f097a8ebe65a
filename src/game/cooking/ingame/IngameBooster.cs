namespace Quorrel.Cooking;

/// <summary>The boosters of a cooking level, under the names that their spends are reported with.</summary>
public enum IngameBooster
{
    Hint,
    Skip,
    SkipAfterLose,
    SaveMe,
    MoreTime,
    FocusTime,
    Recipe,
}
