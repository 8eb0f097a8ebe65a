/*
 * Plays the bandage level by peeling off the old bandage, freeing the new one, laying it on its
 * target and smoothing it down.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class BandageSolution : Solution<BandageScene, Level70>
{
    protected override void Play(Hand hand, Level70 level)
    {
        hand.Peel(level._oldBandageMeshFoldDraggable, hint: true);
        var holder = level._bandageHolderRigidbody2D;
        // The peel ends once the holder is simulated or gone, and the destroyed check comes first.
        hand.Peel(level._newBandageMeshFoldDraggable, () => holder.IsDestroyed || holder.Simulated, hint: true);
        hand.Drag(level._newBandageTransform, to: level._newBandageTargetPointTransform, hint: true);
        hand.WaitUntil(() => level.IsNewBandageInPlace, what: "the new bandage sticks to the leg");
        hand.Smooth(level._newBandageMeshFoldDraggable, until: () => level.isEndingGame, hint: true);
    }
}
