namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>A place for one piece.</summary>
public sealed class Holder : PackingPlace<Item>
{
    /// <summary>The order of a placed piece's first picture.</summary>
    public int itemLayer = -1;

    /// <summary>The order of a placed piece's second picture.</summary>
    public int childItemlayer;

    public void OnItemJoin(Item item, bool audio, bool checkWin)
    {
        // A place that has not opened yet takes nothing: the piece stays where it was let go.
        if (!Node.IsActiveInScene)
        {
            Refusal.Play(item.Node, isGoingBack: true);
            return;
        }
        var level = Level408.Ins;
        if (audio)
            AudioManager.PlaySFX(item.putSfx ?? level.putSfx);
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, 0.15f);
        item.Claim(this);
        item.Node.LocalMoveTo(Vec3.Zero, 0.15f).OnComplete(() =>
        {
            item.SetSortingOrder(itemLayer, childItemlayer, true);
            if (item.HolderChild is { } child)
                child.Node.Active = true;
            item.ToggleCol(false);
            if (checkWin)
                level.CheckWin();
        });
    }
}
