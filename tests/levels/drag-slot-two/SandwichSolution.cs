namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevelCookingSandwich.LevelStep;

/// <summary>
/// Slices both bars and dishes them up, breaks the eggs and beats them with mayonnaise; fries the egg and toasts both
/// slices; builds the sandwich, sauces it, closes it, and feeds it to the capybara.
/// </summary>
public sealed class SandwichSolution : Solution<SandwichScene, QuorrelLevelCookingSandwich>
{
    protected override void Play(Hand hand, QuorrelLevelCookingSandwich level)
    {
        foreach (var _ in Stations(hand, level))
        {
        }
    }

    /// <summary>Plays a station at a time, so that a test can stop where it looks.</summary>
    public static IEnumerable<int> Stations(Hand hand, QuorrelLevelCookingSandwich level)
    {
        hand.WaitUntil(() => level.CurrentPhaseIndex == 0 && level._dragController.CanDrag);
        hand.MarkHint();
        foreach (var meat in new[] { level._meat1Config, level._meat2Config })
            Slice(hand, level, meat);
        MixEggs(hand, level);
        hand.WaitUntil(() => level.CurrentPhaseIndex == 1 && level._dragController.CanDrag, 20);
        yield return 1;

        hand.MarkHint();
        hand.Push(level._stoveButton);
        hand.WaitUntil(() => level._panSlot.Collider2D.Enabled);
        Pour(hand, level._bowlDraggable, level._panSlot);
        hand.WaitUntil(() => level.IsDone(Step.PourEggToPan));
        Pour(hand, level._spoonDraggable, level._panSlot);
        hand.WaitUntil(() => level.IsDone(Step.ShapeEgg) && level._spoonDraggable.Collider2D.Enabled);
        Pour(hand, level._spoonDraggable, level._panSlot);
        hand.WaitUntil(() => level._spoonGrabber.Node.Active && level._friedEggDraggable.Collider2D.Enabled);
        hand.Grab(level._spoonDraggable);
        hand.Carry(level._spoonGrabber, level._friedEggDraggable);
        hand.Carry(level._friedEggDraggable, level._friedEggDishSlot);
        hand.Release();
        hand.Wait(0.3f);
        hand.Push(level._stoveButton);
        foreach (var (toast, baked) in new[] { (level._toast1Draggable, Step.BakeToast1), (level._toast2Draggable, Step.BakeToast2) })
        {
            hand.Place(toast, level._toasterSlot);
            hand.WaitUntil(() => level.IsDone(baked) && toast.Collider2D.Enabled);
            hand.Place(toast, level._toastsDishSlot);
        }
        hand.WaitUntil(() => level.CurrentPhaseIndex == 2 && level._dragController.CanDrag, 20);
        yield return 2;

        hand.MarkHint();
        var slices = new[] { level._meat1Config, level._meat2Config }.Select(meat => meat.MeatSliceSlots[^1].CurrentDraggable!);
        foreach (var filling in level._vegetablesDishSlot.CurrentDraggableList.ToList().Concat(slices).Append(level._friedEggDraggable))
            hand.Place(filling, filling.TargetSlots.Last());
        hand.MarkThumbnail();
        hand.WaitUntil(() => level._mayonnaiseSlot.Collider2D.Enabled);
        hand.Place(level._mayonnaiseBottleDraggable, level._mayonnaiseSlot);
        hand.WaitUntil(() => level._chilliSlot.Collider2D.Enabled, 20);
        hand.Place(level._chilliBottleDraggable, level._chilliSlot);
        hand.WaitUntil(() => level._toast2Slot.Collider2D.Enabled, 20);
        hand.Place(level._toast2Draggable, level._toast2Slot);
        hand.WaitUntil(() => level._activeEatingScene.capyEatingSceneControl.Node.Active, 20);
        hand.Wait(1.5f);
        hand.Feed();
        yield return 3;
    }

    /// <summary>Breaks every egg on the bowl's rim, squeezes in the mayonnaise and beats it with the chopsticks.</summary>
    public static void MixEggs(Hand hand, QuorrelLevelCookingSandwich level)
    {
        foreach (var egg in level._eggDraggables)
        {
            hand.WaitUntil(() => level._eggHitSlot.Collider2D.Enabled);
            hand.Place(egg, level._eggHitSlot);
        }
        hand.WaitUntil(() => level.IsDone(Step.BreakEgg) && level._innerBowlSlot.Collider2D.Enabled);
        Pour(hand, level._mayonnaiseBottleDraggable, level._innerBowlSlot);
        hand.WaitUntil(() => level.IsDone(Step.PutMayonnaise) && level._innerBowlSlot.Collider2D.Enabled);
        Pour(hand, level._chopsticksDraggable, level._innerBowlSlot);
    }

    /// <summary>Puts the bar on the board and cuts it with downward strokes, a slice a stroke, then dishes up its pieces.</summary>
    public static void Slice(Hand hand, QuorrelLevelCookingSandwich level, QuorrelLevelCookingSandwich.MeatConfig meat)
    {
        Cut(hand, level, meat);
        Dish(hand, meat);
    }

    /// <summary>Lays a bar on the board and cuts it up, its slices left lying beside it.</summary>
    public static void Cut(Hand hand, QuorrelLevelCookingSandwich level, QuorrelLevelCookingSandwich.MeatConfig meat)
    {
        var bar = meat.MeatBar;
        hand.Place(bar.Draggable, level._cuttingBoardSlot);
        hand.WaitUntil(() => bar.IsActive);
        hand.Grab(level._knifeDraggable);
        while (bar.IsActive)
        {
            var mark = bar.CurrentCuttingSlot.Node;
            hand.WaitUntil(() => mark.Active);
            hand.Carry(level._knifeDraggable, mark.Position + (0, 1.3f, 0));
            hand.Carry(level._knifeDraggable, mark.Position + (0, -0.1f, 0));
            hand.Wait(0.35f);
        }
        hand.Release();
        hand.Wait(0.3f);
    }

    public static void Dish(Hand hand, QuorrelLevelCookingSandwich.MeatConfig meat)
    {
        var bar = meat.MeatBar;
        foreach (var piece in bar.SliceList.Prepend(bar.Draggable).ToList())
        {
            hand.WaitUntil(() => piece.Collider2D.Enabled);
            hand.Place(piece);
        }
    }

    /// <summary>Brings a thing over a place that watches for it, and lets go.</summary>
    private static void Pour(Hand hand, Draggable thing, Slot over)
    {
        hand.Grab(thing);
        hand.Carry(thing, over);
        hand.Release();
        hand.Wait(0.3f);
    }
}
