namespace Alvenor;

/// <summary>One of two alike trees, either of which fits either spot, but never both on one.</summary>
public sealed class SameTreeController : TreeItemController
{
    public Node? otherTree;

    public bool IsNearToOtherTree() => otherTree is not null && SortDrag.Within(Node, otherTree, dropDistance);

    protected override void CheckItemPlacement()
    {
        var place = placeholders.FirstOrDefault(place => SortDrag.Within(Node, place, dropDistance));
        if (place is null || IsNearToOtherTree())
            Refuse();
        else
            Accept(place, 0.15f, 0.3f);
    }
}
