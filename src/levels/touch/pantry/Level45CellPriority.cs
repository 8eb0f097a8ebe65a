namespace Dellamy.Game.Level45;

/// <summary>One of a group of places that fill in a set order, whichever of them an item is dropped on.</summary>
public sealed class Level45CellPriority : Level45Cell
{
    /// <summary>Cell identities in the order they fill; the last takes an item only when the others are full.</summary>
    public required int[] cellPrority;

    public override void SetItemToCell(Level45Item gobTouchSelected)
    {
        var ordered = cellPrority[..^1];
        if (ordered.Select(level45.GetLevel45Cell).FirstOrDefault(cell => cell?.level45CellConfig.status == false) is { } free)
        {
            Take(free, gobTouchSelected);
            return;
        }

        // An item that already sits in the group keeps its place, and the last cell is only taken while it is free:
        // it is never marked for a second item, nor freed under the one it holds.
        if (ordered.Contains(gobTouchSelected.cellID))
            return;
        if (level45.GetLevel45Cell(cellPrority[^1]) is { level45CellConfig.status: false } overflow)
            Take(overflow, gobTouchSelected);
    }

    private static void Take(Level45Cell cell, Level45Item item)
    {
        cell.level45CellConfig.status = true;
        item.ChangeCell(cell.level45CellConfig.cellID);
    }
}
