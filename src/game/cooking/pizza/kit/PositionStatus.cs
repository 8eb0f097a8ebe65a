namespace Quorrel.Cooking.Pizza;

/// <summary>A touch object's start pose, captured once, that every reset puts it back into.</summary>
public sealed class PositionStatus
{
    public Node? parent;
    public Vec2 position;
    public Vec3 rotation;
    public Vec3 scale;

    public static PositionStatus Of(Node node) => new()
    {
        parent = node.Parent,
        position = node.LocalPosition.XY,
        rotation = node.LocalEuler,
        scale = node.LocalScale,
    };
}
