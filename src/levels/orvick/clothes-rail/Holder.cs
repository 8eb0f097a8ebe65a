namespace Orvick.Plovar.Remake271;

/// <summary>A place on a rail or a peg, for one hanging thing.</summary>
public sealed class Holder : PellinUnit
{
    public int layerItem = -1;

    public Item? ItemInHolder { get; set; }

    /// <summary>The thing hangs here by its hang point, and belongs here once it has arrived; a hidden place drops it.</summary>
    public void OnItemJoin(Item item, bool audio)
    {
        if (!Node.IsActiveInScene)
        {
            item.OnDropMiss();
            return;
        }
        var level = Level271.Ins;
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.putSfx);
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
        item.Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        item.MoveToHolder(this, () =>
        {
            ItemInHolder = item;
            item.CurrentHolder = this;
            item.SortingOrder = layerItem;
            level.CheckWin();
        });
    }
}

/// <summary>One accepted content of a box's places, in order; a none entry stands for an empty place.</summary>
public sealed class WinStateBoxHolder
{
    public List<Item?> stateBoxHolder = [];
}
