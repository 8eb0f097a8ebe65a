using Fennick.LevelRubbishTidy;

namespace Quorrel.Levels.SortAndFix;

public sealed class BackAlleySolution : Solution<BackAlleyScene, LevelRubbishTidy>
{
    protected override void Play(Hand hand, LevelRubbishTidy level)
    {
        hand.Tap(The<CatRubbish>());
        foreach (var piece in All<Trash>())
        {
            hand.Grab(piece);
            hand.Carry(piece, to: piece.rubbishBin.SnapPoint);
            if (piece.Node.Name == "apple-core")
                hand.MarkHint();
            hand.Release();
        }

        var floor = level.dustMesh.Bounds.Rect;
        hand.Grab(level.broom);
        hand.Scrub(floor, () => level.counter.Ratio < 0.55f, spacing: 0.8f);
        hand.MarkHint();
        hand.Scrub(floor, () => level.IsCleanDone, spacing: 0.8f);
        hand.Release();
    }
}
