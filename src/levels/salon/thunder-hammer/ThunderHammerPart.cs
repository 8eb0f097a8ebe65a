namespace AlvenorLvExtra;

/// <summary>A piece of the thunder hammer.</summary>
public sealed class ThunderHammerPart : TiltedAssemblyPart;
