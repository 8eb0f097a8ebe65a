namespace Alvenor;

/// <summary>Marks a perch of the bird jam's branch.</summary>
public sealed class SlotBird : Component;
