namespace Marrowin.NewYear.PartySort;

/// <summary>A dish that gives each piece the free spot nearest to where it was let go.</summary>
public sealed class PlateNear : PlateSort
{
    protected override SortingGroup Choose(ItemSort piece) =>
        sortingGroups.MinBy(spot => Vec2.Distance(spot.Node.Position.XY, piece.Node.Position.XY))!;
}
