namespace Orvick;

/// <summary>How items go into boxes: swapped live with the item of a slot, or dropped into a free slot.</summary>
public enum SortMode
{
    Swap,
    Drop,
}
