namespace Vantosh.Levels.CleanCarpet;

/// <summary>The rotary scrubber, which lifts the ground-in grime.</summary>
public sealed class ToolCleanCarpetRotaryMachine : ToolCleanCarpetPainting;
