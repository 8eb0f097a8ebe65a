/*
 * Drags the pad onto its parent node, marks the hint and waits a second.
 */
namespace Quorrel.Levels.Classic;

public sealed class FeverSolution : Solution<FeverScene, Level4>
{
    protected override void Play(Hand hand, Level4 level)
    {
        hand.Drag(level.pad, to: level.pad.Node.Parent!, speed: 700);
        hand.MarkHint();
        hand.Wait(1);
    }
}
