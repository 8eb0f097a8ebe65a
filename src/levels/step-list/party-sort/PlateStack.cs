namespace Marrowin.NewYear.PartySort;

/// <summary>A dish built up in a fixed order: a piece that comes before its turn is pushed aside.</summary>
public sealed class PlateStack : Plate
{
    private const float Push = 0.5f;

    /// <summary>The stack's places, from the bottom up.</summary>
    public List<SortingGroup> groups = [];

    public override bool IsCompatible(ItemName name)
    {
        if (itemNames.Count == 0 || itemNames[0] != name)
            return false;
        itemNames.RemoveAt(0);
        if (itemNames.Count == 0)
            Done();
        return true;
    }

    public override bool OnTake(IItemMoving item)
    {
        if (state == State.Full || item is not ItemSort piece)
            return false;
        if (itemNames.Contains(piece.ItemName) && itemNames[0] != piece.ItemName)
        {
            piece.Node.MoveTo(piece.Node.Position + (Rng.InCircle.Normalized * Push).WithZ(0), 0.2f);
            return false;
        }
        if (!IsCompatible(piece.ItemName))
            return false;
        piece.OnMove(groups[groups.Count - itemNames.Count - 1]);
        return true;
    }
}
