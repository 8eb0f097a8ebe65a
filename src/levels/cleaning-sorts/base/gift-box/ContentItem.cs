namespace Alvenor;

/// <summary>A thing that goes into its container, such as an earbud into its case, when let go on it.</summary>
public sealed class ContentItem : GiftBoxItem
{
    /// <summary>Once in, it stays there, wherever the container goes.</summary>
    public override bool IsInPlace => IsCorrect;

    protected override void CheckItemPlacement()
    {
        if (SpotUnder() is null)
            Miss();
        else
            PutInside();
    }
}
