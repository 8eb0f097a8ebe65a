namespace Orvick.Quorrel.CapiBuilding;

/// <summary>Keeps a group of pictures just over the renderer it belongs with, as that one is picked up and put down.</summary>
public sealed class NewBehaviourScript : PellinUnit
{
    public required SortingGroup sortingGroup;
    public required SpriteRenderer rdr;

    protected override void OnLateFrame() => sortingGroup.SortingOrder = rdr.SortingOrder + 1;
}
