namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevelDecorateTreeChristmas.LevelStep;

/// <summary>
/// Knocks the snow off, snaps the dead branches, shovels the heap from above, fetches the pot and pots the tree; then
/// hangs the lights, the star, the stocking, the baubles in one set of places and the drops in the other.
/// </summary>
public sealed class ChristmasTreeSolution : Solution<ChristmasTreeScene, QuorrelLevelDecorateTreeChristmas>
{
    protected override void Play(Hand hand, QuorrelLevelDecorateTreeChristmas level) => Win(hand, level);

    /// <summary>The whole play, up to the last decoration; the candy cane is left on the floor, as the win allows.</summary>
    public static void Win(Hand hand, QuorrelLevelDecorateTreeChristmas level)
    {
        PotTheTree(hand, level);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.DecorateTree && level._slotsGO.Active && level._dragController.CanDrag, 10);

        hand.MarkHint();
        hand.Grab(level._ledDraggable);
        hand.Carry(level._ledDraggable, level._ledSlot);
        hand.Release();
        hand.Wait(0.3f);
        for (var i = 0; i < level._decorationSingleDraggables.Length; i++)
            hand.Place(level._decorationSingleDraggables[i], level._decorationSingleSlots[i]);
        hand.MarkThumbnail();
        var groups = level._decorationSamePlacements.Select(group => group.SlotList.ToList()).ToList();
        foreach (var (kind, places) in level._samePlacementPlacableItems.GroupBy(item => item.Type).Zip(groups))
        {
            foreach (var (item, place) in kind.Zip(places))
                hand.Place(item.Draggable, place);
        }
    }

    /// <summary>The yard's work: the snow knocked off, the branches snapped, the heap shovelled and the tree potted.</summary>
    public static void PotTheTree(Hand hand, QuorrelLevelDecorateTreeChristmas level)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == Step.ShakeOffSnow && level._dragController.CanDrag);
        hand.MarkHint();
        hand.Wipe(level._treeSnowLayer);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.RemoveBranches);
        foreach (var branch in level._treeBranchSpriteButtons)
            hand.Push(branch);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.CleanSnowBelow);
        Shovel(hand, level);
        hand.Push(level._potButton);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceTree);
        hand.Place(level._treeDraggable, level._treeNewSlot);
    }

    /// <summary>Digs into the heap from above and to its right, a stroke a little deeper each time.</summary>
    public static void Shovel(Hand hand, QuorrelLevelDecorateTreeChristmas level)
    {
        var heap = level._treeSnowBelowZone.Node.Position;
        hand.Grab(level._shovelDraggable);
        for (var stroke = 0; level.CurrentLevelStep == Step.CleanSnowBelow; stroke++)
        {
            hand.Carry(level._shovelDraggable, heap + (0.55f, 2.3f, 0));
            hand.Carry(level._shovelDraggable, heap + (0.55f, 1.15f - 0.375f * stroke, 0));
            hand.Wait(0.4f);
        }
        hand.Release();
        hand.Wait(0.3f);
    }
}
