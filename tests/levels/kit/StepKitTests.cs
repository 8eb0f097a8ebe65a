/*
 * Plays the sample level through with a simulated hand, then tests pieces that levels are built
 * from, such as step counting, wiped layers, pools, timers and sliding props. Tests of the level
 * go through Open, which needs a running GameSession; the others make a bare TestWorld. The tests
 * advance time themselves, so the length of a wait between two calls is often the very thing being
 * checked.
 */
using Fennick;

namespace Quorrel.Kit.Tests;

public sealed class StepKitTests
{
    [Fact]
    public void A_level_of_steps_is_played_through_to_its_meal()
    {
        using var game = new GameSession();
        var (level, hand) = (Open(game), game.Hand);
        hand.Rub(Scenes.Find<NDragObject2D>(), level.dirt);
        hand.Snap(level.burger);
        // The wash and the snap are two finished steps, which puts the count at 2; the meal has
        // now taken over and the level's own input is shut.
        Assert.Equal(2, level.CurrentStep);
        Assert.False(level.IsAllowInteract);

        var dish = Scenes.Find<CapyEatingSceneControl>()!.dish;
        hand.WaitUntilReady(dish);
        hand.Drag(dish, to: (1.5f, -3.5f));
        hand.Wait(3);
        Assert.False(level.IsInEndGameState);
        hand.Feed();
        hand.WaitUntil(() => level.PlayState == LevelPlayState.Begin_Win);
    }

    [Fact]
    public void A_done_step_advances_once_and_recipe_texts_must_be_two_numbers()
    {
        using var game = new GameSession();
        var level = Open(game);
        level.TryNextStep();
        Assert.Equal(0, level.CurStep);
        level.FinishStep();
        level.TryNextStep();
        Assert.Equal(1, level.CurStep);

        List<(int, int)> reported = [];
        level.onDonePhaseStep.Add((phase, step) => reported.Add((phase, step)));
        // The first two texts both hold the numbers 2 and 5, yet together they may give only one
        // report. The others, null included, must be passed over without an exception.
        foreach (var text in new[] { " 2 , 5 ", "2,5", "1,2,3", "1;2", "1,x", "", null })
            level.DoneRecipeStep(text);
        Assert.Equal([(2, 5)], reported);
    }

    [Fact]
    public void Arming_a_layer_again_replaces_a_callback_that_is_still_waiting()
    {
        using var game = new GameSession();
        var dirt = Open(game).dirt;
        var calls = "";
        dirt.ChangeCounterEvent((0, 1), () => calls += "old", delayAfterFrame: true);
        game.Step(5);
        dirt.ChangeCounterEvent((0, 1), () => calls += "new", delayAfterFrame: true);
        // The first arming is now fourteen steps old and the second nine. Later only "new" may
        // appear, so arming again must drop the waiting callback as well as start a fresh wait.
        game.Step(9);
        Assert.Equal("", calls);
        game.Step(20);
        Assert.Equal("new", calls);
    }

    [Fact]
    public void A_singleton_that_is_asked_for_before_its_creation_survives_and_its_twin_does_not()
    {
        using var world = new TestWorld();
        Lone first, second;
        using (World.Building())
        {
            (first, second) = (new Node().Add<Lone>(), new Node().Add<Lone>());
            // Asking for the instance before the world has stepped settles on the first one, and
            // the step must then remove the second, not the one already handed out.
            Assert.Same(first, Lone.Ins);
        }
        world.Step();
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
    }

    [Fact]
    public void Pools_never_hand_out_what_is_in_use()
    {
        using var world = new TestWorld();
        var template = Node.Template("ball").Add<XarBehaviour>();
        var (mini, xar) = (new MiniPool<XarBehaviour>(), new XarMiniPool<XarBehaviour>());
        mini.OnInit(template, 2);
        xar.OnInit(template, 2);
        // Both pools start with two objects, so four spawns from each make them grow. The list
        // alternates: even places come from mini and odd ones from xar, which the returns below
        // rely on.
        var taken = Enumerable.Range(0, 4).SelectMany(_ => new[] { mini.Spawn(), xar.Spawn() }).ToList();
        Assert.Equal(8, taken.Distinct().Count());

        mini.Despawn(taken[0]);
        Assert.Same(taken[0], mini.Spawn());
        xar.Despawn(taken[1]);
        // A repeated return must not be stored twice, or DespawnAll would end with five inactive
        // objects instead of four.
        xar.Despawn(taken[1]);
        xar.DespawnAll();
        Assert.Equal((0, 4), (xar.ActiveObjects.Count, xar.InactiveObjects.Count));
    }

    [Fact]
    public void Timers_fire_newest_first_and_may_remove_each_other()
    {
        using var world = new TestWorld();
        var fired = "";
        XarTimer.AddTimer(TimerType.Update, 0.5f, () => fired += "a");
        var doomed = XarTimer.AddTimer(TimerType.Update, 0.5f, () => fired += "b");
        // Added last, this timer runs first. It removes doomed, and isInvoke makes that removal
        // write "b" once; the oldest timer then writes "a".
        XarTimer.AddTimer(TimerType.Update, 0.5f, () => XarTimer.RemoveTimer(doomed, isInvoke: true));
        world.Run(0.4f);
        Assert.Equal("", fired);
        world.Run(1);
        Assert.Equal("ba", fired);
    }

    [Fact]
    public void A_prop_comes_back_to_its_place_and_opacity_however_it_is_interrupted()
    {
        using var world = new TestWorld();
        var sprite = new Node().Add(new SpriteRenderer { Alpha = 0.6f });
        var prop = sprite.Node.Slides().Hidden();
        var shows = 0;
        prop.showOnEnable = true;
        prop.onShow.Add(() => shows++);
        // Hide and the second Show may begin while the move before is unfinished. The place and
        // opacity to return to must not be read from a half-faded prop, or the origin and 0.6
        // would be lost. The two Show calls must also count as two, although showOnEnable is set.
        foreach (var move in new Action[] { prop.Show, prop.Hide, prop.Show })
        {
            move();
            world.Run(0.35f);
        }
        world.Run(1);
        Assert.Equal((Vec3.Zero, 0.6f, 2), (prop.Node.Position, sprite.Alpha, shows));

        prop.Hide();
        world.Run(0.6f);
        Assert.Equal((false, -2, 0), (prop.Node.Active, prop.Node.X, sprite.Alpha));
    }

    [Fact]
    public void Water_that_is_taken_off_the_boil_stays_still()
    {
        using var world = new TestWorld();
        var node = new Node();
        var water = node.Add(new BoilWaterFx { waterSprite = node.Add<SpriteRenderer>(), boilWaterSound = node.Add<SoundSource>() });
        water.BoilWaterVolume = 0.5f;
        Assert.Equal((5, 2), (water.SpriteMaterial["_HandDrawnSpeed"], water.SpriteMaterial["_HandDrawnAmount"]));
        water.Boil(3);
        world.Run(1);
        water.StopBoil(0.5f);
        // This run outlasts the 2 that were left of the boil's 3, so a rise that was still going
        // would have brought the volume back up.
        world.Run(3);
        Assert.Equal(0, water.boilWaterSound.Volume);
    }

    [Fact]
    public void A_sprite_fitted_to_the_view_leaves_chosen_children_their_size()
    {
        using var world = new TestWorld();
        var sprite = new Node().Add(new SpriteRenderer { Sprite = Sprite.White });
        var child = sprite.Node.AddChild();
        XarUtilities.CenterObject(sprite, Camera.Create(), constantSizeChild: [child]);
        Assert.Equal(10, sprite.Bounds.Size.Y, 0.01f);
        Assert.Equal(1, child.Scale.Y, 0.01f);
    }

    private static StepKitLevel Open(GameSession game)
    {
        var entry = new LevelEntry(9913, "Step kit", typeof(StepKitScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        return Scenes.Find<StepKitLevel>()!;
    }

    private sealed class Lone : XarSingleton<Lone>;
}
