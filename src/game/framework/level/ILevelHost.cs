namespace Quorrel.Game;

/// <summary>The order in which hosts are offered a new level.</summary>
public enum LevelHostRank
{
    Recording,
    Event,
    Normal,
    FoodOrder,
    Cooking,
}

/// <summary>A component that runs levels: it sets one up, loads its overlay and records its result.</summary>
public interface ILevelHost
{
    LevelHostRank Rank { get; }

    /// <summary>Whether the level now being created is this host's. The first host by rank that says so gets it.</summary>
    bool IsHosting { get; }

    void OnLevelAwake(LevelBase level);
}
