namespace Marrowin.Pet.Balloon;

/// <summary>A cactus, which stands still and bursts what it pricks.</summary>
public sealed class Catus : PoolItem;
