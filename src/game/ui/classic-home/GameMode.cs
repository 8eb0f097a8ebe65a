namespace Quorrel.Game;

/// <summary>The three tabs of the games room.</summary>
public enum GameMode
{
    SinglePlay = 0,
    PvP = 1,
    SpecialLevel = 2,
}
