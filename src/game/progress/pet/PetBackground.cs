namespace Quorrel.Game;

/// <summary>Marks the root of a room's template.</summary>
public sealed class PetBackground : Component;
