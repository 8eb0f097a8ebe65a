using Orvick.Plovar.Remake298;

namespace Orvick.Plovar.Glass298;

/// <summary>
/// The glasses ride in on a tray and go into the rack, each kind in its own column; a place on top of a glass shows
/// only once that glass is in.
/// </summary>
public sealed class Level298 : PellinLevelBase<Level298>, ISortLevel
{
    public float distanceCheck = 0.5f;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public required Node xe;
    public required Sound pickSfx, putSfx;
    public required SoundSource wheelSfx;

    public Remake298.Item? ItemDragging { get; set; }

    float IHoldLevel<Remake298.Item, Remake298.Holder>.DistanceCheck => distanceCheck;
    Sound IHoldLevel<Remake298.Item, Remake298.Holder>.PickSfx => pickSfx;
    Sound IHoldLevel<Remake298.Item, Remake298.Holder>.PutSfx => putSfx;
    Remake298.Holder? IHoldLevel<Remake298.Item, Remake298.Holder>.PreHolder { get => null; set { } }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        wheelSfx.Play();
        xe.RollTo(0).OnComplete(wheelSfx.Stop);
        for (var i = 1; i <= items.Count; i++)
            items[i - 1].OnInit(xe, i);
        Remake298.Item.MAX_LAYER = items.Count + 1;
    }

    private void OnBlockedInteractChanged()
    {
        if (ItemDragging is not { } item)
            return;
        item.Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        item.EndHold();
        ItemDragging = null;
    }

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect))
            WinGame();
    }
}
