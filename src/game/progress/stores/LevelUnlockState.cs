namespace Quorrel.Game;

/// <summary>How far the player has come with a level. Stored as its number, and only ever rises.</summary>
public enum LevelUnlockState
{
    Hidden = 0,
    Locked = 1,
    Unlocked = 2,
    Played = 3,
    Winned = 4,
}
