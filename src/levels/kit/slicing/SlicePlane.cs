namespace Quorrel.Kit;

/// <summary>A cut through the world: what lies behind its normal is the negative side.</summary>
public readonly record struct SlicePlane(Vec3 Point, Vec3 Normal);
