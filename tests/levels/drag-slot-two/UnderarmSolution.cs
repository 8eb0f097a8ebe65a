/*
 * Plays the underarm level from its first step to its last with a scripted hand. Play calls the
 * helpers in the order of the level's own steps, and most of them first wait for the step they
 * serve, so a call left out or moved leaves a later one waiting. Put drops a tool, Hold keeps a
 * tool's working end in place, Work wipes a layer and Rub uses the bare finger. The last three go
 * on until the level leaves their step.
 */
namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevel473.LevelStep;

/// <summary>Takes each tool to the underarm in turn and works it there until the level moves on.</summary>
public sealed class UnderarmSolution : Solution<UnderarmScene, QuorrelLevel473>
{
    protected override void Play(Hand hand, QuorrelLevel473 level)
    {
        var armpit = level._armpitSlot.Node;
        // The opening step being current is not enough, because the mask can be taken only once
        // the drag controller allows dragging too.
        hand.WaitUntil(() => level.CurrentLevelStep == Step.WearSleepingMask && level._dragController.CanDrag);
        hand.MarkHint();
        hand.Place(level._sleepingMaskDraggable, level._faceSlot);
        Work(hand, level, level._addWaterLayer, Step.ApplyCleaningWater);
        Hold(hand, level, level._scissorsDraggable, level._scissorsHeadDraggable, Step.CutArmpitHair1);
        Work(hand, level, level._armpitHair2Layer, Step.CutArmpitHair2);

        hand.MarkHint();
        hand.Grab(level._spoonDraggable);
        // One grab covers both trips. The spoon's grabber end goes to the wax, then the spoon goes
        // to the armpit, and letting go in between would drop it on the way.
        hand.Carry(level._spoonObjectGrabber, FindWax(level));
        hand.Carry(level._spoonDraggable, armpit);
        hand.Release();
        hand.WaitUntil(() => level.CurrentLevelStep == Step.ApplyWaxPatch);
        Put(hand, level._waxPatchDraggable, armpit);
        // The patch that is peeled is a different object from the one just put down, so its node
        // has to be active as well.
        hand.WaitUntil(() => level.CurrentLevelStep == Step.RemoveWaxPatch && level._appliedWaxPatchMeshFoldDraggable.Node.Active);
        hand.Peel(level._appliedWaxPatchMeshFoldDraggable);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.ApplyMedicalGel);
        Put(hand, level._medicalGelTubeDraggable, armpit);
        Rub(hand, level, Step.SpreadMedicalGel);

        hand.MarkHint();
        Hold(hand, level, level._laserProjectorDraggable, level._laserDraggable, Step.ProjectLaser);
        Work(hand, level, level._armpitHair4Layer, Step.CutArmpitHair3);
        Work(hand, level, level._removeWaterLayer, Step.WipeDry);
        hand.MarkThumbnail();
        Put(hand, level._moisturizerTubeDraggable, armpit);
        Rub(hand, level, Step.SpreadMoisturizer);
        Hold(hand, level, level._perfumeTubeDraggable, level._perfumeDraggable, Step.ApplyPerfume);
    }

    private static Node FindWax(QuorrelLevel473 level) =>
        Scenes.Nodes().First(node => node.Name == "wax-scoop");

    /// <summary>
    /// Watches no step of its own. The caller waits beforehand where that is needed, and whatever
    /// follows waits for the result.
    /// </summary>
    private static void Put(Hand hand, Draggable tool, Node at)
    {
        hand.Grab(tool);
        hand.Carry(tool, at);
        hand.Release();
        hand.Wait(0.3f);
    }

    /// <summary>Holds a tool's working end over the underarm until the step is done.</summary>
    private static void Hold(Hand hand, QuorrelLevel473 level, Draggable tool, Draggable end, Step step)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == step);
        hand.Grab(tool);
        hand.WaitFrames(2);
        // It is the working end that is brought over the armpit, not the tool's own middle, though
        // the hand holds the tool.
        hand.Carry(end, level._armpitSlot.Node);
        hand.WaitUntil(() => level.CurrentLevelStep != step, 10);
        hand.Release();
        hand.Wait(0.3f);
    }

    private static void Work(Hand hand, QuorrelLevel473 level, BrantleLevelBase.DirtyLayer layer, Step step)
    {
        // The layer's surface must be showing in the scene as well as the step being current, or
        // there would be nothing to wipe.
        hand.WaitUntil(() => level.CurrentLevelStep == step && layer.SurfaceRenderer.Node.IsActiveInScene);
        hand.Wait(0.3f);
        hand.Wipe(layer, () => level.CurrentLevelStep != step);
    }

    /// <summary>Rubs the cream in with a bare finger.</summary>
    private static void Rub(Hand hand, QuorrelLevel473 level, Step step)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == step);
        var at = level._armpitSlot.Node.Position.XY;
        hand.Press(at);
        // The square is centred on the armpit, so for an armpit at (2, 1) it runs from 1.4 to 2.6
        // across and from 0.4 to 1.6 up.
        hand.Scrub(new Rect(at.X - 0.6f, at.Y - 0.6f, 1.2f, 1.2f), () => level.CurrentLevelStep != step);
        hand.Release();
        hand.Wait(0.3f);
    }
}
