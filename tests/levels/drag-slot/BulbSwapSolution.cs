/*
 * Plays the bulb swap: wipes the dirt, fits and lights the first bulb, then switches it off, bins
 * it and does the same with the new one.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class BulbSwapSolution : Solution<BulbSwapScene, QuorrelLevel82>
{
    protected override void Play(Hand hand, QuorrelLevel82 level)
    {
        hand.Wipe(level._dirtyLayer);
        hand.Place(level._lightBulbDraggable, level._lightBulbSlot);
        hand.ScrewIn(level._lightBulb, hint: true);
        hand.Tap(level._lightSwitch);

        // Both conditions are needed, as the switch has to be enabled and the third scene has to
        // have arrived at Y 0.
        hand.WaitUntil(() => level._lightSwitch.Enabled && level._scene3TF.Y == 0, what: "the burnt bulb can be switched off");
        hand.Press(level._lightSwitch);
        hand.MarkHint();
        hand.Release();
        hand.ScrewOut(level._lightBulb);
        hand.Place(level._lightBulbDraggable, level._trashBinSlot);

        hand.Place(level._newLightBulbDraggable, level._lightBulbSlot);
        hand.ScrewIn(level._newLightBulb, hint: true);
        hand.Tap(level._lightSwitch);
    }
}
