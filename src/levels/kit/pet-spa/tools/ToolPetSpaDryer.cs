namespace Vantosh.Levels.PetSpa;

/// <summary>The hair dryer: it hums and shakes while held.</summary>
public sealed class ToolPetSpaDryer : ToolPetSpaPowered;
