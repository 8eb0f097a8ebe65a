namespace Orvick.PetGame.CapyJump;

/// <summary>One kind of platform and how often it comes.</summary>
public sealed record PlatformSpawner(PoolType poolType, RangeSpawnRate rate);
