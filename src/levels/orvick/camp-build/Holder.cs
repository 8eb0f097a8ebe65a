namespace Orvick.Quorrel.CapiBuilding;

/// <summary>A place in a box, for one item.</summary>
public sealed class Holder : PellinUnit
{
    public Item? ItemInHolder { get; set; }
}
