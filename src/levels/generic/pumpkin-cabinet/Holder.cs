/*
 * Seats a dropped item by linking holder and item to each other before the win check, while the
 * item is still gliding in.
 */
namespace Orvick.Halloween.MCR;

/// <summary>A place on one floor of the cabinet; floor 0 is reachable whichever shutter is up.</summary>
public sealed class Holder : PellinUnit
{
    public int floor;
    public int layerForItem;

    public Item? ItemInHolder { get; set; }

    public int Floor => floor;

    public void OnItemJoin(Item item)
    {
        // A holder hidden in the scene refuses the item and stays empty.
        if (!Node.IsActiveInScene)
        {
            item.OnDropFail();
            return;
        }
        var level = LevelMCR.Ins;
        AudioManager.PlaySFX(level.putSfx);
        ItemInHolder = item;
        item.CurrentHolder = this;
        item.Node.SetParent(Node);
        item.Node.LocalMoveTo(Vec3.Zero, 0.15f).OnComplete(() =>
        {
            // Done after the glide, so the item keeps its dragging order until it is seated.
            item.ToggleLockObj(false);
            item.SetSortingOrder(layerForItem);
        });
        item.Node.RotateTo(Vec3.Zero, 0.15f);
        level.CheckWin();
    }
}
