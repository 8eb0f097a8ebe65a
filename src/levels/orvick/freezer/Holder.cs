namespace Orvick.Plovar.Freezer;

/// <summary>A place in a compartment, for one item.</summary>
public sealed class Holder : Component
{
    public Item? ItemInHolder { get; set; }
}
