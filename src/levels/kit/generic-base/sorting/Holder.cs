namespace Orvick;

/// <summary>A slot of a box, holding one item.</summary>
public class Holder : PellinUnit
{
    public Item? ItemInHolder { get; set; }

    /// <summary>The drawing order of an item resting here, in drop mode.</summary>
    public int layerForItem;

    /// <summary>Drop mode: the item moves in, and belongs here once it has arrived.</summary>
    public virtual void OnItemJoin(Item item)
    {
        var rules = item.Rules;
        AudioManager.PlaySFX(item.putSfx ?? rules.putSfx);
        item.Node.KillTweens();
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
        item.Node.MoveTo(Node.Position, SortIntoHolders.TweenTime).OnComplete(() =>
        {
            ItemInHolder = item;
            item.CurrentHolder = this;
            item.SortingOrder = layerForItem;
            rules.CheckWin();
        });
    }
}
