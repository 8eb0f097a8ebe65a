namespace Marrowin.NewYear.PartySort;

/// <summary>A dish that takes any mix of its kinds and fills its spots in their order, until none is free.</summary>
public class PlateSort : Plate
{
    public List<SortingGroup> sortingGroups = [];

    /// <summary>
    /// The printed place of each kind, on a spot of its own. A piece may take a spot printed for another kind, so the two
    /// prints trade spots: the taken one lies under its own piece, and the free spots show what is still to come.
    /// </summary>
    public Dictionary<ItemName, Node> prints = [];

    public override bool IsDone => sortingGroups.Count == 0;

    public override bool IsCompatible(ItemName name) => itemNames.Contains(name);

    public override bool OnTake(IItemMoving item)
    {
        if (state == State.Full)
            return false;
        if (item is not ItemSort piece || !IsCompatible(piece.ItemName) || sortingGroups.Count == 0)
            return false;
        var spot = Choose(piece);
        Reprint(piece.ItemName, spot);
        sortingGroups.Remove(spot);
        piece.OnMove(spot);
        if (sortingGroups.Count == 0)
            Done();
        return true;
    }

    protected virtual SortingGroup Choose(ItemSort piece) => sortingGroups[0];

    private void Reprint(ItemName kind, SortingGroup spot)
    {
        if (!prints.TryGetValue(kind, out var own))
            return;
        var there = prints.Values.FirstOrDefault(print => Vec2.Distance(print.XY, spot.Node.XY) < 0.01f);
        if (there is not null && there != own)
            (there.Position, own.Position) = (own.Position, there.Position);
    }
}
