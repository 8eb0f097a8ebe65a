namespace Dellamy.Game.Level80;

public enum Align { Left, Right }

/// <summary>A place in the rack. Its first child is the main anchor, and its second one lies at the shelf's mouth.</summary>
public sealed class Level80Slot : Component
{
    public required Align align;

    /// <summary>Its floor, from 1 to 3.</summary>
    public required int slotWeight;

    /// <summary>The other half of its pair.</summary>
    public Level80Slot gobShoeCouple = null!;

    public Node MainAnchor => Node.Children[0];
    public Node MouthAnchor => Node.Children[1];

    /// <summary>Where a shoe lies once it is stored.</summary>
    public Vec3 Bed => MainAnchor.Position + new Vec3(0, 0.6f, -0.01f) * slotWeight;
}
