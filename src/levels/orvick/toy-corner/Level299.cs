namespace Orvick.Plovar.Toy;

/// <summary>
/// The toy corner: wipe the dirt off the play mat, throw the worn-out toys into the bin and put its lid on; then the toys
/// fall in, and each goes into its box.
/// </summary>
public sealed class Level299 : PellinLevelBase<Level299>
{
    public LevelStep levelStep;
    public required Duster duster;
    public required List<ChannelCounter> cleanCounters;
    public float thresholdEndgame = 0.02f;
    public Vec3 endPosDuster;
    public required Bin bin;
    public required BinCap binCap;
    public float xTargetBin;
    public required List<OldItem> oldItems;
    public Sound? binSfx;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public required Node minPos, maxPos;
    public float distanceCheck = 0.8f;
    public Sound? dropSfx;
    public required int layerMask;
    public Item? itemDrag;
    public float currentProgress;
    public bool isTouched, isCleanDone, isThrowDone;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Init();
        onBlockPlayerInteractChanged.Add(duster.OnReset);
    }

    private void Init()
    {
        levelStep = LevelStep.Cleaning;
        duster.OnInit();
        bin.OnInit();
        Item.maxLayer = items.Count + oldItems.Count + 1;
        for (var k = 1; k <= items.Count; k++)
            items[k - 1].OnInit(new Vec3(Rng.Range(minPos.X, maxPos.X), Camera.Main.Size + 5, 0), k);
        for (var j = 0; j < oldItems.Count; j++)
            oldItems[j].Order = items.Count + 1 + j;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked)
            return;
        if (levelStep == LevelStep.Cleaning)
            StepThrowOldItem();
        else
            StepSortItem();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Taking up the duster lets go of a toy where it is.
        if (duster.IsPicking)
            itemDrag = null;
    }

    public void StepThrowOldItem()
    {
        isTouched |= IsMouseDown;
        currentProgress = PaintCounter.RatioOf(cleanCounters);
        StepSortItem();
        isCleanDone = currentProgress < thresholdEndgame && !IsMouseDown && isTouched;
        isThrowDone = oldItems.Count == 0 && binCap.IsDone;
        if (!isCleanDone || !isThrowDone)
            return;
        // The dirt goes with its counters, so no speck is left behind.
        foreach (var counter in cleanCounters)
            counter.Node.Destroy();
        bin.DestroyCol();
        binCap.DestroyCol();
        cleanCounters.Clear();
        bin.Node.MoveXTo(xTargetBin, 2);
        duster.OnMoveOut(endPosDuster, 4);
        foreach (var item in items)
            item.StartRoutine(item.OnDropItem(Rng.Range(minPos.Y, maxPos.Y), Rng.Range(1.5f, 2.5f), dropSfx));
        levelStep = LevelStep.SortItem;
    }

    /// <summary>The pointer picks the toy drawn on top under it, and carries it until let go.</summary>
    public void StepSortItem()
    {
        var pointer = PellinUtilities.GetMouseWorldPos(0);
        if (Input.PointerPressed)
        {
            var hits = PointerRouter.PickInWorld(Input.Pointer, point => Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
            itemDrag = hits is null ? null : GetItemOnTop(hits);
            itemDrag?.MouseDown(pointer);
        }
        else if (Input.PointerHeld && itemDrag is { } held)
            held.SetPos(pointer);
        else if (Input.PointerReleased && itemDrag is { } dropped)
        {
            itemDrag = null;
            dropped.MouseUp();
        }
    }

    /// <summary>The toy drawn over the others; of equal ones, the first hit.</summary>
    public Item? GetItemOnTop(IEnumerable<Collider2D> hits)
    {
        Item? top = null;
        foreach (var hit in hits)
        {
            if (PellinCache<Item>.GetCol2D(hit) is { } item && (top is null || item.Order > top.Order))
                top = item;
        }
        return top;
    }

    public void OnRemoveOldItem(OldItem oldItem) => oldItems.Remove(oldItem);

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect))
            EndGame();
    }
}
