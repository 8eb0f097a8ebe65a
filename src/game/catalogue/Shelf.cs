namespace Quorrel.Game;

/// <summary>The kinds of list in which a player finds levels.</summary>
public enum Shelf
{
    /// <summary>The normal sequence, which content/level-sequence.txt orders.</summary>
    Sequence,

    /// <summary>One of the newer home's events.</summary>
    Event,

    /// <summary>A pack of the older home's dated event.</summary>
    DatedPack,
    SpecialPack,

    /// <summary>A pack of extra levels, named after its <c>LevelExtra</c> value.</summary>
    ExtraPack,
    TwoPlayers,
    PetPlayground,

    /// <summary>A dish of the cooking mode, outside the block of scene numbers that the cooking family owns.</summary>
    CookingDish,

    /// <summary>The short levels filmed for the store, opened from the testers' panel through a home of their own.</summary>
    Recording,
}
