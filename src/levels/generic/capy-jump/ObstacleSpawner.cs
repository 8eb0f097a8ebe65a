namespace Orvick.PetGame.CapyJump;

/// <summary>One kind of obstacle and how often it comes.</summary>
public sealed record ObstacleSpawner(PoolType poolType, RangeSpawnRate rate);
