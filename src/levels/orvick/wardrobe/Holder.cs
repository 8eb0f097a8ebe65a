namespace Orvick.Campain.Wardrobe;

/// <summary>A place in a box, for one thing.</summary>
public sealed class Holder : Component
{
    public Item? ItemInHolder { get; set; }

    public bool IsCorrect => ItemInHolder is { IsCorrect: true };
}
