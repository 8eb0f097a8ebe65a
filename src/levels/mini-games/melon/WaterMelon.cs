namespace Alvenor;

/// <summary>Marks the melon that is brought in for each try.</summary>
public sealed class WaterMelon : Component;
