namespace Quorrel.Engine;

/// <summary>
/// A band along a chain of points, always facing the camera. Widths are world units, whatever the node's scale.
/// </summary>
public abstract class RibbonRenderer : Renderer, ITinted
{
    private Ribbon? ribbon;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Reads the start's width and sets both.</summary>
    public float Width { get => StartWidth; set => StartWidth = EndWidth = value; }
    public float WidthMultiplier { get; set; } = 1;

    /// <summary>Multiplies the width, from the start (0) to the end (1).</summary>
    public Curve? WidthCurve { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Reads the start's colour and sets both.</summary>
    public Color Color { get => StartColor; set => StartColor = EndColor = value; }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The width of a rim on each side, for ropes and hoses that sit with outlined art.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = "#5B3A29";

    /// <summary>
    /// The lengths of a dash and of the gap after it. A dash of 0 makes dots. Dashes all have the start's width.
    /// </summary>
    public (float Length, float Gap)? Dashes { get; set; }

    /// <summary>Runs along the band from its left edge to its right, in place of the plain stroke.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>Repeats the picture in its own proportions instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Slides the dashes or the tiled picture towards the end, in units.</summary>
    public float PatternOffset { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var bounds = new Bounds(PointCount > 0 ? Node.ToLocal(WorldPoint(0)) : Vec3.Zero, Vec3.Zero);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Including(Node.ToLocal(WorldPoint(i)));
            var thickness = MathF.Max(StartWidth, EndWidth) * WidthMultiplier + 2 * OutlineWidth;
            var scale = MathF.Max(MathF.Min(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y)), 1e-3f);
            return bounds with { Size = bounds.Size + new Vec3(1, 1, 0) * (thickness / scale) };
        }
    }

    internal override bool ClipsItself => true;

    // Its bounds take in its width and rims, so what lies beside a rope can be kept among the still pixels.
    internal override bool DrawsWithinBounds => true;

    private protected abstract int PointCount { get; }

    // Its points are many and change in place, so they are told apart by a digest of where they lie.
    internal override bool TryMark(out StillLook look)
    {
        var digest = 14695981039346656037UL;
        for (var i = 0; i < PointCount; i++)
        {
            var point = WorldPoint(i);
            foreach (var value in (ReadOnlySpan<float>)[point.X, point.Y, point.Z])
                digest = (digest ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211UL;
        }
        var (length, gap) = Dashes ?? (-1, -1);
        look = new(Picture, WidthCurve, null, StartColor, EndColor, OutlineColor,
            new(StartWidth, EndWidth, WidthMultiplier, OutlineWidth), (Tiled ? 1 : 0) | (PointCount << 1),
            (long)digest + StillLook.VersionOf(Picture), new(length, gap, PatternOffset, 0));
        return true;
    }

    protected internal override void Draw(DrawContext context)
    {
        ribbon ??= new();
        var scale = Trace(context, ribbon);
        if (ribbon.Count < 2)
            return;

        context.UseScreen();
        var (start, end) = (StartColor * context.Tint, EndColor * context.Tint);
        if (Picture is not null)
        {
            var tileLength = StartWidth * scale * Picture.Size.X / Picture.Size.Y;
            ribbon.DrawPicture(context.Canvas, Picture, start, end, Tiled ? tileLength : null, PatternOffset * scale);
            return;
        }

        if (Dashes is var (length, gap))
            ribbon.CutIntoDashes(length * scale, gap * scale, PatternOffset * scale);
        var outline = OutlineColor * context.Tint;
        if (OutlineWidth > 0)
            ribbon.DrawRim(context.Canvas, OutlineWidth * scale,
                outline.WithAlpha(outline.A * MathF.Max(StartColor.A, EndColor.A)));
        ribbon.DrawFill(context.Canvas, start, end);
    }

    private protected abstract Vec3 WorldPoint(int index);

    /// <summary>Lays the band out on the screen, and gives the pixels to a unit at its start.</summary>
    private float Trace(DrawContext context, Ribbon band)
    {
        var length = 0f;
        for (var i = 1; i < PointCount; i++)
            length += Vec3.Distance(WorldPoint(i - 1), WorldPoint(i));

        band.Clear();
        var (travelled, startScale) = (0f, 0f);
        for (var i = 0; i < PointCount && length > 0; i++)
        {
            travelled += i > 0 ? Vec3.Distance(WorldPoint(i - 1), WorldPoint(i)) : 0;
            if (context.Project(WorldPoint(i)) is not var (point, scale))
                continue;
            var share = travelled / length;
            var width = Maths.Lerp(StartWidth, EndWidth, share) * WidthMultiplier * (WidthCurve?.At(share) ?? 1);
            startScale = band.Count == 0 ? scale : startScale;
            band.Add(point, MathF.Max(width, 0) * scale / 2);
        }
        return startScale;
    }
}
