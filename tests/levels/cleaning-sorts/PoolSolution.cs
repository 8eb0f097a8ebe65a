/*
 * Plays the pool level through its four phases in order: weeds netted, cover moved aside, floor
 * brushed and rinsed, then decorations placed. Each step first waits until its object is unblocked
 * or its collider enabled, because the level opens them one after another.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class PoolSolution : Solution<PoolScene, PlovarLevelCleanPool>
{
    protected override void Play(Hand hand, PlovarLevelCleanPool level)
    {
        var racket = level.phase1Controller.racketController;
        // Offset from the racket's node to its centre. Subtracting it aims the hoop at the weed:
        // with an offset of (0.5, 1), a weed at (2, 3) sends the hand to (1.5, 2).
        var hoop = racket.center.Position.XY - racket.Node.Position.XY;
        hand.Press(racket);
        hand.MarkHint();
        foreach (var weed in racket.targetDuckWeed)
            hand.MoveTo(weed.Position.XY - hoop);
        hand.Release();

        var cover = level.phase1Controller.manholeCoverController;
        hand.WaitUntil(() => !cover.IsBlocked);
        hand.Drag(cover, to: (-1.7f, 1.5f));

        var broom = level.phase2Controller.broomController;
        hand.WaitUntil(() => !broom.IsBlocked);
        Clean(hand, broom, Named("bristles"), broom.cleanCounters);

        var hose = level.phase3Controller.waterPipeController;
        hand.WaitUntil(() => !hose.IsBlocked);
        Clean(hand, hose, Named("jet"), hose.cleanCounters);

        var phase4 = level.phase4Controller;
        foreach (var leaf in phase4.duckWeedBigLeafControllers)
        {
            hand.WaitUntil(() => leaf.coll2d.Enabled);
            hand.Drag(leaf, to: leaf.placeHolder, hint: leaf == phase4.duckWeedBigLeafControllers[0]);
        }
        // The cover dragged aside in the first phase is needed again here, so this waits for it to
        // be unblocked a second time.
        hand.WaitUntil(() => !cover.IsBlocked);
        hand.Drag(cover, to: cover.placeHolder);
        hand.WaitUntil(() => phase4.frogDecorControl.coll2d.Enabled);
        hand.Tap(phase4.frogDecorControl);
        hand.WaitUntil(() => phase4.bouyController.coll2d.Enabled);
        hand.Drag(phase4.bouyController, to: phase4.bouyController.placeHolder);
        hand.WaitUntil(() => phase4.duckControl.coll2d.Enabled);
        hand.Drag(phase4.duckControl, to: phase4.duckControl.placeHolder);
        hand.WaitUntil(() => level.isEndingGame);
    }

    private static void Clean(Hand hand, Component tool, Node tip, ChannelCounter dirt)
    {
        var pool = Named("pool-floor").Position.XY;
        hand.Press(tool);
        hand.MarkHint();
        // The area is centred on the floor, 2.1 to each side and 1.6 up and down. Scrubbing stops
        // once the ratio is under 1.5 percent.
        hand.Scrub(new Rect(pool.X - 2.1f, pool.Y - 1.6f, 4.2f, 3.2f), () => dirt.Ratio < 0.015f, tip: tip, spacing: 0.6f);
        hand.Release();
    }
}
