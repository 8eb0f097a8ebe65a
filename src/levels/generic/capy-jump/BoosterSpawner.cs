namespace Orvick.PetGame.CapyJump;

/// <summary>One kind of booster and how often it comes.</summary>
public sealed record BoosterSpawner(PoolType poolType, RangeSpawnRate rate);
