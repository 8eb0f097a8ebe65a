namespace Alvenor;

/// <summary>One of two alike trees, either of which fits either spot, but never both on one.</summary>
public sealed class SameTreeController : TreeItemController
{
    public Node? otherTree;

    public bool IsNearToOtherTree() => otherTree is not null && SortDrag.Within(Node, otherTree, dropDistance);

    private bool IsTakenByOtherTree(Node place) =>
        otherTree?.Get<SameTreeController>() is { IsDone: true } other && SortDrag.Within(other.Node, place, 0.1f);

    protected override void CheckItemPlacement()
    {
        // Never the spot where the other tree stands, which the reach may take in.
        var place = placeholders.FirstOrDefault(place => IsInReach(place) && !IsTakenByOtherTree(place));
        if (place is null || IsNearToOtherTree())
            Refuse();
        else
            Accept(place, 0.15f, 0.3f);
    }
}
