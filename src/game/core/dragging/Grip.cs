namespace Utilities;

/// <summary>Where the pointer holds an object: at which depth, and how far from its origin.</summary>
internal readonly record struct Grip(Vec3 Offset, float Depth)
{
    /// <summary>The position that puts the held point under the pointer.</summary>
    public Vec3 Position => PointerAt(Depth) + Offset;

    public static Grip On(Node node)
    {
        var depth = Camera.Main.WorldToScreen(node.Position).Z;
        return new(node.Position - PointerAt(depth), depth);
    }

    private static Vec3 PointerAt(float depth) => Camera.Main.ScreenToWorld(Input.Pointer.WithZ(depth));
}
