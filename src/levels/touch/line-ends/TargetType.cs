namespace Dellamy.Game.Level65;

/// <summary>The ten ends, by colour, line number and end.</summary>
public enum TargetType { Cam1A, Cam1B, Do1A, Do1B, Xanh1A, Xanh1B, Xanh2A, Xanh2B, Xanh3A, Xanh3B }
