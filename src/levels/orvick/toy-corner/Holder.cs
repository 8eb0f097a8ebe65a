namespace Orvick.Plovar.Toy;

/// <summary>A place in a toy box, for one toy.</summary>
public sealed class Holder : PellinUnit
{
    public Item? ItemInHolder { get; set; }
}
