namespace Orvick.Quorrel.SortDesk;

/// <summary>Keeps its group over every thing picked so far.</summary>
public sealed class OnTopLayer : Component
{
    public required SortingGroup sortingGroup;
    public int offset;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        sortingGroup.SortingOrder = offset + Item.maxLayer + 1;
    }
}
