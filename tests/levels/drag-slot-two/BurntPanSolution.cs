namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevel406.LevelStep;

/// <summary>
/// Spoons the burnt bits into the bin, scrapes, wets and scrubs; mixes the cleaner on the card from the cut bag, the
/// vinegar and the lemon; brushes it on, rinses, flips the pan and does the underside the same way.
/// </summary>
public sealed class BurntPanSolution : Solution<BurntPanScene, QuorrelLevel406>
{
    protected override void Play(Hand hand, QuorrelLevel406 level)
    {
        foreach (var _ in Stages(hand, level))
        {
        }
    }

    /// <summary>Plays a stage of the level at each step, so that a test can stop at the step it looks into.</summary>
    public static IEnumerable<Step> Stages(Hand hand, QuorrelLevel406 level)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == Step.RemoveBurnedMeats);
        yield return level.CurrentLevelStep;
        hand.MarkHint();
        // The spoon may scoop a second bit on its way to the first, and drops one a trip: go on while any is left.
        var bits = level._burnedMeatDraggableList.Count;
        for (var trips = 0; level._burnedMeatDraggableList.Count > 0; trips++)
        {
            if (trips > 2 * bits)
                throw new PlaytestException("the burnt bits do not go into the bin");
            hand.Grab(level._spoon1Draggable);
            if (!level._spoon1Grabber.HasAnyObject())
                hand.Carry(level._spoon1GrabberDraggable, level._burnedMeatDraggableList[0]);
            hand.Carry(level._spoon1GrabberDraggable, level._trashBinWall);
            hand.Release();
            hand.Wait(0.3f);
        }
        Wipe(hand, level, level._dirtyLayer1, Step.OnTap1);
        yield return level.CurrentLevelStep;

        hand.MarkHint();
        RunWater(hand, level, Step.CleanDirty2);
        Wipe(hand, level, level._dirtyLayer2, Step.TakeIngredient);
        yield return level.CurrentLevelStep;

        hand.MarkHint();
        MakeCleaner(hand, level);
        yield return level.CurrentLevelStep;
        hand.Grab(level._spoon2Draggable);
        hand.Carry(level._spoon2GrabberDraggable, level._bowlDraggable);
        hand.Circle(Aim.OnScreen(hand.Position), 0.5f, () => level.CurrentLevelStep == Step.TakeMixture);
        hand.Release();
        hand.Wait(0.3f);
        yield return level.CurrentLevelStep;

        hand.MarkHint();
        Load(hand, level, Step.Spread);
        Wipe(hand, level, level._soapLayer, Step.OnTap2);
        RunWater(hand, level, Step.CleanDirty3);
        Wipe(hand, level, level._dirtyLayer3, Step.OnTap3);
        yield return level.CurrentLevelStep;
        RunWater(hand, level, Step.FlipPan);
        yield return level.CurrentLevelStep;

        hand.Push(level._panSpriteButton);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.CleanBottomDirty1);
        hand.MarkThumbnail();
        Wipe(hand, level, level._bottomDirtyLayer1, Step.TakeMixture1);
        Load(hand, level, Step.Spread1);
        Wipe(hand, level, level._soapLayer, Step.OnTap4);
        RunWater(hand, level, Step.CleanBottomDirty2);
        Wipe(hand, level, level._bottomDirtyLayer2, Step.OnTap5);
        RunWater(hand, level, Step.Done);
        yield return level.CurrentLevelStep;
    }

    /// <summary>The bag is cut open first; then a spoonful of its soda, the vinegar and the lemon go into the bowl.</summary>
    private static void MakeCleaner(Hand hand, QuorrelLevel406 level)
    {
        hand.Grab(level._scissorsDraggable);
        hand.Carry(level._scissorsDraggable, level._bakingSodaBagDraggable);
        hand.Release();
        hand.WaitUntil(() => level.IsBakingSodaOpen && level._scissorsDraggable.CanBeDragged);

        var soda = level._ingredientList.First(ingredient => ingredient.IngredientType == MixtureIngredientType.BakingSoda);
        hand.Grab(level._spoon2Draggable);
        hand.Carry(level._spoon2GrabberDraggable, soda.Draggable);
        hand.Carry(level._spoon2GrabberDraggable, level._bowlDraggable);
        hand.Release();
        hand.Wait(0.3f);

        foreach (var (container, content) in new[] { (level._vinegarBottleDraggable, level._vinegarDraggable), (level._lemonDraggable, level._lemonWaterDraggable) })
        {
            hand.Grab(container);
            hand.Carry(content, level._bowlDraggable);
            hand.Release();
            hand.Wait(0.3f);
        }
        hand.WaitUntil(() => level.CurrentLevelStep == Step.Mix);
    }

    private static void Load(Hand hand, QuorrelLevel406 level, Step then)
    {
        hand.Grab(level._brushDraggable);
        hand.Carry(level._headBrushSpriteRenderer, level._bowlDraggable);
        hand.Release();
        hand.WaitUntil(() => level.CurrentLevelStep == then);
    }

    /// <summary>Turns the tap on once it is off, and waits for what the water does.</summary>
    public static void RunWater(Hand hand, QuorrelLevel406 level, Step then)
    {
        hand.WaitUntil(() => !level.IsWaterRunning);
        hand.Push(level._waterTapButton);
        hand.WaitUntil(() => level.CurrentLevelStep == then);
    }

    private static void Wipe(Hand hand, QuorrelLevel406 level, BrantleLevelBase.DirtyLayer layer, Step then)
    {
        hand.WaitUntil(() => layer.CleanObjAdvancedController.HitThrough.Node.IsActiveInScene && layer.SurfaceRenderer.Node.IsActiveInScene);
        hand.Wait(0.4f);
        hand.Wipe(layer);
        hand.WaitUntil(() => level.CurrentLevelStep == then);
    }
}
