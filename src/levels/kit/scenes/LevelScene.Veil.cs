namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    /// <summary>The side of a veil, in units: more than a usual camera sees, even turned.</summary>
    private const float VeilSide = 20;

    /// <summary>
    /// A colour over the whole view, as when a room goes dark; fade its alpha to lift it. It is a filled square, which
    /// costs a software renderer far less than a picture stretched over the screen.
    /// </summary>
    protected SpriteRenderer Veil(int order, Color tint, Node? parent = null)
    {
        var node = Group("veil", parent: parent);
        node.LocalScale = Vec3.All(VeilSide);
        return node.Add(new SpriteRenderer { Sprite = Engine.Sprite.White, SortingOrder = order, Color = tint });
    }
}
