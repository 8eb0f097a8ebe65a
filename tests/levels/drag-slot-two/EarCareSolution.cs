/*
 * Plays the ear level from start to end: earrings first, then three outer layers, the magnifying
 * glass, three inner layers, and last the tuning fork and its baton. Every stage waits for the
 * level's own sign, a step or an enabled slot collider, before the hand acts.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Boxes the earrings, works each layer with its tool, and sets up and strikes the tuning fork.</summary>
public sealed class EarCareSolution : Solution<EarCareScene, QuorrelLevel61>
{
    protected override void Play(Hand hand, QuorrelLevel61 level)
    {
        hand.MarkHint();
        foreach (var earring in level._accessoriesDraggables)
            hand.Place(earring);

        // The tools are only ready once they have come all the way up.
        var tools = level._objectAppearances[0];
        hand.WaitUntil(() => level.CurrentLevelStep == QuorrelLevel61.LevelStep.RemoveFuzz && Vec3.Distance(tools.ObjectTF.Position, tools.TargetPosition) < 0.001f);
        hand.Wait(0.8f);
        hand.MarkHint();
        Clean(hand, level, level._dirtyLayer1, level._dirtyLayer2, level._dirtyLayer3);

        // The slot's collider is the sign that the glass can be placed; the inner layers wait in
        // turn for CleanInner1.
        hand.WaitUntil(() => level._zoomSlot.Collider2D.Enabled);
        hand.MarkHint();
        hand.Place(level._magnifyingGlassDraggable, level._zoomSlot);
        hand.WaitUntil(() => level.CurrentLevelStep == QuorrelLevel61.LevelStep.CleanInner1);
        hand.MarkThumbnail();
        Clean(hand, level, level._innerDirtyLayer1, level._innerDirtyLayer2, level._innerDirtyLayer3);

        hand.WaitUntil(() => level._setupSlot.Collider2D.Enabled);
        hand.MarkHint();
        hand.Place(level._tuningForkDraggable, level._setupSlot);
        hand.WaitUntil(() => level._testSlot.Collider2D.Enabled);
        hand.Place(level._batonDraggable, level._testSlot);
    }

    private static void Clean(Hand hand, QuorrelLevel61 level, params BrantleLevelBase.DirtyLayer[] layers)
    {
        foreach (var layer in layers)
        {
            // The step is read before wiping because the wipe itself may move the level on. Read
            // afterwards, it could already be the new step, and the wait would then hang on a
            // change that needs the next layer.
            var step = level.CurrentLevelStep;
            hand.Wipe(layer);
            hand.WaitUntil(() => level.CurrentLevelStep != step);
        }
    }
}
