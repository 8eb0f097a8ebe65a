/*
 * Runs the match from the shuffle to the win or loss. Each tap takes the item out of listItems,
 * which holds what is still on the table, and puts it into itemInSlots, which decides the slots
 * and the groups. The bar's contents change at once, while flights and shrinking catch up on
 * screen. After each insertion the merge comes first, then the check for a win, then the one for a
 * loss.
 */
namespace Alvenor;

/// <summary>
/// Treats scattered on a table: a tapped one flies to a bar of seven, beside its kind, and three alike vanish. The table
/// cleared wins; a full bar loses.
/// </summary>
public sealed class LvEventTripleMatch : LevelBase
{
    private const int BarSize = 7, FlyingLayer = 1000, MergingLayer = 3000;
    private const float MoveTime = 0.3f, ShrinkTime = 0.5f, GrowDelay = 0.1f, GrowTime = 0.5f, LoseWait = 0.5f;

    public required Vec3 cardInListScale;
    public required Sound clickSfx, mergeSfx, wrongSfx;
    public required SlotCard[] slotCards;
    public required Vec2 initScale;

    public List<ItemTripleMatch> listItems { get; } = [];
    private readonly MatchBar<ItemTripleMatch> itemInSlots = new(BarSize, (a, b) => a.type == b.type);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The list has to be filled before the shuffle, which works on it.
        SetUpItems();
        RandomPosition();
        Tween.After(this, GrowDelay, () =>
        {
            foreach (var item in listItems)
                item.Node.ScaleTo((initScale.X, initScale.Y, 0), GrowTime);
        }, realTime: false);
    }

    public void SetUpItems()
    {
        listItems.AddRange(Scenes.All<ItemTripleMatch>());
        foreach (var item in listItems)
            item.OnCardItemClicked.Add(OnItemClicked);
    }

    /// <summary>Swaps places among the things; each keeps its kind.</summary>
    public void RandomPosition()
    {
        for (var i = 0; i < listItems.Count; i++)
        {
            // The pick may equal i, which leaves that item in place. Only positions are swapped,
            // so each item keeps its own angle.
            var j = Rng.Range(0, listItems.Count);
            var (a, b) = (listItems[i].Node, listItems[j].Node);
            (a.Position, b.Position) = (b.Position, a.Position);
        }
    }

    public void OnItemClicked(ItemTripleMatch item)
    {
        AudioManager.PlaySFX(clickSfx);
        item.SetLayer(FlyingLayer);
        Haptics.Play(HapticPattern.MediumImpact);
        listItems.Remove(item);
        if (itemInSlots.IsFull)
            return;
        item.Node.LocalScale = cardInListScale;
        itemInSlots.Insert(item);

        // The group is read before Merge empties it from the bar, and the slot below is looked up
        // then too, so a third of its kind still has a place to fly to.
        var group = itemInSlots.AlikeTo(item);
        item.Node.MoveTo(slotCards[itemInSlots.IndexOf(item)].Node.Position, MoveTime).OnComplete(() => MakeDone(group));
        MoveAllItemsToSlots(except: item);
        // Merging before the loss check spares a seventh item that completes a triple: the bar
        // drops from seven to four and play goes on.
        Merge(item);
        CheckWinLevel();
        CheckRestartLv();
    }

    private void MakeDone(List<ItemTripleMatch> group)
    {
        // The first two of a kind land with a group of one or two, so nothing shrinks; the third
        // lands with all three.
        if (group.Count < 3)
            return;
        foreach (var each in group)
        {
            each.SetLayer(MergingLayer);
            each.Node.ScaleTo(0, ShrinkTime).OnComplete(() => each.Node.Active = false);
        }
    }

    private void MoveAllItemsToSlots(ItemTripleMatch? except = null)
    {
        foreach (var (slot, each) in itemInSlots.Placed)
        {
            // The tapped item is skipped because its own flight, which ends in MakeDone, has
            // already been started.
            if (each != except)
                each.Node.MoveTo(slotCards[slot].Node.Position, MoveTime);
        }
    }

    // The merged stay where they are on screen until their flight ends and they shrink away.
    private void Merge(ItemTripleMatch item)
    {
        var merged = itemInSlots.TakeAlike(item);
        if (merged.Count == 0)
            return;
        AudioManager.PlaySFX(mergeSfx);
        foreach (var each in merged)
            each.Node.Get<Collider2D>().Enabled = false;
        // No exception is needed here, as the tapped item has just left the bar with its group;
        // the rest close the gap.
        MoveAllItemsToSlots();
    }

    private void CheckWinLevel()
    {
        if (listItems.Count == 0)
            EndGame();
    }

    private void CheckRestartLv()
    {
        if (!itemInSlots.IsFull)
            return;
        AudioManager.PlaySFX(wrongSfx);
        foreach (var each in listItems)
            each.isBlocked = true;
        StartRoutine(Lose());
    }

    private IEnumerator Lose()
    {
        // The first wait outlasts the 0.3 second flight of the last item, and the second equals
        // the shrink time, so the loss comes about a second after the bar fills.
        yield return Wait.Seconds(LoseWait);
        foreach (var each in listItems)
            each.Node.ScaleTo(0, ShrinkTime);
        yield return Wait.Seconds(LoseWait);
        LoseGame(false);
    }

    public override void EndGame()
    {
        foreach (var each in listItems)
            each.isBlocked = true;
        base.EndGame();
    }
}
