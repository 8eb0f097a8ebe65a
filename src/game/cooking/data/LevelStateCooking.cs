namespace Quorrel.Cooking;

/// <summary>How far the player has come with a cooking level. Stored as its number; it only rises, but for a reset.</summary>
public enum LevelStateCooking
{
    Hidden = 0,
    Locked = 1,
    Unlocked = 2,
    Played = 3,
    Winned = 4,
}
