namespace Orvick.Plovar.Remake271;

// Before the family's own names: the rail's things are those of the laundry.
using Orvick.Plovar.Remake295;

/// <summary>
/// Clothes lie on the bedroom floor: each shirt goes onto the rail and each hat, bag and scarf onto its peg, where it
/// hangs by its hanger or its loop. Let go anywhere else, a thing falls back down.
/// </summary>
public sealed class Level271 : PellinLevelBase<Level271>, IHangLevel
{
    public float distanceCheck = 0.5f;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public required Sound pickSfx, putSfx;

    public Item? ItemDragging { get; set; }
    public Holder? PreHolder { get; set; }

    float IHoldLevel<Item, Holder>.DistanceCheck => distanceCheck;
    Sound IHoldLevel<Item, Holder>.PickSfx => pickSfx;
    Sound IHoldLevel<Item, Holder>.PutSfx => putSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        for (var k = 1; k <= items.Count; k++)
            items[k - 1].SortingOrder = k;
        Item.MAX_LAYER = items.Count + 1;
    }

    private void OnBlockedInteractChanged() => ((IHangLevel)this).DropHeld();

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect))
            WinGame();
    }
}
