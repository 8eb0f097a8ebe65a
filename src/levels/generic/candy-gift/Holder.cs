namespace Orvick.Christmas.XepKeoGS;

/// <summary>A slot of a box; filling it can bring out the slots that depend on it.</summary>
public sealed class Holder : PackingPlace<Item>
{
    public int itemLayer = -1;
    public List<Holder> holdersDepend = [];

    public void OnItemJoin(Item item, bool audio, bool checkWin)
    {
        if (!Node.IsActiveInScene)
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        var level = LevelKGS.Ins;
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.putSfx);
        item.Node.SetParent(Node);
        item.Node.RotateTo(Vec3.Zero, 0.15f);
        item.Node.ScaleTo(1, 0.15f);
        // Placed items take no more presses, so the slot is claimed at once and a second drop cannot land here.
        item.Claim(this);
        item.ToggleCol(false);
        item.Node.LocalMoveTo(Vec3.Zero, 0.15f).OnComplete(() =>
        {
            item.SetSortingOrder(itemLayer);
            foreach (var depend in holdersDepend.Where(depend => !depend.Node.Active))
                depend.Node.Active = true;
            level.CheckWin();
        });
    }
}
