namespace Fennick.LevelChargePhone;

/// <summary>Marks the cable.</summary>
public sealed class CableLcp : XarBehaviour;
