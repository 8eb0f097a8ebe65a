using Fennick.LevelCutRope;

namespace Quorrel.Levels.SortAndFix;

public sealed class FrogPondSolution : Solution<FrogPondScene, LevelCutRope>
{
    protected override void Play(Hand hand, LevelCutRope level)
    {
        var berry = The<Weight>();
        var knot = Named("pin").Position;
        hand.Wait(0.5f);
        hand.MarkHint();
        hand.Swipe(knot + (-1, -0.75f), (2, 0));
        hand.MarkThumbnail();
        hand.Wait(1.5f);
    }
}
