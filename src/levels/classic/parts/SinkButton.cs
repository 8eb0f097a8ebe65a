namespace Quorrel.Levels.Classic;

/// <summary>Marks a sink's button.</summary>
public sealed class SinkButton : Component;
