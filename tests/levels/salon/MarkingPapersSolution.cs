namespace Quorrel.Levels.Salon;

public sealed class MarkingPapersSolution : Solution<MarkingPapersScene, NewLevel68>
{
    protected override void Play(Hand hand, NewLevel68 level)
    {
        foreach (var (i, paper) in level.paperObjects.Index())
        {
            // Only the sheet on top takes a tick; wait for the one above it to be laid aside.
            hand.WaitUntil(() => paper.coll2D.Enabled);
            hand.Tap(paper);
            if (i == 0)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
