namespace Marrowin.NewYear.PartySort;

/// <summary>A dish that takes any mix of its kinds and fills its spots in their order, until none is free.</summary>
public class PlateSort : Plate
{
    public List<SortingGroup> sortingGroups = [];

    public override bool IsDone => sortingGroups.Count == 0;

    public override bool IsCompatible(ItemName name) => itemNames.Contains(name);

    public override bool OnTake(IItemMoving item)
    {
        if (state == State.Full)
            return false;
        if (item is not ItemSort piece || !IsCompatible(piece.ItemName) || sortingGroups.Count == 0)
            return false;
        var spot = Choose(piece);
        sortingGroups.Remove(spot);
        piece.OnMove(spot);
        if (sortingGroups.Count == 0)
            Done();
        return true;
    }

    protected virtual SortingGroup Choose(ItemSort piece) => sortingGroups[0];
}
