/*
 * Plays the level in two phases. After a tap on the cat, litter is carried to its bin until no
 * piece has its collider enabled; then the held broom scrubs the floor until the level reports it
 * clean.
 */
using Fennick.LevelRubbishTidy;

namespace Quorrel.Levels.SortAndFix;

public sealed class BackAlleySolution : Solution<BackAlleyScene, LevelRubbishTidy>
{
    protected override void Play(Hand hand, LevelRubbishTidy level)
    {
        hand.Tap(The<CatRubbish>());
        // A piece still lying about is one to pick up, whichever of them a miss took last time.
        var litter = All<Trash>().ToList();
        var hinted = false;
        hand.Repeat(() =>
        {
            var piece = litter.First(OnGround);
            hand.Grab(piece);
            hand.Carry(piece, to: piece.rubbishBin.SnapPoint);
            // The flag keeps this mark to one, even if a miss means the apple core is carried
            // again.
            if (!hinted && piece.Node.Name == "apple-core")
            {
                hand.MarkHint();
                hinted = true;
            }
            hand.Release();
        }, until: () => !litter.Any(OnGround));

        var floor = level.dustMesh.Bounds.Rect;
        hand.Grab(level.broom);
        hand.Scrub(floor, () => level.counter.Ratio < 0.55f, spacing: 0.8f);
        // Marked with the floor partly swept, once the ratio is below 0.55.
        hand.MarkHint();
        hand.Scrub(floor, () => level.IsCleanDone, spacing: 0.8f);
        hand.Release();

        static bool OnGround(Trash piece) => piece.col.Enabled;
    }
}
