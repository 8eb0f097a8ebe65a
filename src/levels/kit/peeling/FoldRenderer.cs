using SkiaSharp;

namespace Utilities;

/// <summary>Shows the <see cref="MeshFold"/> on its node as paper: the flap has a pale, curled back and casts a shadow.</summary>
public sealed class FoldRenderer : Renderer, ITinted, IPictured
{
    private const int ShadowSteps = 3;

    private static readonly Shader Backing = new("""
        uniform float2 _Crease;
        uniform float2 _Pull;
        uniform float4 _Paper;
        uniform float4 _Ink;
        half4 shade(float2 uv) {
            half4 c = picture(uv);
            if (c.a < 0.004)
                return half4(0);
            float lift = dot(_Crease - (uv - 0.5) * _Size, _Pull);
            half inner = smoothstep(0.03, 0.04, lift);
            for (float turn = 0; turn < 8; turn++)
                inner = min(inner, 1.5 * picture(uv + float2(cos(turn * 0.7854), sin(turn * 0.7854)) * 0.04 / _Size).a / c.a);
            half3 paper = mix(c.rgb / c.a, _Paper.rgb, _Paper.a);
            paper *= mix(half3(0.8, 0.73, 0.68), half3(1), smoothstep(0.02, 0.16, lift));
            paper *= mix(half3(1), half3(0.95, 0.93, 0.9), smoothstep(0.25, 0.7, lift));
            return half4(mix(mix(paper, _Ink.rgb, _Ink.a), paper, inner), 1) * c.a;
        }
        """);

    private static readonly Color Shade = Color.FromBytes(40, 20, 10, 20);

    private Material? back;

    /// <summary>Stretched over the sheet's rectangle. What is clear in it is no part of the flap either.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>A picture of its own for the back, such as a wax strip's hairs. It is laid out as the front is.</summary>
    public Sprite? BackPicture { get; set; }

    /// <summary>The lower its alpha, the more of the front's picture shows through the back, as on a film.</summary>
    public Color BackColor { get; set; } = "#FFFDF6E6";

    /// <summary>The line round the flap and along the crease.</summary>
    public Color OutlineColor { get; set; } = "#5B3A29";

    /// <summary>The sheet, the flap turned over and the shadow it casts.</summary>
    public override Bounds LocalBounds
    {
        get
        {
            Bounds bounds = Area;
            if (Sheet.Shape is not { } fold)
                return bounds;
            var cast = ShadowStep(fold) * ShadowSteps;
            foreach (var point in fold.Flap)
                bounds = bounds.Including(fold.Mirror(point)).Including(fold.Mirror(point) + cast);
            return bounds;
        }
    }

    // A fold is cut afresh from these whenever the sheet is pulled, so they stand for its shape.
    protected override object? Appearance =>
        (Sprite, BackPicture, Color, BackColor, OutlineColor, Sheet.bound, Sheet.Shape?.Crease, Sheet.Shape?.Pull);

    private MeshFold Sheet => Node.Get<MeshFold>();
    private Rect Area => Rect.Around(Vec2.Zero, Sheet.bound);

    protected override void Draw(DrawContext context)
    {
        if (Sprite is null)
            return;

        var (canvas, tint, fold) = (context.Canvas, Color * context.Tint, Sheet.Shape);
        canvas.Save();
        if (fold is not null)
            Clip(canvas, fold.Flat);
        Sprite.Draw(canvas, Area, tint, context.PixelsPerUnit);
        canvas.Restore();
        if (fold is null)
            return;

        DrawShadow(context, fold, Sprite, Shade.WithAlpha(Shade.A * tint.A));
        back ??= new(Backing);
        back.Set("_Crease", fold.Crease);
        back.Set("_Pull", fold.Pull);
        back.Set("_Paper", BackPicture is null ? BackColor : Color.Clear);
        back.Set("_Ink", OutlineColor);
        canvas.Save();
        TurnOver(canvas, fold);
        back.Draw(canvas, BackPicture ?? Sprite, Area, tint, context.PixelsPerUnit, Node.Matrix);
        canvas.Restore();
    }

    // A few faint copies, each further out, look soft and cost far less than a blur.
    private void DrawShadow(DrawContext context, Fold fold, Sprite picture, Color shade)
    {
        var step = ShadowStep(fold);
        for (var i = 1; i <= ShadowSteps; i++)
        {
            context.Canvas.Save();
            context.Canvas.Translate(step.X * i, step.Y * i);
            TurnOver(context.Canvas, fold);
            picture.Draw(context.Canvas, Area, shade, context.PixelsPerUnit);
            context.Canvas.Restore();
        }
    }

    private Vec2 ShadowStep(Fold fold) => new Vec2(0.018f, -0.03f).Rotated(-Node.Angle) + fold.Pull * 0.014f;

    private static void TurnOver(SKCanvas canvas, Fold fold)
    {
        var origin = fold.Mirror(Vec2.Zero);
        var (right, up) = (fold.Mirror(Vec2.Right) - origin, fold.Mirror(Vec2.Up) - origin);
        canvas.Concat(new SKMatrix(right.X, up.X, origin.X, right.Y, up.Y, origin.Y, 0, 0, 1));
        Clip(canvas, fold.Flap);
    }

    private static void Clip(SKCanvas canvas, Vec2[] polygon)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(polygon, point => new SKPoint(point.X, point.Y)), close: true);
        using var path = builder.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
