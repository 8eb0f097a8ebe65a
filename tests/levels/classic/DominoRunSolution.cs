using Level_16;

namespace Quorrel.Levels.Classic;

public sealed class DominoRunSolution : Solution<DominoRunScene, Level16>
{
    protected override void Play(Hand hand, Level16 level)
    {
        hand.Wait(1);
        var notes = level.levelConfig.notePoints;
        foreach (var (domino, i) in level.dominoSelect.Select((domino, i) => (domino, i)))
        {
            // The gap is where the spacing of the chain doubles.
            var gap = Enumerable.Range(1, notes.Length - 1)
                .Where(n => Vec3.Distance(notes[n - 1], notes[n]) > 1)
                .Select(n => (notes[n - 1] + notes[n]) / 2)
                .ElementAt(i);
            hand.Press(domino);
            hand.Carry(domino, to: Aim.Following(() => gap));
            // The finger holding the domino over its gap, which says where it goes.
            if (i == 0)
                hand.MarkHint();
            hand.Release();
            hand.Wait(0.5f);
        }
        var first = All<DominoController>().Single(domino => domino.isStart);
        // With both gaps filled the level points at the first domino, which says that a touch sets the run going.
        hand.MarkHint();
        hand.Tap(Aim.Following(() => first.Node.Position + first.Node.Up * 0.6f));
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 30);
    }
}
