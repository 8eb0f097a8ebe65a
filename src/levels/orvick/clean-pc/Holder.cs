namespace Orvick.Quorrel.CleanPC;

/// <summary>A place in the PC for one part.</summary>
public sealed class Holder : PellinUnit
{
    public Item? ItemInHolder;
}
