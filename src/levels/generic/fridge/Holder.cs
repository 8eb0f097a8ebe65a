/*
 * Takes in a food released near it: OnItemJoin parents the food to the holder and tweens it into
 * place, and only when that tween ends does the holder count as filled and ask Level442 to check
 * for the win.
 */
namespace Orvick.Plovar.CleanFridge;

/// <summary>A place in the fridge for one food.</summary>
public sealed class Holder : PellinUnit
{
    public int itemLayer = -1;
    public Sprite? spDone;

    public Item? ItemInHolder { get; private set; }

    public void OnItemJoin(Item item, Action? callback)
    {
        if (!Node.IsActiveInScene)
        {
            item.OnEndDrag();
            return;
        }
        var level = Level442.Ins;
        AudioManager.PlaySFX(level.putSfx);
        item.Node.SetParent(Node);
        item.Node.LocalEuler = Vec3.Zero;
        item.Node.ScaleTo(1, 0.15f);
        item.Node.LocalMoveTo(Vec3.Zero, 0.15f).OnComplete(() =>
        {
            // Must come before CheckWin, which reads this from each holder.
            ItemInHolder = item;
            item.SortingOrder = itemLayer;
            if (spDone is not null)
                item.OnDone(spDone);
            callback?.Invoke();
            level.CheckWin();
        });
    }
}
