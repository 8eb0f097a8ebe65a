namespace Quorrel.Levels.Classic;

public sealed class WashingLineSolution : Solution<WashingLineScene, Level18>
{
    protected override void Play(Hand hand, Level18 level)
    {
        foreach (var peg in All<DragObjectOverDistanceAction>())
            hand.Drag(peg, to: peg.Node.XY * 1.5f);
        hand.MarkHint();
        // A firm tug, well past where it gives: a short one let go a little high leaves it hanging.
        hand.Drag(level.drag, to: level.drag.Node.XY + Vec2.Down * 1.5f, speed: 500);
        hand.Wait(0.5f);
        hand.MarkHint();
    }
}
