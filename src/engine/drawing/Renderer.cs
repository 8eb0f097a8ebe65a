namespace Quorrel.Engine;

/// <summary>Something that cameras draw: by sorting layer, then order, then depth with the nearest in front.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher layers cover lower ones whatever their order.</summary>
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public abstract Bounds LocalBounds { get; }
    public Bounds Bounds => Node.ToWorld(LocalBounds);

    /// <summary>Draws in the node's own space, which the canvas is already set to: world units, y up.</summary>
    protected internal abstract void Draw(DrawContext context);

    protected override void OnEnabled() => World.Get<RenderList>().Renderers.Add(this);
    protected override void OnDisabled() => World.Get<RenderList>().Renderers.Remove(this);
}
