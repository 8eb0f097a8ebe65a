namespace Alvenor;

/// <summary>A rolled towel, which will not go on a spot where another towel already lies.</summary>
public sealed class WomanTowelController : ItemWomanBoxController
{
    public Node[] otherTowels = [];

    public bool IsNearToOtherTowel() => otherTowels.Any(towel => SortDrag.Within(Node, towel, dropDistance));

    protected override void CheckItemPlacement()
    {
        var target = IsNearToOtherTowel() ? null : FirstInReach();
        if (target is null)
            Miss();
        else
            Snap(target, lockIt: false);
    }
}
