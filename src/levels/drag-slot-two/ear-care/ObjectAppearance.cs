namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Something that slides in once the box has gone, and where it comes to rest.</summary>
public sealed record ObjectAppearance(Node ObjectTF, Vec3 TargetPosition);
