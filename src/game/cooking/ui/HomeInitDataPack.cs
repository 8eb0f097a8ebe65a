namespace Quorrel.Cooking;

/// <summary>Where the level book opens when the player comes home from a level.</summary>
public sealed record HomeInitDataPack(CookingEventSO? eventSO, int lastPlayedLevelIndexInSeq, bool isShowNextLevel);
