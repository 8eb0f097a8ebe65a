using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Cuts sprites in two along a straight line, as a knife through fruit.</summary>
public static class SpriteSlicer
{
    // The pieces are drawn from a raster of the whole, sharp enough for a sprite that fills the screen.
    private const float PixelsPerUnit = 240;

    // Far enough along the line to leave any sprite's corners on their own side.
    private const float Reach = 1e4f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Cuts every sliceable sprite that the segment from <paramref name="from"/> to <paramref name="to"/> crosses, along
    /// the segment's whole line. Each cut object is kept, its picture switched off; each piece is a node beside it with its
    /// pose, order and tint, showing the picture on its own side of the line.
    /// </summary>
    public static void Slice(Vec2 from, Vec2 to, List<SpriteSlice> into)
    {
        foreach (var mark in Scenes.All<Sliceable>().ToList())
        {
            if (mark.Node.Find<SpriteRenderer>() is not { Enabled: true, Sprite: { } sprite } picture)
                continue;
            var (start, end) = (mark.Node.ToLocal(from.WithZ(mark.Node.Z)).XY, mark.Node.ToLocal(to.WithZ(mark.Node.Z)).XY);
            if (start == end || !Crosses(start, end, sprite.Rect))
                continue;
            picture.Enabled = false;
            var slice = new SpriteSlice(mark.Node, Piece(picture, mark, start, end, side: 1), Piece(picture, mark, start, end, side: -1));
            into.Add(slice);
            mark.OnCut(slice);
        }
    }

    /// <summary>Whether any part of the segment lies inside the rectangle.</summary>
    public static bool Crosses(Vec2 start, Vec2 end, Rect rect)
    {
        var (low, high) = (0f, 1f);
        var step = end - start;
        foreach (var (across, room) in new[]
        {
            (-step.X, start.X - rect.Left), (step.X, rect.Right - start.X),
            (-step.Y, start.Y - rect.Bottom), (step.Y, rect.Top - start.Y),
        })
        {
            if (across == 0)
            {
                if (room < 0)
                    return false;
                continue;
            }
            var t = room / across;
            if (across < 0)
                low = MathF.Max(low, t);
            else
                high = MathF.Min(high, t);
        }
        return low < high;
    }

    /// <param name="side">1 for the left of the line's direction, -1 for its right.</param>
    private static Node Piece(SpriteRenderer whole, Sliceable mark, Vec2 start, Vec2 end, int side)
    {
        var source = whole.Sprite!;
        var node = new Node($"{whole.Node.Name}-{(side > 0 ? 0 : 1)}", whole.Node.Parent)
        {
            LocalPosition = whole.Node.LocalPosition,
            LocalRotation = whole.Node.LocalRotation,
            LocalScale = whole.Node.LocalScale,
        };
        node.Add(new SpriteRenderer
        {
            Sprite = new Sprite($"{source.Name}-{(side > 0 ? "left" : "right")}", source.Size, () => Draw(source, mark, start, end, side))
            {
                Pivot = source.Pivot,
            },
            SortingLayer = whole.SortingLayer,
            SortingOrder = whole.SortingOrder,
            Color = whole.Color,
            FlipX = whole.FlipX,
            FlipY = whole.FlipY,
        });
        return node;
    }

    // Pictures have their origin at the top left, y down, a hundred units to a world unit.
    private static SKPicture Draw(Sprite source, Sliceable mark, Vec2 start, Vec2 end, int side)
    {
        var rect = source.Rect;
        SKPoint Place(Vec2 local) => new((local.X - rect.Left) * Sprite.UnitsPerWorldUnit, (rect.Top - local.Y) * Sprite.UnitsPerWorldUnit);
        var along = (end - start).Normalized * Reach;
        var away = new Vec2(-along.Y, along.X) * side;
        SKPath Band(Vec2 across)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(Place(start - along));
            outline.LineTo(Place(start + along));
            outline.LineTo(Place(start + along + across));
            outline.LineTo(Place(start - along + across));
            outline.Close();
            return outline.Detach();
        }

        using var recorder = new SKPictureRecorder();
        var size = SKRect.Create(source.Size.X * Sprite.UnitsPerWorldUnit, source.Size.Y * Sprite.UnitsPerWorldUnit);
        var canvas = recorder.BeginRecording(size);
        // A layer of its own, so that the inside is laid over this piece alone wherever the picture is drawn.
        canvas.SaveLayer();
        using var half = Band(away);
        canvas.ClipPath(half, antialias: true);
        canvas.DrawImage(source.ImageFor(PixelsPerUnit), size, Smooth);
        if (mark.Inside is { } inside)
        {
            // Over the piece's own pixels only, so that the inside keeps the outline of the whole.
            using var edge = Band(away.Normalized * mark.InsideDepth);
            using var atop = new SKPaint { BlendMode = SKBlendMode.SrcATop };
            canvas.ClipPath(edge, antialias: true);
            canvas.DrawImage(inside.ImageFor(PixelsPerUnit), size, Smooth, atop);
        }
        canvas.Restore();
        return recorder.EndRecording();
    }
}
