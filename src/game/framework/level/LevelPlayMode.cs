namespace Quorrel.Game;

public enum LevelPlayMode
{
    /// <summary>Resolved from the level's flags when it is created.</summary>
    Auto = 0,
    Normal = 1,
    Special = 2,
    LocalPvP = 3,
    Event = 4,
    PetGame = 5,
}
