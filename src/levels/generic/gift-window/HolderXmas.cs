namespace Orvick.Christmas.SortStore;

/// <summary>A place for one decoration; a hanging one takes it by its loop.</summary>
public sealed class HolderXmas : PackingPlace<ItemXmas>
{
    public int itemLayer = -1;
    public bool isHang;

    public bool IsHang => isHang;

    public void OnItemJoin(ItemXmas item, bool audio)
    {
        if (!Node.IsActiveInScene)
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        var level = Level429.Ins;
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.putSfx);
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, 0.15f);
        item.Node.ScaleTo(1, 0.15f);
        item.Claim(this);
        MoveToHolder(item).OnComplete(() =>
        {
            item.SetSortingOrder(itemLayer);
            level.CheckWin();
        });
    }

    /// <summary>Brings the item's loop, on a hanging place, or else its middle onto this place.</summary>
    private ValueTween<Vec3> MoveToHolder(ItemXmas item) =>
        item.Node.LocalMoveTo(IsHang ? -item.HangOffset : Vec3.Zero, 0.15f);
}
