namespace Marrowin.Pet.Balloon;

/// <summary>A part of a hazard's look.</summary>
public sealed class Stem : Component;
