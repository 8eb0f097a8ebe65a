namespace Alvenor;

/// <summary>The gold cufflinks, which go in only while the thing that covers their spot is still out of the box.</summary>
public sealed class GoldItemController : GiftBoxItem
{
    public required GiftBoxItem dependentObject;

    /// <summary>The print of what covers them, shown on them while they are in.</summary>
    public Node? coverPlace;

    protected override void OnPicked() => coverPlace?.Active = false;

    protected override void CheckItemPlacement()
    {
        var target = dependentObject.IsCorrect ? null : FirstInReach();
        if (target is null)
            Miss();
        else
            Snap(target, lockIt: false);
        coverPlace?.Active = IsCorrect;
    }
}
