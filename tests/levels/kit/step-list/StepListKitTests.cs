/*
 * Plays StepListKitScene through a simulated hand and checks LevelControl's retries, item picking
 * and control switching, with one separate test for the object pool. Open registers the scene,
 * runs it briefly and returns the live LevelControl, and Step then fetches the running step as the
 * expected type. Since steps are copies, a step must be fetched again after a retry or an advance;
 * a reference taken earlier points to the old copy.
 */
using Marrowin;

namespace Quorrel.Kit.Tests;

public sealed class StepListKitTests
{
    /// <summary>
    /// The played step is a copy. Failing destroys that copy and makes another, while the template
    /// stays alive and inactive throughout.
    /// </summary>
    [Fact]
    public void A_first_step_that_fails_starts_again_from_its_untouched_template_and_the_level_is_still_won()
    {
        using var game = new GameSession();
        var level = Open(game);
        var template = level.levelSteps[0];
        var first = Step<PutAwayStep>(level);
        Assert.NotSame(template, first);

        // Disturbs the first copy before it fails, so the retry has to start from the template and
        // not from the used state.
        game.Hand.Drag(first.apple, to: (0, 0));
        level.LoseGame(0);
        game.Run(3);

        var again = Step<PutAwayStep>(level);
        Assert.False(first.IsAlive());
        Assert.NotSame(first, again);
        Assert.True(template.IsAlive());
        Assert.False(template.Node.Active);
        Assert.True(level.isControl);

        game.Hand.Drag(again.apple, to: again.bin);
        game.Run(1.5f);
        game.Hand.Tap(Step<RingStep>(level).bell);
        game.Hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win);
    }

    [Fact]
    public void A_step_that_fails_while_the_pointer_is_blocked_is_still_retried_once()
    {
        using var game = new GameSession();
        var level = Open(game);
        var first = Step<PutAwayStep>(level);

        level.BlockControl(1);
        level.LoseGame(0);
        // The second loss arrives while the retry is already pending and must not start another
        // one.
        level.LoseGame(0);
        Assert.True(level.IsRetrying);
        game.Run(1.2f);
        // At 1.2 s the one-second block has run out, yet control stays off because the retry is
        // still under way.
        Assert.False(level.isControl);
        game.Run(2);

        Assert.False(first.IsAlive());
        Assert.IsType<PutAwayStep>(level.LevelStep);
        Assert.True((level.isControl, level.IsRetrying) == (true, false));
    }

    [Fact]
    public void A_drop_is_offered_to_the_fixed_items_under_it_and_an_untaken_one_flies_home()
    {
        using var game = new GameSession();
        var level = Open(game);
        var step = Step<PutAwayStep>(level);
        var home = step.apple.Node.Position;

        game.Hand.Drag(step.apple, to: (0, 0));
        game.Run(0.5f);
        Assert.Equal(home.XY, step.apple.Node.Position.XY);
        // The bin stands at (1.5, -2), away from the drop at (0, 0), so it is never asked.
        Assert.Equal(0, step.bin.offered);

        game.Hand.Drag(step.apple, to: step.bin);
        Assert.Equal(1, step.bin.offered);
        Assert.True(step.apple.inBin);
        Assert.Equal(1, step.apple.Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_press_or_a_drop_where_two_items_at_rest_overlap_goes_to_the_one_drawn_on_top()
    {
        using var game = new GameSession();
        var level = Open(game);
        var step = Step<PutAwayStep>(level);
        // The apples lie at x -1.5 and -1.2, so the midpoint of -1.35 is inside both. Their order
        // layers are equal, which leaves the physics query to say which one is on top.
        var between = (step.apple.Node.XY + step.spare.Node.XY) / 2;
        Assert.Equal(step.apple.OrderLayer, step.spare.OrderLayer);
        Assert.Same(step.spare, Physics.AtPoint(between)?.Node.Find<Apple>());

        game.Hand.Press(between);
        Assert.Same(step.spare, level.itemMoving);
        game.Hand.Release();
        game.Run(0.5f);

        // Dropped there, the bell is offered to the apple on top, not the one under it.
        Assert.Same(step.spare, level.GetItemMoving(between.WithZ(0)));
    }

    [Fact]
    public void Control_given_again_while_it_is_on_keeps_the_held_item_and_its_drop()
    {
        using var game = new GameSession();
        var level = Open(game);
        var step = Step<PutAwayStep>(level);

        // Taking control away lets go of what is held.
        game.Hand.Press(step.apple);
        level.SetControl(false);
        Assert.Null(level.itemMoving);
        game.Hand.Release();
        level.SetControl(true);

        game.Hand.Press(step.apple);
        game.Hand.Carry(step.apple, step.bin);
        // Turning on control that is already on must not act as a fresh start, or the carried
        // apple would be lost and the bin never offered it.
        level.SetControl(true);
        Assert.NotNull(level.itemMoving);
        game.Hand.Release();
        Assert.Equal(1, step.bin.offered);
    }

    /// <summary>
    /// Copy a is switched off behind the pool's back while the pool still counts it as active, so
    /// Collect cannot rely on the node's own flag to empty its active list.
    /// </summary>
    [Fact]
    public void Collecting_a_pool_comes_back_when_other_code_has_switched_a_copy_off()
    {
        using var world = new TestWorld();
        var template = Node.Template("ball").Add<Bell>();
        var pool = new MiniPool<Bell>(template, 0, null);
        var (a, b) = (pool.Spawn(), pool.Spawn());
        a.Node.Active = false;

        pool.Collect();

        Assert.Empty(pool.Actives);
        Assert.False(b.Node.Active);
        // Copies are reused in the order in which they were first spawned, a before b.
        Assert.Same(a, pool.Spawn());
        Assert.Same(b, pool.Spawn());
        pool.Release();
        // Released copies are gone only after the world has stepped.
        world.Step();
        Assert.False(a.IsAlive());
    }

    /// <summary>
    /// Throws with the name of the running step, so a test that is in the wrong step fails with a
    /// clear reason instead of a null reference.
    /// </summary>
    private static T Step<T>(LevelControl level) where T : LevelStepBase =>
        level.LevelStep as T ?? throw new InvalidOperationException($"The running step is {level.LevelStep}.");

    private static LevelControl Open(GameSession game)
    {
        var entry = new LevelEntry(9914, "Step list kit", typeof(StepListKitScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        // Gives the scene half a second to start before the static LevelControl instance is read.
        game.Run(0.5f);
        return LevelControl.Ins!;
    }
}
