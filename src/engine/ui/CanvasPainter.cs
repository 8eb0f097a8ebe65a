/*
 * Walks the nodes below a canvas depth first, passing the combined tint down and drawing graphics
 * as it meets them. World renderers are queued instead, and Flush sorts and draws them as a batch.
 * Queued renderers are drawn with whatever tint, clip and layer the context has at that moment, so
 * the queue is flushed before a mask or a new tint takes effect. Views set for a squeeze or a page
 * turn cover a node's whole branch and are put back after it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws a canvas's branch.</summary>
internal sealed class CanvasPainter
{
    /// <summary>
    /// Paints for the layer that holds a mask's shape. DstIn keeps what is already drawn where the
    /// shape is opaque, DstOut where it is transparent.
    /// </summary>
    private static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint KeepOutside = new() { BlendMode = SKBlendMode.DstOut };
    private static readonly SKPaint Shadow = new() { IsAntialias = true };

    // World renderers between two graphics, such as the parts of a rig, sort among themselves as they would in the world.
    private readonly List<Renderer> waiting = [];
    /// <summary>
    /// Runs parallel to the waiting list: the same index holds that renderer's sort key, so both
    /// are filled, sorted and cleared together.
    /// </summary>
    private readonly List<DrawOrder> orders = [];
    private DrawContext context = null!;

    public void Paint(UiCanvas canvas, DrawContext into)
    {
        context = into;
        var outer = context.Tint;
        var tint = outer;
        // The walk starts at the canvas's node, so the alpha of groups above it is gathered here:
        // two groups at 0.5 start the branch at 0.25. A disabled canvas above makes it 0, and
        // nothing is drawn.
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
            tint.A *= above.Canvas is { Enabled: false } ? 0 : UiGroup.On(above)?.Alpha ?? 1;
        Paint(canvas.Node, tint);
        context.Tint = outer;
    }

    private void Paint(Node node, Color tint)
    {
        var control = node.Find<UiControl>() is { IsRunning: true } found ? found : null;
        tint *= control?.Tint ?? Color.White;
        tint.A *= UiGroup.On(node)?.Alpha ?? 1;
        // Tint multiplies downwards, so nothing below a fully transparent node can show, and the
        // whole branch is skipped.
        if (tint.A <= 0 || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        // Flushing on entering and leaving a UI node keeps renderers inside it from sorting with
        // those outside.
        var isUi = node.RectOrNull is not null;
        if (isUi)
            Flush();
        var view = context.WorldToScreen;
        if (control is { Squeeze: not 1 })
            UseView(Matrix4x4.CreateScale(control.Squeeze, node.ToWorld(control.Rect.KnownArea.Center).ToNumerics()) * view);
        // Taken after the squeeze, so that undoing the turn returns to the squeezed view, and
        // undoing the squeeze then returns to the parent's.
        var flat = context.WorldToScreen;
        var turn = isUi && node.Find<PageTurn>() is { IsRunning: true, IsTurning: true } turning ? turning : null;
        if (turn is not null)
            tint = BeginTurn(node, turn, tint);

        var mask = UiMask.On(node);
        // A running group picture stands in for the node's own renderers and its entire branch,
        // unless the node is a mask.
        if (mask is null && node.Find<GroupPicture>() is { IsRunning: true } group)
        {
            Flush();
            context.Tint = tint;
            context.Draw(group);
        }
        else
        {
            PaintRenderers(node, tint, mask?.ShowsGraphic ?? true);
            if (mask is null)
                PaintChildren(node, tint, isUi);
            else
                PaintMasked(mask, tint);
        }

        if (isUi)
            Flush();
        if (turn is not null)
            UseView(flat);
        if (control is { Squeeze: not 1 })
            UseView(view);
    }

    /// <summary>Throws the turning sheet's shadow on what lies under it, then sets the view that turns the sheet.</summary>
    private Color BeginTurn(Node node, PageTurn turn, Color tint)
    {
        var area = node.Rect.KnownArea;
        if (context.Project(node.ToWorld(area.Min.WithZ(0))) is not { } low || context.Project(node.ToWorld(area.Max.WithZ(0))) is not { } high)
            return tint;
        var sheet = Rect.FromCorners(low.Point, high.Point);
        var atRight = turn.SpineAtRight;
        var freeEdge = PageTurn.Project(sheet, turn.Angle, turn.EyeDistance, (atRight ? sheet.Min.X : sheet.Max.X, sheet.Center.Y), atRight).X;
        // The shadow starts no further than the spine. With a sheet from 0 to 100, its spine at
        // the right and a free edge projected to 140, it starts at 100.
        var from = atRight ? MathF.Min(sheet.Max.X, freeEdge) : MathF.Max(sheet.Min.X, freeEdge);
        // The shadow falls from the free edge away from the spine.
        var reach = turn.ShadowReach * sheet.Width * MathF.Sin(turn.Angle * Maths.ToRadians) * (atRight ? -1 : 1);
        var strength = turn.ShadowStrength * tint.A;
        // The shadow falls on whatever lies under the sheet, which nothing marks.
        if (context.Marking is { } damage)
            damage.Add(turn, context.Pass, null, SKRectI.Ceiling(context.ScreenToDevice.MapRect(sheet.ToSkia()).Standardized, true));
        else if (MathF.Abs(reach) > 1 && strength > 0.005f)
        {
            context.UseScreen();
            var canvas = context.Canvas;
            var saved = canvas.Save();
            canvas.ClipRect(sheet.ToSkia());
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(from, 0), new SKPoint(from + reach, 0),
                [new SKColor(40, 24, 8, (byte)(255 * Maths.Clamp01(strength))), SKColors.Transparent], SKShaderTileMode.Clamp);
            Shadow.Shader = shader;
            canvas.DrawRect(new SKRect(MathF.Min(from, from + reach), sheet.Min.Y, MathF.Max(from, from + reach), sheet.Max.Y), Shadow);
            Shadow.Shader = null;
            canvas.RestoreToCount(saved);
        }
        // Multiplied on the right, the projection acts on screen positions. It is set only after
        // the shadow, which has to lie flat.
        UseView(context.WorldToScreen * PageTurn.Projection(sheet, turn.Angle, turn.EyeDistance, atRight));
        var shade = turn.Shade;
        return tint * shade.WithAlpha(1);
    }

    private void PaintRenderers(Node node, Color tint, bool withGraphics)
    {
        // Renderers already queued belong to the old tint and must be drawn before it changes. An
        // equal tint lets neighbouring nodes share a batch.
        if (tint != context.Tint)
            Flush();
        context.Tint = tint;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic graphic:
                    if (withGraphics && graphic.IsRunning)
                        context.Draw(graphic);
                    break;
                case Renderer { IsRunning: true } renderer and not UiCanvas:
                    waiting.Add(renderer);
                    orders.Add(DrawOrder.Of(renderer, Vec3.Forward));
                    break;
            }
        }
    }

    private void PaintChildren(Node node, Color tint, bool oneByOne)
    {
        // Only the content directly under a scroll view is culled, and only when its children are
        // pages or placed by a layout.
        var isList = node.Children.Count > 1 && node.Parent?.Find<ScrollView>() is { } view && view.Content.Node == node
            && (view is PageScroll || node.Find<Layout>() is not null);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child canvas is painted with this branch only while it is enabled and does not
            // override its order.
            if (node.Children[i] is { Active: true, Canvas: null or { Enabled: true, OverridesOrder: false } } child
                && !(isList && IsFarOutOfView(child)))
                Paint(child, tint);
            if (oneByOne)
                Flush();
        }
    }

    /// <summary>Spares a long list the walk through its unseen items. The margin is for whatever sticks out of them.</summary>
    private bool IsFarOutOfView(Node item)
    {
        if (item.RectOrNull is not { IgnoresLayout: false } rect)
            return false;
        // QuickReject tests against the canvas's current matrix and clip, so the item's space must
        // be set first.
        context.UseSpace(item.Matrix);
        return context.Canvas.QuickReject(rect.KnownArea.Grown(Screen.Width).ToSkia());
    }

    private void PaintMasked(UiMask mask, Color tint)
    {
        // Renderers queued before the mask must not be clipped by it.
        Flush();
        var canvas = context.Canvas;
        var edge = mask.Rect.KnownArea.ToSkia();
        var shape = mask.UsesGraphic ? mask.Node.Find<Graphic>() : null;
        var saved = canvas.Save();
        context.UseSpace(mask.Node.Matrix);
        // A plain mask clips to its rectangle, or to everything but the rectangle when inverted. A
        // shape is also clipped to the rectangle, as nothing outside it can remain, but an
        // inverted shape leaves the outside visible and so gets no clip.
        if (!mask.Inverted || shape is null)
            canvas.ClipRect(edge, mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
        if (!canvas.IsClipEmpty)
        {
            if (shape is not null)
                canvas.SaveLayer();
            // Cut by the shape afterwards, what is drawn in the layer hides nothing for sure.
            context.Cuts += shape is null ? 0 : 1;
            // Going one by one flushes after each child, so no renderer is left to be drawn after
            // the layer is cut.
            PaintChildren(mask.Node, tint, oneByOne: true);
            context.Cuts -= shape is null ? 0 : 1;
            if (shape is not null)
            {
                // The blend mode takes effect when this layer is restored onto the children's
                // layer. White tint keeps the canvas's fading out of the shape, since the children
                // carry it already.
                canvas.SaveLayer(mask.Inverted ? KeepOutside : KeepInside);
                context.Tint = Color.White;
                context.Draw(shape);
            }
        }
        // Restores both layers and the clip at once, the shape's layer first.
        canvas.RestoreToCount(saved);
    }

    private void Flush()
    {
        if (waiting.Count == 0)
            return;

        // Sorts the renderers along with their keys. The sort is not stable, so equal keys may
        // change places.
        CollectionsMarshal.AsSpan(orders).Sort(CollectionsMarshal.AsSpan(waiting));
        foreach (var renderer in waiting)
            context.Draw(renderer);
        waiting.Clear();
        orders.Clear();
    }

    private void UseView(in Matrix4x4 worldToScreen)
    {
        context.UseScreen();
        context.Begin(context.Canvas, worldToScreen);
    }
}
