/*
 * Plays the pool level as far as the third step and, along the way, repeats reports from tools and
 * phases that are already finished. The first part ends with the cover put aside, the second with
 * the floor brushed; after each, the repeated calls must leave blocking and step number as they
 * were.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class PoolTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tool_that_has_done_its_work_starts_the_next_phase_once_however_often_it_is_let_go()
    {
        game.Open(LevelCatalogue.Find(2900)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelCleanPool>()!;
        var racket = level.phase1Controller.racketController;
        var hoop = racket.center.Position.XY - racket.Node.Position.XY;
        game.Hand.Press(racket);
        foreach (var weed in racket.targetDuckWeed)
            game.Hand.MoveTo(weed.Position.XY - hoop);
        game.Hand.Release();
        Assert.True(racket.IsFinished);

        // The finished net, let go again, does not free the cover a second time.
        var cover = level.phase1Controller.manholeCoverController;
        game.Hand.Drag(cover, to: (-2.15f, 1.3f));
        // The handlers are called directly, so the press reaches the net whatever the state of its
        // input. The cover is already aside and blocked, so a second report that was acted on
        // would show as IsBlocked turning false.
        racket.MouseDown();
        racket.MouseUp();
        Assert.True(cover.IsBlocked);

        var broom = level.phase2Controller.broomController;
        game.Hand.WaitUntil(() => !broom.IsBlocked);
        game.Hand.Press(broom);
        var floor = Scenes.FindNode("pool-floor")!.Position.XY;
        game.Hand.Scrub(new Rect(floor.X - 2.1f, floor.Y - 1.6f, 4.2f, 3.2f), () => broom.cleanCounters.Ratio < 0.015f,
            tip: Scenes.FindNode("bristles")!, spacing: 0.6f);
        game.Hand.Release();
        game.Hand.Wait(2);
        Assert.Equal(3, level.CurrentStep);

        // Swept and gone, the broom stays out of play: no second report sends the level back to the rinse's start.
        var steps = new List<int>();
        // Subscribed only after step 3 is reached, so the list holds nothing but changes caused by
        // the repeated calls below.
        level.onStepChanged.Add(steps.Add);
        broom.MouseDown();
        broom.MouseUp();
        level.OnCompletePhase1();
        level.OnCompletePhase2();
        game.Hand.Wait(2);
        Assert.True(broom.IsBlocked);
        Assert.Empty(steps);
        Assert.Equal(3, level.CurrentStep);
    }
}
