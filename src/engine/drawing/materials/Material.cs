using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

public enum Blending
{
    Normal,

    /// <summary>Adds light: glows and sparks.</summary>
    Additive,

    /// <summary>Darkens what is behind: stains and shadows.</summary>
    Multiply,
}

/// <summary>
/// How a renderer is coloured: an optional shader and its values, as in <c>new(Shaders.Shine) { ["_ShineWidth"] = 0.2f }</c>.
/// Whatever the shader, "_Color" tints, "_Alpha" and "_Transparency" are opacities, and "_MainTex" replaces the picture.
/// </summary>
public sealed class Material(Shader? shader = null) : ShaderValues
{
    public const string MainPicture = "_MainTex";

    private static readonly SKPaint LayerPaint = new();

    private ShaderInstance? instance;

    public Shader? Shader => shader;
    public Blending Blending { get; set; }
    public Color Color { get => GetColor("_Color"); set => Set("_Color", value); }
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The colour with the opacities worked in.</summary>
    public Color Tint => Color.WithAlpha(Alpha * GetFloat("_Alpha") * GetFloat("_Transparency"));

    /// <summary>The renderer whose private copy this is.</summary>
    internal Renderer? Owner { get; set; }

    internal bool IsPlain => shader is null && GetPicture(MainPicture) is null;

    /// <summary>
    /// What the picture drawn with it depends on, besides the renderer: its values, the global ones and their pictures'
    /// pixels. Null for a shader that changes with time, which no still picture can stand for, and for blending, which
    /// depends on what lies beneath.
    /// </summary>
    internal (Material Material, long Versions)? Look => Blending == Blending.Normal && Changes is { } versions ? (this, versions) : null;

    /// <summary>
    /// Its values, the global ones and their pictures' pixels, summed as versions; null for a shader that changes with time.
    /// Without a shader, only the tint and the picture in place of the renderer's own count.
    /// </summary>
    internal long? Changes => shader switch
    {
        null => PlainVersion + Global.PlainVersion + StillLook.VersionOf(GetPicture(MainPicture)),
        { UsesTime: true } => null,
        _ => Version + Global.Version + PictureVersions + Global.PictureVersions,
    };

    internal SKBlendMode BlendMode => Blending switch
    {
        Blending.Additive => SKBlendMode.Plus,
        Blending.Multiply => SKBlendMode.Multiply,
        _ => SKBlendMode.SrcOver,
    };

    public float this[string name] { get => GetFloat(name); set => Set(name, value); }

    public Material Copy()
    {
        var copy = new Material(shader) { Blending = Blending };
        CopyValuesTo(copy);
        return copy;
    }

    /// <summary>
    /// Draws a picture through the shader into a rectangle of a y-up canvas. <see cref="Tint"/> is the caller's to apply.
    /// </summary>
    public void Draw(SKCanvas canvas, Sprite picture, Rect into, Color tint, float pixelsPerUnit, in Matrix4x4 localToWorld)
    {
        picture = GetPicture(MainPicture) ?? picture;
        if (shader is null)
        {
            picture.Draw(canvas, into, tint, pixelsPerUnit);
            return;
        }

        var pixels = Rect.FromCorners(into.Min, into.Max).Size * pixelsPerUnit;
        DrawShaded(canvas, picture.ImageCovering(pixels, canvas), into, tint, pixels, localToWorld);
    }

    internal void Draw(DrawContext context, Renderer renderer)
    {
        context.Tint *= Tint;
        if (context.Tint.A <= 0)
            return;

        var canvas = context.Canvas;
        LayerPaint.BlendMode = BlendMode;
        var saved = Blending == Blending.Normal ? canvas.Save()
            : renderer is SpriteRenderer ? canvas.SaveLayer(renderer.LocalBounds.Rect.ToSkia(), LayerPaint)
            : canvas.SaveLayer(LayerPaint);
        try
        {
            if (shader is null || renderer.ShadesItself)
                renderer.Draw(context);
            else
                DrawFlattened(context, renderer);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>The shader at work on a picture, over the square from (0, 0) to (1, 1). Valid until the next call.</summary>
    internal SKShader Shade(SKImage picture, Rect area, Vec2 pixels, in Matrix4x4 localToWorld) =>
        (instance ??= new(shader!, this)).For(picture, area, pixels, localToWorld);

    private protected override Vector4 InitialValue(string name) =>
        shader?.InitialValue(name) ?? (name is "_Color" or "_Alpha" or "_Transparency" ? Vector4.One : Vector4.Zero);

    private void DrawShaded(SKCanvas canvas, SKImage picture, Rect into, Color tint, Vec2 pixels, in Matrix4x4 localToWorld)
    {
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(into.Width, into.Height, into.X, into.Y));
        Sprite.Fill(canvas, new Rect(0, 0, 1, 1).Grown(shader!.Margin).ToSkia(), Shade(picture, into, pixels, localToWorld),
            tint);
        canvas.Restore();
    }

    // Lines, skeletons and the like have no one picture, so one is made of them.
    private void DrawFlattened(DrawContext context, Renderer renderer)
    {
        var area = renderer.LocalBounds.Rect;
        var pixels = (area.Size * context.PixelsPerUnit).Limited(Screen.Height * 1.5f);
        if (pixels.X < 1 || pixels.Y < 1 || !Matrix4x4.Invert(renderer.Node.Matrix, out var worldToLocal))
            return;

        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = context.Canvas.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        var scale = new Vec2(info.Width, -info.Height) / area.Size;
        surface.Canvas.Concat(SKMatrix.CreateScaleTranslation(scale.X, scale.Y, -area.Left * scale.X, -area.Top * scale.Y));
        var flat = new DrawContext();
        flat.Begin(surface.Canvas, worldToLocal);
        flat.UseSpace(renderer.Node.Matrix);
        renderer.Draw(flat);
        using var picture = surface.Snapshot();
        DrawShaded(context.Canvas, picture, area, context.Tint, pixels, renderer.Node.Matrix);
    }
}
