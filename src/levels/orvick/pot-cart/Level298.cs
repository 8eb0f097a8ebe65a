namespace Orvick.Plovar.Remake298;

/// <summary>
/// A cart rolls in with the pots and pans, input held until it stops; each goes to its place on the rack or the stove.
/// A pot's place on a stack shows once the place below it is filled, and a placed item dragged over another swaps it.
/// </summary>
public sealed class Level298 : PellinLevelBase<Level298>, ISortLevel
{
    public float distanceCheck = 0.5f;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public required Node xe;
    public required Sound pickSfx, putSfx;
    public required SoundSource wheelSfx;

    public Item? ItemDragging { get; set; }
    public Holder? PreHolder { get; set; }

    float IHoldLevel<Item, Holder>.DistanceCheck => distanceCheck;
    Sound IHoldLevel<Item, Holder>.PickSfx => pickSfx;
    Sound IHoldLevel<Item, Holder>.PutSfx => putSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        wheelSfx.Play();
        BlockPlayerInteractModifiers.AddModifier(Node);
        StopTimeCounterModifiers.AddModifier(Node);
        xe.RollTo(0).OnComplete(() =>
        {
            wheelSfx.Stop();
            BlockPlayerInteractModifiers.RemoveModifier(Node);
            StopTimeCounterModifiers.RemoveModifier(Node);
        });
        for (var i = 1; i <= items.Count; i++)
            items[i - 1].SortingOrder = i;
        Item.MAX_LAYER = items.Count + 1;
    }

    private void OnBlockedInteractChanged() => ((ISortLevel)this).DropHeld();

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect))
            WinGame();
    }
}
