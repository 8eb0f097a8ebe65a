using System.Numerics;

namespace Quorrel.Engine;

/// <summary>What a rect shows, one to a node. Only a canvas draws it.</summary>
public abstract class Graphic : Renderer, ITinted
{
    [Copied] private Color? color;

    public UiRect Rect => Node.Rect;
    public Color Color { get => color ?? DefaultColor; set => color = value; }
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops at the rect, however transparent it is. Labels start with this off.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How far beyond the rect the pointer still hits.</summary>
    public float HitMargin { get; set; }

    public override Bounds LocalBounds => Rect.Area;

    protected virtual Color DefaultColor => Color.White;

    internal bool IsAt(Vec2 worldPoint) => Rect.Covers(Rect.KnownArea.Grown(HitMargin), worldPoint);

    // A shader may reach past the rect by its margin.
    internal override bool DrawsWithinBounds => MaterialOrNull?.Shader is null;

    internal override Bounds LocalReach => Reach(Rect.KnownArea);

    internal override bool TryLook(out StillLook look)
    {
        var area = Rect.KnownArea;
        look = Look(new(area.X, area.Y, area.Width, area.Height));
        return true;
    }

    /// <summary>All that its picture depends on besides its node's pose, the tint and the clip, and the area given.</summary>
    private protected abstract StillLook Look(Vector4 area);

    protected internal sealed override void Draw(DrawContext context)
    {
        var area = Rect.KnownArea;
        if (!context.Canvas.QuickReject(Reach(area).ToSkia()))
            Draw(context, area);
    }

    /// <summary>Draws into the rect's area.</summary>
    protected abstract void Draw(DrawContext context, Rect area);

    /// <summary>All that drawing may touch.</summary>
    protected virtual Rect Reach(Rect area) => area;
}
