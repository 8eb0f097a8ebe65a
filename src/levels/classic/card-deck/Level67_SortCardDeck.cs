namespace Quorrel.Levels.Classic;

/// <summary>Has no rules and cannot be won, so no list offers it.</summary>
public sealed class Level67_SortCardDeck : LevelBase;
