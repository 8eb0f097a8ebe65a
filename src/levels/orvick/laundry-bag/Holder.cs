namespace Orvick.Plovar.Remake295;

/// <summary>A place on a rail or in a box, for one thing.</summary>
public sealed class Holder : PackingPlace<Item>
{
    /// <summary>The drawing order of a thing that settles here.</summary>
    public int layerItem = -1;

    /// <summary>
    /// The thing comes here by its hang point, and belongs here once it has arrived. A hidden place, or one that another
    /// thing already holds, turns it away.
    /// </summary>
    public void OnItemJoin(Item item, bool audio)
    {
        if (!Node.IsActiveInScene || (ItemInHolder is { } other && other != item))
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        var level = IHangLevel.Of;
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.PutSfx);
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
