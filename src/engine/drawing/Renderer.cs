using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Something that cameras draw: by sorting layer, then order, then depth with the nearest in front.</summary>
public abstract class Renderer : Component
{
    [Copied] private Material? material;

    /// <summary>Higher layers cover lower ones whatever their order.</summary>
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public Masking Masking { get; set; }

    /// <summary>
    /// A material that is assigned is shared by all who have it, copies included. Without one it is a plain own one.
    /// </summary>
    public Material Material
    {
        get => material is { Owner: null } ? material : OwnMaterial;
        set => (material, value.Owner) = (value, null);
    }

    /// <summary>The material, first made a private copy if it was shared: for changing this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (material?.Owner != this)
                (material = material?.Copy() ?? new()).Owner = this;
            return material;
        }
    }

    public abstract Bounds LocalBounds { get; }
    public Bounds Bounds => Node.ToWorld(LocalBounds);

    internal Material? MaterialOrNull => material;

    /// <summary>
    /// Whether <see cref="PicturesAhead.PreparePictures"/> rasterises its pictures. Off for a picture so large that its
    /// raster, held for as long as it waits to be shown, costs more than the frames that make it when it is; such a
    /// picture is readied only when asked for by name, just before it is shown.
    /// </summary>
    public bool PreparedAhead { get; set; } = true;

    /// <summary>Whether its pictures were rasterised ahead: shown smaller, as when it grows into place, it is drawn from those.</summary>
    internal bool GrowsFromAhead { get; set; }

    /// <summary>Whether <see cref="Draw"/> applies the material's shader. Otherwise it is applied to what was drawn.</summary>
    internal virtual bool ShadesItself => false;

    /// <summary>Whether it may be in view while its node is behind the camera.</summary>
    internal virtual bool ClipsItself => false;

    /// <summary>
    /// All that its picture depends on besides its node's pose and the camera, for keeping it among the still pixels;
    /// false for a renderer whose picture may change without any of that changing.
    /// </summary>
    internal virtual bool TryLook(out StillLook look)
    {
        var appearance = Appearance;
        look = appearance is null ? default : new(appearance, GetType(), null, default, default, default, default, 0, 0);
        return appearance is not null;
    }

    /// <summary>
    /// For a renderer of a class of its own, which the engine cannot see into: all that its picture depends on besides
    /// its node's pose, the camera and the tint, as a value compared by equality; null while that is not known. With one,
    /// it draws nothing outside its bounds, is kept among the still pixels while the value and its pose hold, and is
    /// drawn again only where it was and is. Without one, it is drawn again over the whole screen in every frame.
    /// </summary>
    protected virtual object? Appearance => null;

    /// <summary>
    /// Like <see cref="TryLook"/>, for telling whether it changed since the last frame and so whether it stands still,
    /// where its look holds what lies in the world rather than against its node: a picture kept against a group that
    /// moves cannot use it.
    /// </summary>
    internal virtual bool TryMark(out StillLook look) => TryLook(out look);

    /// <summary>
    /// The painted pixels it shows, when it shows them plainly over a part of itself that <see cref="ReachOfTexels"/>
    /// can find, so that a stroke draws again only where it fell.
    /// </summary>
    internal virtual Texture? PaintedTexture => null;

    /// <summary>What shows some texels of its <see cref="PaintedTexture"/>, in its node's space; null when not known.</summary>
    internal virtual Bounds? ReachOfTexels(SKRectI texels) => null;

    /// <summary>Whether it would draw nothing at all now, so that it covers nothing.</summary>
    internal virtual bool DrawsNothing => false;

    /// <summary>Whether it draws nothing outside its <see cref="Bounds"/> but <see cref="SpillsBeyondBounds"/>.</summary>
    internal virtual bool DrawsWithinBounds => Appearance is not null;

    /// <summary>What its picture covers, in its node's space, when it <see cref="DrawsWithinBounds"/>.</summary>
    internal virtual Bounds LocalReach => LocalBounds;

    /// <summary>Where its picture falls in the world, for one that knows it better than its bounds can tell.</summary>
    internal virtual Bounds? WorldReach => null;

    /// <summary>
    /// Where, in its node's space, it leaves nothing under it showing when drawn plainly, without a material, mask or
    /// fade, as the context it is about to be drawn in is set; null when that is nowhere or not known.
    /// </summary>
    internal virtual Rect? OpaqueArea(DrawContext context) => null;

    /// <summary>Whether it draws other renderers in its place, which mark their own changes.</summary>
    internal virtual bool DrawsOthers => false;

    /// <summary>Screen pixels that its picture reaches past its bounds, as an outline does.</summary>
    internal virtual float SpillsBeyondBounds => 0;

    /// <summary>Draws in the node's own space, which the canvas is already set to: world units, y up.</summary>
    protected internal abstract void Draw(DrawContext context);

    protected override void OnEnabled()
    {
        // A copy parts from its original's own material before either can change it.
        if (material?.Owner is not null)
            material = OwnMaterial;
        if (this is not Graphic)
            World.Get<RenderList>().Renderers.Add(this);
    }

    protected override void OnDisabled() => World.Get<RenderList>().Renderers.Remove(this);
}
