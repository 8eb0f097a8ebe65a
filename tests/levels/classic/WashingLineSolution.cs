namespace Quorrel.Levels.Classic;

public sealed class WashingLineSolution : Solution<WashingLineScene, Level18>
{
    protected override void Play(Hand hand, Level18 level)
    {
        foreach (var peg in All<DragObjectOverDistanceAction>())
            hand.Drag(peg, to: peg.Node.XY * 1.5f);
        hand.MarkHint();
        hand.Drag(level.drag, to: level.drag.Node.XY + Vec2.Down * 0.8f, speed: 500);
        hand.Wait(0.5f);
        hand.MarkHint();
    }
}
