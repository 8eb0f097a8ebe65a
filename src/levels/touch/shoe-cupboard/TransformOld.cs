namespace Dellamy.Game.Level80;

/// <summary>The pose that a shoe goes back to.</summary>
public readonly record struct TransformOld(Vec3 vStartPost, Vec3 zRotateStart)
{
    public static TransformOld Of(Node node) => new(node.LocalPosition, node.LocalEuler);
}
