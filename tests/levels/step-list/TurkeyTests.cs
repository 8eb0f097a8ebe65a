/*
 * Plays short moments of the turkey level in a full game session and checks what the objects,
 * hearts and effects do. Each test makes its own GameSession and calls Open first, because the
 * Scenes lookups need the loaded level. It then puts objects into the wanted state with
 * ChangeState, or works them with the session's hand, and lets time pass with Run before it
 * asserts. The effect tests hand a particle effect and a node to SteamChecks.
 */
using Marrowin;
using Marrowin.Turkey;

namespace Quorrel.Levels.StepList;

public sealed class TurkeyTests
{
    [Theory]
    [InlineData(ItemName.Lemon, false)]
    [InlineData(ItemName.Apple, true)]
    public void A_wrong_tool_dropped_on_a_fruit_on_the_board_costs_half_a_heart_once(ItemName fruitName, bool zester)
    {
        using var game = new GameSession();
        var level = Open(game);
        var fruit = Scenes.All<Fruit>().Single(fruit => fruit.fruitName == fruitName);
        var board = Scenes.All<CuttingBoard>().First();
        // The fruit is set on the board directly, without a drag. The assert on OnTake guards the
        // setup: if the board refused the fruit, the later drop would test something else.
        fruit.ChangeState(Fruit.State.Water);
        Assert.True(board.OnTake(fruit));
        var knife = Scenes.Find<Knife>()!;
        knife.ChangeState(Knife.State.Sharp);
        game.Run(0.5f);

        // The lemon case drops the sharpened knife and the apple case drops the scraper, so each
        // fruit meets the tool it does not want.
        game.Hand.Drag(zester ? Scenes.Find<Scraper>()! : knife, to: fruit);

        // HeartLevel counts in half hearts, so a second charge for the same drop would leave 8
        // here. The fruit must also still be in Water, untouched by the tool.
        Assert.Equal(9, level.HeartLevel);
        Assert.True(fruit.IsState(Fruit.State.Water));
    }

    [Fact]
    public void The_first_step_waits_for_the_sink_to_be_drained_and_every_used_tissue_to_be_thrown_away()
    {
        using var game = new GameSession();
        var level = Open(game);
        var step = (LevelStep_1)level.LevelStep;
        var sink = step.waterSink;
        // Water is opened and a dirty tissue made before the first check, so that two separate
        // things hold the step back.
        sink.OnOpenWater(true);
        var tissue = new Node("tissue").Add(new SortingGroup()).Node.Add(new Tissue { cleanTissue = new(), dirtyTissue = new() });
        tissue.ChangeState(Tissue.State.Dirty);
        // Full plates take the plates out of the question: from here only the water and the tissue
        // can keep IsDone false.
        foreach (var plate in step.plates)
            plate.ChangeState(Plate.State.Full);
        Assert.False(step.IsDone());

        // Closing the water alone must not finish the step. The dirty tissue still blocks it, and
        // only its Remove state lets IsDone turn true.
        sink.OnOpenWater(false);
        Assert.False(step.IsDone());
        tissue.ChangeState(Tissue.State.Remove);
        Assert.True(step.IsDone());
    }

    [Fact]
    public void Shut_on_the_chicken_with_its_three_buttons_pressed_the_oven_starts_roasting_and_its_bubbles_cheer()
    {
        using var game = new GameSession();
        Open(game);
        var oven = Scenes.Find<Oven>(includeInactive: true)!;
        var bubble = Scenes.All<EmojiControl>().First();
        // Starting from zero scale means that a scale above 0.5 at the end can only come from the
        // cheer, not from the size the bubble had in the scene.
        bubble.scaleTransform.LocalScale = Vec3.Zero;
        oven.emojis = [bubble];
        oven.chicken = Scenes.Find<Chicken>(includeInactive: true)!;
        // The chicken is assigned before the presses, and the third press is the one that
        // completes the set and leads to Grill.
        for (var i = 0; i < 3; i++)
            oven.ClickButton();
        game.Run(0.4f);

        Assert.True(oven.IsState(StepOven.State.Grill));
        Assert.True(bubble.scaleTransform.LocalScale.X > 0.5f, "The bubble did not cheer as the roasting began.");
    }

    [Fact]
    public void The_hand_peels_the_film_with_an_arrow_the_way_the_film_comes_off()
    {
        using var game = new GameSession();
        Open(game);
        var guide = Scenes.All<GuideHand>().Single();
        var (from, to) = (guide.Path[0].XY, guide.Path[^1].XY);
        // The arrow head is told from the guide's other strokes by having no dashes. Single makes
        // the test fail if there is no such stroke or more than one.
        var head = guide.Node.AllBelow<LineRenderer>().Single(stroke => stroke.Dashes is null);
        // The head's second point is taken to world space and measured from the guide's node,
        // giving the arrow as seen from the finger. A dot product of unit vectors above 0.95
        // allows about 18 degrees between arrow and drag.
        var tip = head.Node.ToWorld(head.Points[1]).XY - guide.Node.XY;
        // Up and to the left, along the drag, and short of its end.
        Assert.True(Vec2.Dot(tip.Normalized, (to - from).Normalized) > 0.95f && tip.Length < Vec2.Distance(from, to),
            $"The arrow ends {tip} from the finger, on a drag from {from} to {to}.");
    }

    [Fact]
    public void The_ladle_held_over_the_bird_is_clear_of_the_bowl_so_going_straight_back_takes_the_second_spoonful()
    {
        using var game = new GameSession();
        Open(game);
        // Step one is switched off and step two on by hand, which skips playing the first step.
        // Both lookups must precede their use, and step two needs includeInactive because it is
        // still hidden.
        Scenes.Find<LevelStep_1>()!.Node.Active = false;
        var step = Scenes.Find<LevelStep_2>(includeInactive: true)!;
        step.Node.Active = true;
        var bowl = Scenes.Find<Bowl>()!;
        bowl.ChangeState(Bowl.State.Full);
        var chicken = step.chicken;
        // The board is chosen from inside step two, so that the chicken lies where that step
        // expects it and not on a board of another step.
        chicken.Node.Position = Scenes.All<CuttingBoard>().First(board => board.Node.IsWithin(step.Node)).Node.Position;
        chicken.ChangeState(Chicken.State.Marinate_1);
        game.Run(0.2f);
        var spoon = step.spoon;

        // The ladle is pressed once and not released: the three carries below are one unbroken
        // hold, which is what lets the test catch a ladle still touching the bowl while it is over
        // the bird.
        game.Hand.Press(spoon);
        game.Hand.Carry(spoon, bowl, exact: true);
        Assert.True(spoon.IsState(Spoon.State.TakeMixed) && chicken.IsState(Chicken.State.Marinate_1), "Over the bowl, the ladle did not fill, or reached the bird too.");
        game.Hand.Carry(spoon, chicken, exact: true);
        Assert.True(chicken.IsState(Chicken.State.Marinate_2));
        game.Hand.Carry(spoon, bowl, exact: true);
        Assert.True(spoon.IsState(Spoon.State.TakeMixed), "Back over the bowl, the empty ladle took no second spoonful.");
        // Two spoonfuls empty the bowl, so it reaches Clear only if the second one was really
        // taken.
        Assert.True(bowl.IsState(Bowl.State.Clear));
    }

    [Fact]
    public void A_plate_let_go_a_little_high_short_or_beside_its_hollow_is_set_in_it()
    {
        using var game = new GameSession();
        Open(game);
        // The film is peeled off piece by piece first. Pieces already detached are skipped.
        foreach (var piece in Scenes.Find<Chicken>()!.meshFold.Where(piece => !piece.IsDetached))
            game.Hand.Peel(piece);
        var places = Scenes.All<PlatePoint>().Where(place => !place.suitables.Contains(ItemName.Chicken)).ToList();
        // Plates go from the highest order layer down, so one is not dragged from beneath another.
        // The sort runs once, when the loop starts, so later layer changes do not reorder it.
        var plates = Scenes.All<Plate>().Where(plate => !plate.IsHave(ItemName.Chicken)).OrderByDescending(plate => plate.OrderLayer);
        // Offsets from the hollow at which each plate is let go: above, below, right, and up to
        // the left. Zip stops at the shortest list, so at most four plates are tried.
        Vec2[] misses = [(0, 0.58f), (0, -0.5f), (0.38f, 0), (-0.36f, 0.4f)];
        foreach (var ((plate, place), by) in plates.Zip(places).Zip(misses))
        {
            game.Hand.Drag(plate, to: place.Node.XY + by, exact: true);
            game.Run(0.4f);
            Assert.True(place.isFull, $"A plate let go {by} from its hollow was not set in it.");
            // Being accepted is not enough: the plate must also be moved to the exact centre of
            // the hollow.
            Assert.Equal(place.Node.XY, plate.Node.XY);
        }
    }

    [Fact]
    public void A_press_where_fruits_overlap_in_the_sink_takes_the_one_drawn_on_top()
    {
        using var game = new GameSession();
        var level = Open(game);
        var sink = Scenes.Find<WaterSink>()!;
        var fruits = Scenes.All<Fruit>().ToList();
        foreach (var fruit in fruits)
            game.Hand.Drag(fruit, to: sink);
        game.Run(0.5f);

        var overlaps = 0;
        foreach (var a in fruits)
        {
            // Each pair is met both ways round, as (a, b) and (b, a). The filter is lazy and reads
            // positions as it goes, so fruits that shifted after an earlier press are judged where
            // they lie now.
            foreach (var b in fruits.Where(b => b != a && Vec2.Distance(a.Node.XY, b.Node.XY) < 0.6f))
            {
                var at = (a.Node.XY + b.Node.XY) / 2;
                // Of the fruits under the midpoint, this picks the one that belongs to the topmost
                // physics hit. First throws if that hit is not a fruit.
                var top = Physics.AllAtPoint(at).Select(hit => hit.Node.Find<Fruit>()).OfType<Fruit>()
                    .First(fruit => fruit == Physics.AtPoint(at)?.Node.Find<Fruit>());
                game.Hand.Press(at);
                // The held item has to be read between press and release, while it is still in the
                // hand.
                var taken = level.itemMoving;
                game.Hand.Release();
                game.Run(0.5f);
                Assert.True(taken == top, $"Between {a.fruitName} and {b.fruitName} the press took {(taken as Fruit)?.fruitName}, under {top.fruitName}.");
                overlaps++;
            }
        }
        // Without this check the test would pass having compared nothing, if the fruits happened
        // to lie apart.
        Assert.True(overlaps > 0, "No two fruits overlap in the sink.");
    }

    [Fact]
    public void The_pans_smoke_and_sparkles_go_with_the_pan_when_it_is_lifted_instead_of_hanging_over_the_stove()
    {
        using var game = new GameSession();
        Open(game);
        var pan = Scenes.Find<Pan>(includeInactive: true)!;
        SteamChecks.GoesWith(pan.smokeVFX!, pan.Node);
        SteamChecks.GoesWith(pan.sparkVfx!, pan.Node);
    }

    [Fact]
    public void The_pans_smoke_fades_out_as_it_rises_once_its_gas_is_turned_off()
    {
        using var game = new GameSession();
        Open(game);
        var pan = Scenes.Find<Pan>(includeInactive: true)!;
        // Turning the gas off is passed as a callback, so FadesOut decides at which moment it
        // happens.
        SteamChecks.FadesOut(game, pan.smokeVFX!, () => pan.ChangeState(Pan.State.TurnOff));
    }

    [Fact]
    public void The_sparkles_over_the_washed_chicken_and_a_washed_or_cut_fruit_go_with_them_as_they_are_carried_on()
    {
        using var game = new GameSession();
        Open(game);
        var chicken = Scenes.Find<Chicken>(includeInactive: true)!;
        SteamChecks.GoesWith(chicken.sparkVFX!, chicken.Node);
        var fruits = Scenes.All<Fruit>(includeInactive: true).ToList();
        Assert.NotEmpty(fruits);
        foreach (var fruit in fruits)
            SteamChecks.GoesWith(fruit.sparkVFX!, fruit.Node);
    }

    [Fact]
    public void The_steam_out_of_the_opened_oven_rises_away_with_the_oven()
    {
        using var game = new GameSession();
        Open(game);
        var oven = Scenes.Find<Oven>(includeInactive: true)!;
        // The steam is checked against the oven's parent node, not the oven's own, unlike the pan,
        // chicken and fruit checks.
        SteamChecks.GoesWith(oven.steamVFX!, oven.Node.Parent!);
    }

    /// <summary>
    /// Loads level 1900, then fetches LevelControl.Ins, which is only meaningful after the load. It
    /// gives the level zeroed info with a default config and runs half a second, so tests start
    /// from a settled scene.
    /// </summary>
    private static LevelControl Open(GameSession game)
    {
        game.Open(LevelCatalogue.Find(1900)!);
        var level = LevelControl.Ins!;
        level.SetUpLevelInfo(0, 0, 0, 0, null, new LevelBase.CookingLevelConfig());
        game.Run(0.5f);
        return level;
    }
}
