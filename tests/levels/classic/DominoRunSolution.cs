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
            if (i == 0)
                hand.MarkHint();
            hand.Carry(domino, to: Aim.Following(() => gap));
            hand.Release();
            hand.Wait(0.5f);
        }
        var first = All<DominoController>().Single(domino => domino.isStart);
        hand.Tap(Aim.Following(() => first.Node.Position + first.Node.Up * 0.6f));
        hand.MarkHint();
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 30);
    }
}
