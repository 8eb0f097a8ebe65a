namespace Fennick;

/// <summary>Where a node belongs, in its parent's space or in the world.</summary>
internal readonly record struct RestPlace(Vec3 Position, bool IsLocal)
{
    public static RestPlace Of(Node node, bool isLocal) => new(isLocal ? node.LocalPosition : node.Position, isLocal);

    public Vec3 InWorld(Node node) => IsLocal && node.Parent is { } parent ? parent.ToWorld(Position) : Position;

    public Tween Return(Node node, float duration) =>
        IsLocal ? node.LocalMoveTo(Position, duration) : node.MoveTo(Position, duration);
}
