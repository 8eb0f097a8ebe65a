namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A chess level with no play yet: it behaves as its base does and cannot be won, so no list offers it.</summary>
public sealed class LevelChess : BrantleLevelBase;
