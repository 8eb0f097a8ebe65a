namespace Quorrel.Levels.Classic;

/// <summary>Marks a bowl of oil that a scene lets the player drag.</summary>
public sealed class DragOilBowl : Component;
