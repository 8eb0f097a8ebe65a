namespace Quorrel.Engine;

/// <summary>Paints wherever a tool is: a sponge, an iron, the end of a jet of water.</summary>
public sealed class ToolPainter : Painter
{
    /// <summary>The point that paints; the painter's own node unless set.</summary>
    public Node? Tip { get; set; }

    protected override Vec3? Place => (Tip.OrNull() ?? Node).Position;
}
