namespace Orvick.Campain.Wardrobe;

/// <summary>A place in a box, for one thing.</summary>
public sealed class Holder : Component
{
    /// <summary>
    /// The drawing order of a thing put here: under every loose thing, so that a press over both takes the loose one
    /// rather than something already put away.
    /// </summary>
    public int layerItem = -1;

    public Item? ItemInHolder { get; set; }

    public bool IsCorrect => ItemInHolder is { IsCorrect: true };
}
