namespace Quorrel.Kit;

/// <summary>Marks a ghost as a place that something belongs in, so that a check of the layout knows it for a target.</summary>
public sealed class PlaceMark : Component;
