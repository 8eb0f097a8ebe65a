namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>The piece in a place can be picked up only while nothing rests on it.</summary>
public sealed class ToggleCol : PellinUnit
{
    public List<Holder> holders = [];
    public required Holder target;

    protected override void OnLateFrame()
    {
        if (target.ItemInHolder is { } item)
            item.ToggleCol(holders.All(holder => holder.ItemInHolder is null));
    }
}
