namespace Alvenor;

/// <summary>One of a pair of like things, which will not go onto a spot where the other already lies.</summary>
public class PairedItem : GiftBoxItem
{
    public Node[] others = [];

    public bool IsNearToOther() => IsNear(others);

    protected override void CheckItemPlacement()
    {
        var target = IsNearToOther() ? null : FirstInReach();
        if (target is null)
            Miss();
        else
            Snap(target, lockIt: blockOnCorrect);
    }
}
