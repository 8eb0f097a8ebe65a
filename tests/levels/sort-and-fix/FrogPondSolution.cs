using Fennick.LevelCutRope;

namespace Quorrel.Levels.SortAndFix;

public sealed class FrogPondSolution : Solution<FrogPondScene, LevelCutRope>
{
    protected override void Play(Hand hand, LevelCutRope level)
    {
        var berry = The<Weight>();
        var knot = Named("pin").Position;
        hand.Wait(0.5f);
        var last = berry.Node.X;
        hand.WaitUntil(TurnsOverTheFrog, what: "the berry turns at the end of its swing over the frog");
        hand.Swipe(knot + (-1, -0.75f), (2, 0), hint: true);
        hand.MarkThumbnail();
        hand.Wait(1.5f);

        // Cut just as the swing turns back, when the berry is slowest and right over the frog.
        bool TurnsOverTheFrog()
        {
            var (x, was) = (berry.Node.X, last);
            last = x;
            return x < was && x > knot.X + 1;
        }
    }
}
