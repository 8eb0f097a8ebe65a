using SkiaSharp;

namespace Quorrel.Engine;

public enum Masking
{
    None,

    /// <summary>Seen only where a mask is: with no mask, not at all.</summary>
    Inside,

    /// <summary>Seen only where no mask is.</summary>
    Outside,
}

/// <summary>
/// An unseen shape that cuts the renderers whose <see cref="Renderer.Masking"/> asks for it. Under a sorting group it cuts only
/// that group's renderers.
/// </summary>
public sealed class SpriteMask : Component
{
    private static readonly SKPaint LayerPaint = new();

    /// <summary>The shape is the picture's opaque part. <see cref="Sprite.White"/> on a scaled node makes a box.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Only renderers with an order above this are cut.</summary>
    public int BackOrder { get; set; } = short.MinValue;

    /// <summary>Only renderers with an order up to this, inclusive, are cut.</summary>
    public int FrontOrder { get; set; } = short.MaxValue;

    public Bounds Bounds => Node.ToWorld(Sprite?.Rect ?? default);

    /// <summary>Draws a renderer on a layer of its own and cuts that with the masks.</summary>
    internal static void DrawMasked(DrawContext context, Renderer renderer)
    {
        var canvas = context.Canvas;
        var isInside = renderer.Masking == Masking.Inside;
        var masks = World.Get<RenderList>().Masks;
        var reach =
            renderer is SpriteRenderer ? OnDevice(context, renderer.Node, renderer.LocalBounds.Rect) : canvas.DeviceClipBounds;
        var covered = SKRect.Empty;
        var (cutting, only) = (0, default(SpriteMask));
        foreach (var mask in masks)
        {
            if (mask.Cuts(renderer)
                && SKRect.Intersect(reach, OnDevice(context, mask.Node, mask.Sprite!.Rect)) is { IsEmpty: false } part)
                (covered, cutting, only) = (covered.IsEmpty ? part : SKRect.Union(covered, part), cutting + 1, mask);
        }
        if (covered.IsEmpty)
        {
            if (!isInside)
                context.DrawUnmasked(renderer);
            return;
        }

        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Inflate(isInside ? covered : reach, 1, 1));
        LayerPaint.BlendMode = renderer.MaterialOrNull?.BlendMode ?? SKBlendMode.SrcOver;
        if (cutting == 1)
        {
            DrawCutByOne(context, renderer, only!, isInside);
            return;
        }
        canvas.SaveLayer(LayerPaint);
        context.DrawUnmasked(renderer);
        LayerPaint.BlendMode = isInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        canvas.SaveLayer(LayerPaint);
        foreach (var mask in masks)
        {
            if (!mask.Cuts(renderer))
                continue;
            context.UseSpace(mask.Node.Matrix);
            mask.Sprite!.Draw(canvas, mask.Sprite.Rect, Color.White, context.PixelsPerUnit);
        }
    }

    /// <summary>
    /// One mask needs no layer of its own: it is drawn straight onto the renderer's, and a box needs no layer at all.
    /// Each layer costs a software GL driver a great deal.
    /// </summary>
    private static void DrawCutByOne(DrawContext context, Renderer renderer, SpriteMask mask, bool isInside)
    {
        var (canvas, sprite) = (context.Canvas, mask.Sprite!);
        if (isInside)
        {
            // Outside its rectangle the mask leaves nothing, and a rectangle's clip is cheap. Its edge is soft as the
            // mask's own would be: a box is filled smoothly, a picture's pixels are not.
            var isBox = ReferenceEquals(sprite, Sprite.White);
            context.UseSpace(mask.Node.Matrix);
            canvas.ClipRect(sprite.Rect.ToSkia(), antialias: isBox);
            if (isBox)
            {
                context.DrawUnmasked(renderer);
                return;
            }
            // A plain box cut by a picture, a drink in its glass, is the picture filled with the box's colour within the
            // box: no layer either.
            if (renderer is SpriteRenderer { Painted: null, DrawMode: DrawMode.Simple, MaterialOrNull: null } box
                && box.GetType() == typeof(SpriteRenderer) && ReferenceEquals(box.Sprite, Sprite.White))
            {
                var area = box.Area;
                context.UseSpace(renderer.Node.Matrix);
                canvas.ClipRect(SKRect.Create(area.Left, area.Bottom, area.Width, area.Height).Standardized, antialias: true);
                context.UseSpace(mask.Node.Matrix);
                sprite.DrawFilled(canvas, sprite.Rect, box.Color * context.Tint, context.PixelsPerUnit);
                return;
            }
        }
        if (renderer is SpriteRenderer { Painted: null, DrawMode: DrawMode.Simple, MaterialOrNull: null, Sprite: { } picture } plain
            && plain.GetType() == typeof(SpriteRenderer) && DrawCutPicture(context, plain, picture, mask, isInside))
            return;
        canvas.SaveLayer(LayerPaint);
        context.DrawUnmasked(renderer);
        context.UseSpace(mask.Node.Matrix);
        sprite.Draw(canvas, sprite.Rect, Color.White, context.PixelsPerUnit, isInside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
    }

    // A plain picture cut by another, a stripe on a roll, is drawn in one go from the two together: no layer.
    private static bool DrawCutPicture(DrawContext context, SpriteRenderer renderer, Sprite picture, SpriteMask mask, bool isInside)
    {
        var canvas = context.Canvas;
        context.UseSpace(mask.Node.Matrix);
        var (maskToDevice, maskPixels) = (canvas.TotalMatrix, context.PixelsPerUnit);
        context.UseSpace(renderer.Node.Matrix);
        if (!canvas.TotalMatrix.TryInvert(out var fromDevice))
            return false;
        var tint = renderer.Color * context.Tint;
        if (tint.A <= 0)
            return true;
        var area = renderer.Area;
        using var shape = mask.Sprite!.ShaderFor(mask.Sprite.Rect, maskPixels, fromDevice.PreConcat(maskToDevice), canvas);
        using var own = picture.ShaderFor(area, context.PixelsPerUnit, SKMatrix.Identity, canvas);
        using var cut = SKShader.CreateBlend(isInside ? SKBlendMode.DstIn : SKBlendMode.DstOut, own, shape);
        var paint = Sprite.PaintFor(tint);
        paint.Shader = cut;
        canvas.DrawRect(SKRect.Create(area.Left, area.Bottom, area.Width, area.Height).Standardized, paint);
        paint.Shader = null;
        return true;
    }

    protected override void OnEnabled() => World.Get<RenderList>().Masks.Add(this);
    protected override void OnDisabled() => World.Get<RenderList>().Masks.Remove(this);

    private static SKRect OnDevice(DrawContext context, Node node, Rect local)
    {
        context.UseSpace(node.Matrix);
        return context.Canvas.TotalMatrix.MapRect(local.ToSkia());
    }

    /// <summary>Whether this mask cuts the renderer: its order, or its group's, lies within the mask's range.</summary>
    public bool Cuts(Renderer renderer)
    {
        // Within the mask's own group, a renderer inside a further group has that group's order.
        var scope = SortingGroup.Around(Node);
        var order = renderer.SortingOrder;
        for (var group = SortingGroup.Around(renderer.Node); group != scope; group = SortingGroup.Around(group.Node.Parent))
        {
            if (group is null)
                return false;
            order = group.SortingOrder;
        }
        return Sprite is not null && order > BackOrder && order <= FrontOrder;
    }
}
