namespace Orvick.Plovar.Remake298;

/// <summary>A slot of a box, for one item.</summary>
public class Holder : PackingPlace<Item>
{
    public int layerItem = -1;

    public int LayerItem => layerItem;

    /// <summary>The item moves in, and belongs here once it has arrived; a hidden slot turns it away.</summary>
    public virtual void OnItemJoin(Item item, bool audio = true)
    {
        if (!Node.IsActiveInScene)
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        var level = ISortLevel.Of;
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.PutSfx);
        item.Node.KillTweens();
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
        item.Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        item.Node.MoveTo(Node.Position, SortIntoHolders.TweenTime).OnComplete(() =>
        {
            ItemInHolder = item;
            item.CurrentHolder = this;
            item.SortingOrder = layerItem;
            OnJoined();
            level.CheckWin();
        });
    }

    /// <summary>After an item has settled here, before the win is checked.</summary>
    protected virtual void OnJoined() { }
}
