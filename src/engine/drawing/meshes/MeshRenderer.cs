using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// Shows a mesh. A flat one is two-sided, with what is turned over on top, as a folded sheet is. A solid one is softly lit from
/// the upper left. There is no depth buffer: whole meshes cover each other by order and then by their nodes' depth, so give a
/// floor a lower order than what stands on it.
/// </summary>
public sealed class MeshRenderer : Renderer, ITinted
{
    private static readonly SKPaint Faces = new();
    private static readonly SKPaint Edges = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };

    private MeshView? view;
    private PictureShader? frontShader;
    private PictureShader? backShader;

    public Mesh? Mesh { get; set; }
    public bool IsSolid { get; set; }
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Laid over the mesh by its uvs.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>The back of a flat mesh; without one the front's picture shows through.</summary>
    public Sprite? BackPicture { get; set; }

    /// <summary>Tints the back of a flat mesh.</summary>
    public Color BackColor { get; set; } = Color.White;

    /// <summary>Screen pixels; 8 matches the drawn art.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = "#5B3A29";

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>Shown in place of the picture.</summary>
    internal Sprite? Painted { get; set; }

    internal override bool ShadesItself => true;
    internal override bool ClipsItself => true;

    /// <summary>A solid in the game's outlined style.</summary>
    public static MeshRenderer Solid(Mesh mesh, Color color) =>
        new() { Mesh = mesh, Color = color, IsSolid = true, OutlineWidth = 7 };

    /// <summary>The pixels its picture was last asked to span along its width and its height.</summary>
    internal Vec2 PictureSpan => view?.PictureSpan ?? default;

    internal override bool DrawsWithinBounds => true;

    internal override Texture? PaintedTexture =>
        Mesh is { Uvs.Length: > 0 } && MaterialOrNull is null or { IsPlain: true } ? (Painted ?? Picture)?.Texture : null;

    // The faces whose pictures take in any of the texels.
    internal override Bounds? ReachOfTexels(SKRectI texels)
    {
        if (PaintedTexture is not { } texture || Mesh is not { } mesh)
            return null;
        var (low, high) = (new Vec2(texels.Left, texels.Top) / (texture.Width, texture.Height),
            new Vec2(texels.Right, texels.Bottom) / (texture.Width, texture.Height));
        Bounds? reach = null;
        var (triangles, uvs, vertices) = (mesh.Triangles, mesh.Uvs, mesh.Vertices);
        if (uvs.Length < vertices.Length)
            return null;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (uvs[triangles[i]], uvs[triangles[i + 1]], uvs[triangles[i + 2]]);
            var (least, most) = (Vec2.Min(a, Vec2.Min(b, c)), Vec2.Max(a, Vec2.Max(b, c)));
            if (most.X < low.X || most.Y < low.Y || least.X > high.X || least.Y > high.Y)
                continue;
            for (var corner = 0; corner < 3; corner++)
            {
                var point = vertices[triangles[i + corner]];
                reach = reach is { } known ? known.Including(point) : new Bounds(point, default);
            }
        }
        return reach;
    }
    internal override float SpillsBeyondBounds => OutlineWidth;

    // A flat sheet of opaque colour or pictures hides what lies behind it from either side: a tray's floor. So does a
    // solid box, over its section through the middle, which its faces hide wherever it is turned: a tray's wall. Whether a
    // picture lets nothing through is told by the very pixels it is about to be drawn with.
    internal override Rect? OpaqueArea(DrawContext context)
    {
        if (IsSolid)
            return Mesh is { IsBox: true } box && Color.A >= 1 && IsOpaque(Painted ?? Picture, Span(box, context)) ? box.Bounds.Rect : null;
        if (Mesh?.Sheet is not { } sheet || Color.A < 1 || BackColor.A < 1)
            return null;
        var front = Painted ?? Picture;
        if ((front ?? BackPicture) is null)
            return sheet;
        var pixels = Span(Mesh, context);
        return IsOpaque(front, pixels) && IsOpaque(BackPicture ?? front, pixels) ? sheet : null;
    }

    private Vec2 Span(Mesh mesh, DrawContext context)
    {
        view ??= new();
        view.Update(mesh, Node.Matrix, context, IsSolid);
        return view.PictureSpan * MathF.Abs(context.ScreenToDevice.ScaleY);
    }

    private static bool IsOpaque(Sprite? picture, Vec2 pixels) =>
        picture is null || picture.ImageCovering(pixels).AlphaType == SKAlphaType.Opaque;

    internal override bool TryLook(out StillLook look)
    {
        look = new(Mesh, Painted ?? Picture, BackPicture, Color, BackColor, OutlineColor, new(OutlineWidth, 0, 0, 0), IsSolid ? 1 : 0,
            (Mesh?.Version ?? 0) + StillLook.VersionOf(Painted) + StillLook.VersionOf(Picture) + StillLook.VersionOf(BackPicture));
        return true;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Mesh is null)
            return;

        view ??= new();
        view.Update(Mesh, Node.Matrix, context, IsSolid);
        context.UseScreen();
        var tint = Color * context.Tint;
        var picture = Painted ?? MaterialOrNull?.GetPicture(Material.MainPicture) ?? Picture;

        // Where a solid hides parts of itself, only an outline drawn behind it is sure to be right.
        var outlineIsBehind = IsSolid && OutlineWidth > 0 && !Mesh.Edges.IsConvex;
        if (outlineIsBehind)
            DrawEdges(context, view.Front, 2);
        DrawFaces(context, view.Front, picture, frontShader ??= new(), tint);
        if (!outlineIsBehind)
            DrawEdges(context, view.Front, 1);
        DrawFaces(context, view.Back, BackPicture ?? picture, backShader ??= new(), tint * BackColor);
        DrawEdges(context, view.Back, 1);
    }

    private void DrawFaces(DrawContext context, MeshView.Side side, Sprite? picture, PictureShader sampler, Color tint)
    {
        if (side.Faces is null)
            return;

        var pixels = view!.PictureSpan * MathF.Abs(context.Canvas.TotalMatrix.ScaleY);
        var tinting = Sprite.PaintFor(tint);
        (Faces.Color, Faces.ColorFilter) = (tinting.Color, tinting.ColorFilter);
        var material = MaterialOrNull is { Shader: not null } shaded ? shaded : null;

        // Plain faces take their corners' colours alone, which spares a software renderer sampling a white picture.
        if (picture is null && material is null)
        {
            Faces.Shader = null;
        }
        else
        {
            var image = picture?.ImageCovering(pixels, context.Canvas) ?? Sprite.White.ImageFor(8, context.Canvas);
            Faces.Shader = material?.Shade(image, LocalBounds.Rect, pixels, Node.Matrix) ?? sampler.Of(image, SKShaderTileMode.Clamp);
        }
        context.Canvas.DrawVertices(side.Faces, SKBlendMode.Modulate, Faces);
        // The paint is shared: a shader left on it would keep the last picture drawn, a painted texture's pixels among
        // them, long after its level had gone.
        Faces.Shader = null;
    }

    private void DrawEdges(DrawContext context, MeshView.Side side, float weight)
    {
        if (OutlineWidth <= 0 || side.Faces is null)
            return;
        var color = (OutlineColor * context.Tint * Color.White.WithAlpha(Color.A)).ToSkia();
        var width = OutlineWidth * weight;
        if (color.Alpha == byte.MaxValue)
        {
            var pixel = 1 / MathF.Abs(context.Canvas.TotalMatrix.ScaleY);
            view!.OutlineBands(side, width, pixel, color).Draw(context.Canvas);
            return;
        }

        // Bands would show darker where they cross.
        (Edges.Color, Edges.StrokeWidth) = (color, width);
        context.Canvas.DrawPath(view!.Outline(side), Edges);
    }
}
