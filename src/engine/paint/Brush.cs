using System.Numerics;

namespace Quorrel.Engine;

/// <summary>
/// What a touch of paint is: its size, shape, colour and blend, and which layers take it. A <see cref="Painter"/> on its node
/// or above says where and when. Depth plays no part, and a disabled brush paints nothing.
/// </summary>
public sealed class Brush : Component
{
    private const int ShapeSide = 128;
    private const int MostStamps = 24;

    private (Sprite Shape, Texture Pixels)? stamp;

    public PaintBlend Blend { get; set; } = PaintBlend.Erase;
    public Color Color { get; set; } = Color.White;

    /// <summary>World units, whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Stretches the brush along its own axes, as for a squeegee.</summary>
    public Vec2 Stretch { get; set; } = Vec2.One;

    /// <summary>Degrees counter-clockwise, in the world.</summary>
    public float Angle { get; set; }

    /// <summary>The share of a round brush's radius that paints at full strength.</summary>
    public float Hardness { get; set; } = 0.7f;

    /// <summary>The strength of one frame's paint: at 0.1 a place needs ten frames under the brush.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// Whether a round brush's soft rim stays soft on an opaque layer however long it paints there: each texel goes toward
    /// the colour only as far as the brush covers it, where faint paint would otherwise build up to full at last and leave
    /// a stepped edge.
    /// </summary>
    public bool KeepsEdge { get; set; }

    /// <summary>A picture to stamp, tinted by the colour, in place of the round brush.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>The only layer that is painted. Without one: every layer that the three settings below admit.</summary>
    public PaintableTexture? Target { get; set; }
    public int Group { get; set; }
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>When set, only layers on or under this node.</summary>
    public Node? Within { get; set; }

    public void Paint(Vec3 at) => Paint(at, at);

    /// <summary>Paints an unbroken stroke.</summary>
    public void Paint(Vec3 from, Vec3 to)
    {
        var reach = Stretch * Radius;
        if (!Enabled || reach.X <= 0 || reach.Y <= 0 || Opacity <= 0)
            return;

        var toBrush = Matrix3x2.CreateRotation(-Angle * Maths.ToRadians) * Matrix3x2.CreateScale(1 / reach.X, 1 / reach.Y);
        var dab = new Dab(Blend, Color, MathF.Min(Opacity, 1), Hardness, Stamp(), default, KeepsEdge);
        var stamps = Maths.Clamp(Maths.CeilingToInt(2 * Vec3.Distance(from, to) / MathF.Min(reach.X, reach.Y)), 1, MostStamps);
        foreach (var layer in World.Get<PaintableTexture.Registry>())
        {
            if (!Reaches(layer))
                continue;
            if (Shape is null)
                layer.Paint(dab, from, to, toBrush);
            for (var i = 1; i <= stamps && Shape is not null; i++)
            {
                var at = Vec3.Lerp(from, to, (float)i / stamps);
                layer.Paint(dab, at, at, toBrush);
            }
        }
    }

    /// <summary>Paints the whole of a layer once, with this brush's blend, colour and opacity.</summary>
    public void Fill(PaintableTexture layer) => layer.Fill(Blend, Color, Opacity);

    private bool Reaches(PaintableTexture layer) => Target is not null
        ? layer == Target
        : layer.Group == Group && Layers.Admits(LayerMask, layer.Node.Layer) && (Within is null || layer.Node.IsWithin(Within));

    private Texture? Stamp()
    {
        if (stamp?.Shape != Shape)
            stamp = Shape is null ? null : (Shape, Texture.From(Shape, ShapeSide, ShapeSide));
        return stamp?.Pixels;
    }
}
