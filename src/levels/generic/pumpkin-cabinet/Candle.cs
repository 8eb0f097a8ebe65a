namespace Orvick.Halloween.MCR;

/// <summary>A candle sorted like any item, then lit in its place.</summary>
public sealed class Candle : Item
{
    public bool IsFired { get; set; }
}
