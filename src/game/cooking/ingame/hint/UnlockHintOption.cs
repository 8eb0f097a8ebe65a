namespace Quorrel.Cooking;

/// <summary>What opening the hint pictures unlocks before they show.</summary>
public enum UnlockHintOption
{
    None = 0,
    UnlockFirst = 1,
    UnlockCurrent = 2,
    UnlockAll = 3,
}
