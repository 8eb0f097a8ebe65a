namespace Orvick.Plovar.SMarket;

/// <summary>A place for one of the goods, on a shelf or in a pile.</summary>
public sealed class Holder : PellinUnit
{
    public int itemLayer = -1;

    /// <summary>An item here shows its shadowed look.</summary>
    public bool isShadowOnItem;

    /// <summary>This place stands outside the cabinet, so the doors never shut it.</summary>
    public bool isOut;

    public Item? ItemInHolder { get; set; }
    public bool IsShadow => isShadowOnItem;
    public int ItemLayer => itemLayer;

    public void OnItemJoin(Item item, bool isCheckDoor, bool audio)
    {
        var level = Level351.Ins;
        if (isCheckDoor && !isOut && level.IsBlockPos(item.Node.X > 0))
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.putSfx);
        item.Node.KillTweens();
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
        item.Node.ScaleTo(item.size, SortIntoHolders.TweenTime);
        item.Node.MoveTo(Node.Position, SortIntoHolders.TweenTime).OnComplete(() =>
        {
            if (isShadowOnItem)
                item.OnShadow();
            ItemInHolder = item;
            item.CurrentHolder = this;
            item.SortingOrder = itemLayer;
            if (isCheckDoor)
                level.CheckWin();
        });
    }
}
