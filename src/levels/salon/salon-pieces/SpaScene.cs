using Alvenor;

namespace Quorrel.Levels.Salon;

/// <summary>What the salon and the sheep spa build alike: a row of tools that each rest in their place and are held bigger
/// and tilted, the shampoo's nozzle, the shower's spray, and the count of what a layer still has to show.</summary>
public abstract class SpaScene : LevelScene
{
    /// <summary>A tool's place in the row: its reach, its shadow, its picture at rest and, bigger and tilted by
    /// <paramref name="tilt"/>, in the hand.</summary>
    protected Node ToolSlot(
        string name, Vec2 at, float reach, float shadowWidth, float tilt, string picture, float scale, float angle, out Node rest,
        out Node held, string? heldPicture = null)
    {
        var node = Group(name, at);
        node.Add(new CircleShape { Radius = reach });
        Shadow((0, -0.55f), width: shadowWidth, parent: node);
        rest = Sprite(picture, scale: scale, angle: angle, order: 12, parent: node).Node;
        held = Sprite(heldPicture ?? picture, scale: scale * 1.1f, angle: angle - tilt, order: 60, parent: node).Hidden().Node;
        return node;
    }

    /// <summary>The shampoo's nozzle, where its gel comes out.</summary>
    protected void ShampooNozzle(Node shampoo) =>
        Group("Shampoo", (0, 0.7f), shampoo).Add(new CircleShape { Radius = 0.25f, IsTrigger = true });

    /// <summary>The shower's splash while held, and the spray below its head that works on <paramref name="layer"/>.</summary>
    protected ToolPainter ShowerSpray(Node shower, Node held, PaintableTexture layer, PaintBlend blend)
    {
        Sprite("effects/splash", (0, -0.75f), scale: 0.8f, angle: 180, order: 59, parent: held);
        return Group("spray", (0, -0.8f), shower).AddBrush(new Brush { Target = layer, Blend = blend, Radius = 0.6f });
    }

    /// <summary>What of a layer is still to be painted in: all of it at first, none once it shows whole.</summary>
    protected static ChangeCounter Remaining(PaintableTexture layer) =>
        layer.Node.Add(new ChangeCounter { Layer = layer, Reference = layer.Picture, ReferenceTint = Color.White });
}
