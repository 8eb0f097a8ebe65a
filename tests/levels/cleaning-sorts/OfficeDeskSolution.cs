namespace Quorrel.Levels.CleaningSorts;

public sealed class OfficeDeskSolution : Solution<OfficeDeskScene, PlovarLevelSortDocuments>
{
    protected override void Play(Hand hand, PlovarLevelSortDocuments level)
    {
        ClearPapers(hand, level);
        foreach (var (i, thing) in level.itemsTempControllers.Index())
        {
            hand.Drag(thing, to: thing.placeHolder, hint: i == 0);
            hand.WaitUntil(() => thing.IsCorrect);
        }
        hand.WaitUntil(() => level.documentControllers.All(document => !document.IsBlocked));
        var documents = level.documentControllers;
        foreach (var (i, document) in documents.OrderBy(document => document.firstCorrectItem is not null).Index())
        {
            hand.Drag(document, to: document.placeholder, hint: i == 0);
            hand.WaitUntil(() => document.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }

    /// <summary>Moves the desk things off the papers and taps every paper away, until the places show.</summary>
    public static void ClearPapers(Hand hand, PlovarLevelSortDocuments level)
    {
        // Move each desk thing off the paper under it, onto where it will go; that does not put it back yet.
        foreach (var thing in level.itemsTempControllers.Take(3))
            hand.Drag(thing, to: thing.placeHolder);
        foreach (var (i, paper) in level.pickDocumentControllers.Index())
        {
            if (i == 0)
                hand.MarkHint();
            hand.Tap(paper);
            // Not lifted: a desk thing left just short still touches it. Push the one touching it a little further off and tap again.
            for (var tries = 0; !paper.IsFinish && tries < 3; tries++)
            {
                var seen = paper.spriteRenderer.Bounds.Rect;
                var thing = level.itemsTempControllers.OrderByDescending(thing => Places.OverlapArea(thing.spriteRenderer.Bounds.Rect.Grown(0.1f), seen))
                    .ThenBy(thing => Vec2.Distance(thing.Node.XY, paper.Node.XY)).First();
                hand.Drag(thing, to: thing.Node.XY + (thing.Node.XY - paper.Node.XY).Normalized * 0.4f);
                hand.Tap(paper);
            }
            hand.WaitUntil(() => paper.IsFinish);
        }
        hand.WaitUntil(() => level.pickDocumentControllers.All(paper => !paper.Node.Active));
    }
}
