namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevel384.LevelStep;

/// <summary>
/// Picks the old strings into the bin, gels the cloth and works each layer, fits six strings from the box, tunes each by
/// plucking and turning its peg until the tuner lights its middle, and lays the guitar in its case.
/// </summary>
public sealed class GuitarSolution : Solution<GuitarScene, QuorrelLevel384>
{
    protected override void Play(Hand hand, QuorrelLevel384 level)
    {
        foreach (var _ in Stages(hand, level))
        {
        }
    }

    public static IEnumerable<Step> Stages(Hand hand, QuorrelLevel384 level)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == Step.RemoveOldStrings);
        hand.MarkHint();
        // The tweezers take whichever string they touch first, so pick until none is left.
        while (level._oldStringDraggableList.Count > 0)
        {
            var piece = level._oldStringDraggableList[0];
            hand.Grab(level._tweezersDraggable);
            hand.Carry(level._tweezersObjectGrabberDraggable, piece);
            hand.Carry(level._tweezersObjectGrabberDraggable, level._trashBinWall);
            hand.Release();
            hand.Wait(0.3f);
        }
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PutGel);
        hand.Place(level._gelTubeDraggable, level._gelSlot);
        Work(hand, level, level._foamedBody, Step.WipeBody);
        Work(hand, level, level._wateredBody, Step.WaterBody);
        Work(hand, level, level._dirtyBody, Step.CleanBody);
        Work(hand, level, level._dirtyNeck, Step.CleanNeck);
        Work(hand, level, level._dirtyTop, Step.CleanTop);
        yield return level.CurrentLevelStep;

        hand.WaitUntil(() => level.CurrentLevelStep == Step.ReplaceNewStrings);
        // A tap that slipped off the box gives no string, and a string let go off the guitar lies loose: look and try again.
        foreach (var piece in level._newStringDraggableList)
        {
            hand.Repeat(() => hand.Push(level._stringBoxButton), until: () => piece.Node.Active, what: "a new string is out");
            hand.Repeat(() => hand.Place(piece, level._newStringSlot), until: () => !piece.Node.Active, what: "the new string is on");
        }
        hand.WaitUntil(() => level._testButton.Node.Active, 10);
        yield return level.CurrentLevelStep;

        hand.MarkHint();
        for (var i = 0; i < level._tuneButtonList.Count; i++)
        {
            var index = i;
            var middle = level._lightIndicatorSRList.Count / 2;
            while (level.CurrentTuneIndex == index && level.CurrentLevelStep == Step.TuneStrings)
            {
                hand.Push(level._testButton);
                hand.WaitFrames(2);
                var lit = level._lightIndicatorSRList.FindIndex(light => light.Sprite != level._noLightSprite);
                if (lit == middle)
                    break;
                hand.Push(level._tuneButtonList[index]);
            }
            hand.WaitUntil(() => level.CurrentTuneIndex != index || level.CurrentLevelStep != Step.TuneStrings);
        }
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PutInCase && level._guitarDraggable.Enabled, 10);
        yield return level.CurrentLevelStep;
        hand.Place(level._guitarDraggable, level._caseSlot);
    }

    /// <summary>Rubs a layer with its tool until the level moves on from the step.</summary>
    private static void Work(Hand hand, QuorrelLevel384 level, BrantleLevelBase.DirtyLayer layer, Step step)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == step && layer.SurfaceRenderer.Node.IsActiveInScene);
        hand.Wait(0.3f);
        hand.Wipe(layer, () => level.CurrentLevelStep != step);
    }
}
