namespace Quorrel.Kit;

/// <summary>What to cut: an object, with its meshes and these colliders, along a plane.</summary>
public sealed record SliceRequest(Node Target, SlicePlane Plane, IReadOnlyList<HullShape3D> Colliders);
