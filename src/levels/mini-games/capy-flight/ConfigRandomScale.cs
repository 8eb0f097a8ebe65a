namespace Alvenor;

/// <summary>Where one kind of pipe comes in, and the least and most height (x, y) of its top and bottom halves.</summary>
public sealed record ConfigRandomScale(PipeType PipeType, Vec2 StartSpawnPos, Vec2 RangeScaleTop, Vec2 RangeScaleBot);
