/*
 * Copies the look of sprites and UI images between components, and sets the draw order of a whole
 * subtree. Clone builds on the sprite CopyFrom and adds what that leaves out.
 */
namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    /// <summary>Gives every renderer on and under a node, inactive ones included, the same order.</summary>
    public static void SetSortingOrder(this Node node, int order)
    {
        // Differences within the subtree are lost: renderers at orders 1 and 5 both end at the
        // given order.
        foreach (var renderer in node.AllBelow<Renderer>(includeInactive: true))
            renderer.SortingOrder = order;
    }

    public static void CopyFrom(this SpriteRenderer target, SpriteRenderer source)
    {
        target.Sprite = source.Sprite;
        target.Color = source.Color;
        (target.FlipX, target.FlipY) = (source.FlipX, source.FlipY);
        target.Material = source.Material;
        target.DrawMode = source.DrawMode;
        (target.SortingLayer, target.SortingOrder) = (source.SortingLayer, source.SortingOrder);
        target.Masking = source.Masking;
    }

    /// <summary>
    /// The rect's size is copied but not its position or anchors, so the target stays where it was
    /// laid out.
    /// </summary>
    public static void CopyFrom(this UiImage target, UiImage source)
    {
        target.Sprite = source.Sprite;
        target.Color = source.Color;
        target.Rect.SizeDelta = source.Rect.SizeDelta;
        target.BlocksPointer = source.BlocksPointer;
        target.BorderScale = source.BorderScale;
        (target.FillDirection, target.Fill) = (source.FillDirection, source.Fill);
        target.KeepsAspect = source.KeepsAspect;
    }

    /// <summary>A bare picture that covers the source exactly, as its child unless another parent is given.</summary>
    public static SpriteRenderer Clone(this SpriteRenderer source, Node? intoParent = null)
    {
        // The clone starts under the source to take on its placement, and moves to another parent
        // only at the end.
        var clone = source.Node.AddChild(source.Node.Name).Add<SpriteRenderer>();
        clone.CopyFrom(source);
        // CopyFrom does not carry Size, so it is copied here for the draw modes that need it, once
        // DrawMode has been set.
        if (source.DrawMode != DrawMode.Simple)
            clone.Size = source.Size;
        if (intoParent is not null)
            clone.Node.SetParent(intoParent);
        return clone;
    }
}
