/*
 * Checks the scallop level, 1908, one step at a time: the buried scallops (step 0), their grooming
 * (1), the frying pan (5) and the plate (6). The tests mostly call the pieces' own methods and run
 * the clock for set times, so their numbers depend on how long oil, frying and treats take.
 * FryFirstPiece brings the pan to the point where one piece is frying, and PanPlace finds the
 * place for it. A failed pan is replaced by a new step object, which is why tests compare
 * level.LevelStep with the step they began with.
 */
using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Spageti;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiScallopTests
{
    [Fact]
    public void A_piece_burnt_while_the_pointer_is_blocked_fails_the_pan_which_starts_again_from_a_fresh_copy()
    {
        using var game = new GameSession();
        var (level, step, piece) = FryFirstPiece(game);

        game.Run(7.5f);
        // The block is set before the turn so that the burnt piece's failure falls inside the
        // blocked time; the restart must come all the same.
        level.BlockControl(5);
        piece.Flip();
        game.RunUntil(() => level.LevelStep != step, 10, what: "the pan starts again");
        game.Run(3);

        Assert.False(step.IsAlive());
        // The old step is dead by now, so everything below is read from the step the level holds
        // at present.
        var fresh = (LevelStep_Scallop_3)level.LevelStep;
        Assert.True(fresh.Node.Active);
        Assert.All(fresh.potFry.seafoods, seafood => Assert.True(seafood.IsState(Seafood.State.Raw)));
        // All four pieces are back, the places are closed until oil is poured again, and the burnt
        // piece has cost no heart.
        Assert.Equal((4, false, 10), (fresh.potFry.seafoods.Count, fresh.potFry.point.Active, level.HeartLevel));
        Assert.True(fresh.potFry.stove!.isInteract);
    }

    [Fact]
    public void A_piece_turned_when_both_sides_are_done_is_ready_for_the_spatula_and_no_sooner()
    {
        using var game = new GameSession();
        var (level, step, piece) = FryFirstPiece(game);

        game.Run(4);
        piece.Flip();
        piece.Flip();
        game.Run(0.5f);
        // Turning alone doesn't finish a piece: after 4 and 0.5 it is only Ripe. It takes another
        // 3.6 and one more turn to make it Riped.
        Assert.True(piece.IsState(Seafood.State.Ripe));
        Assert.False(piece.fryFlip.isUp);
        game.Run(3.6f);
        piece.Flip();
        game.Run(0.5f);

        Assert.True(piece.IsState(Seafood.State.Riped));
        // A burnt piece would have swapped the step for a fresh copy, so the same step means that
        // nothing burned on the way.
        Assert.Equal(step, level.LevelStep);
    }

    [Fact]
    public void The_pan_opens_its_places_once_the_oil_has_spread_on_the_fire_and_counts_each_plated_piece_once()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1908, 5);
        var step = (LevelStep_Scallop_3)level.LevelStep;
        var pan = step.potFry;
        pan.stove!.OnClickDown();
        game.Run(1.5f);
        Assert.False(pan.point.Active);
        // A lit stove isn't enough: before the oil the pan refuses a piece and keeps its places
        // closed.
        Assert.False(pan.OnTake(pan.seafoods[0]));
        Assert.True(pan.OnTake(Scenes.All<Bowl>().First(bowl => bowl.Node.IsWithin(step.Node))));
        game.Run(1.5f);
        Assert.False(pan.point.Active);
        // The places are still closed 1.5 after the oil and open by 2.2, so the opening falls
        // between the two.
        game.Run(0.7f);
        Assert.True(pan.point.Active);
        Assert.False(pan.stove.isInteract);

        var first = pan.seafoods[0];
        pan.OnRiped(first);
        // The same piece is reported twice on purpose: the list must go from 4 to 3, not to 2.
        pan.OnRiped(first);
        Assert.Equal(3, pan.seafoods.Count);
        // OnRiped takes the piece out of pan.seafoods, so the loop walks a copy; changing the list
        // while it is being walked would throw.
        foreach (var piece in pan.seafoods.ToList())
            pan.OnRiped(piece);
        Assert.True(pan.IsState(PotFrySeaFood.State.Cooked));
        game.Run(0.5f);
        Assert.NotEqual(step, level.LevelStep);
        Assert.Equal(10, level.HeartLevel);
    }

    [Fact]
    public void A_scallop_charges_half_a_heart_for_a_treat_out_of_turn_or_while_it_is_dirty_or_busy()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1908, 1);
        var scallop = ((LevelStep_Scallop_2)level.LevelStep).scallops[0];
        var tools = Scenes.All<ItemOpenScallop>().ToDictionary(tool => tool.itemType);
        // Of the ItemBack tools, the brush is picked out by its ItemDrag2D.
        var brush = Scenes.All<ItemBack>().First(item => item.Node.Find<ItemDrag2D>() is not null);
        var (first, second) = (tools[scallop.itemTypes[0]], tools[scallop.itemTypes[1]]);

        Assert.False(scallop.OnTake(brush));
        Assert.False(scallop.OnTake(first));
        // The brush and the first tool are both refused while the scallop is dirty, yet the two
        // together cost a single half heart.
        Assert.Equal(9, level.HeartLevel);
        scallop.OnClean();
        Assert.False(scallop.OnTake(second));
        Assert.True(scallop.OnTake(first));
        Assert.False(scallop.OnTake(second));
        // From 9, the second treat before its turn makes 8 and the same treat while the first is
        // still working makes 7; the accepted one is free.
        Assert.Equal(7, level.HeartLevel);

        game.RunUntil(() => scallop.IsState(Scallop.State.Step_2), 3, what: "the first treat is over");
        Assert.True(scallop.OnTake(second));
        game.RunUntil(() => scallop.IsDone, 6, what: "the scallop opens");
        Assert.Equal(7, level.HeartLevel);
    }

    [Fact]
    public void Tomatoes_leave_the_plates_list_only_while_they_are_next_and_their_watcher_tells_once()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1908, 6);
        var dish = Scenes.Find<MainDish>()!;
        var watcher = Scenes.Find<ItemDecorsControl>()!;
        var told = 0;
        watcher.OnDoneEvent.Add(() => told++);
        var pieces = Scenes.All<ItemDecors>().ToList();
        var places = Scenes.All<ItemDecorsTarget>().ToList();

        Assert.True(places[0].OnTake(pieces[0]));
        // A filled place switches its collider off, which is how the level's solution finds the
        // next open one.
        Assert.False(places[0].col!.Enabled);
        // The first tomato is placed while the noodle is still due, so it stays among the three
        // listed. The two placed after the noodle's turn do leave, and only pieces[0] remains at
        // the end.
        Assert.Equal((3, 2), (dish.tomatoes.Count, dish.orders.Count));
        Assert.True(dish.IsOrder(ItemType.Noodle));
        Assert.True(places[1].OnTake(pieces[1]));
        Assert.True(places[2].OnTake(pieces[2]));

        Assert.Equal([pieces[0]], dish.tomatoes);
        Assert.Equal([ItemType.Tomato], dish.orders);
        // Three tomatoes were placed, but the watcher reports only the whole set, and does so
        // once.
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_buried_scallop_is_free_once_its_sand_is_slid_away_and_stays_free()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1908, 0);
        var scallop = Scenes.All<ScallopSand>().First();
        // The heap that buries this scallop is the one lying within 0.5 of it.
        var heap = Scenes.All<Sand>().First(sand => Vec2.Distance(sand.Node.Position.XY, scallop.Node.Position.XY) < 0.5f);
        var y = heap.Node.Y;
        Assert.False(scallop.IsCanMove);

        game.Hand.Drag(heap, to: heap.Node.Position + new Vec3(1.4f, 0.8f, 0));
        // The drag also pulls 0.8 upwards, but a heap slides only sideways, so its height must not
        // change.
        Assert.Equal(y, heap.Node.Y, 3);
        Assert.True(scallop.IsCanMove);
        game.Hand.Press(scallop);
        game.Hand.Release();
        // Pushing the heap back over the scallop must not bury it again.
        game.Hand.Drag(heap, to: scallop.Node.Position);
        Assert.True(scallop.IsCanMove);
    }

    /// <summary>The pan lit and oiled, and one piece laid in it.</summary>
    private static (LevelControl Level, LevelStep_Scallop_3 Step, Seafood Piece) FryFirstPiece(GameSession game)
    {
        var level = StepListLevel.OpenAt(game, 1908, 5);
        var step = (LevelStep_Scallop_3)level.LevelStep;
        var pan = step.potFry;
        pan.stove!.OnClickDown();
        Assert.True(pan.OnTake(Scenes.All<Bowl>().First(bowl => bowl.Node.IsWithin(step.Node))));
        // Long enough for the oil to spread and the places to open, which they do by 2.2 after the
        // bowl; a shorter run would have the piece refused.
        game.Run(2.5f);
        var piece = pan.seafoods[0];
        Assert.True(PanPlace(step, piece).OnTake(piece));
        return (level, step, piece);
    }

    /// <summary>
    /// Each condition is needed: the plate has places for the same types, marked InSpoon rather
    /// than Raw, and places outside the given step must not be picked.
    /// </summary>
    private static SeafoodPoint PanPlace(LevelStepBase step, Seafood piece) =>
        Scenes.All<SeafoodPoint>().First(place => place.Node.IsWithin(step.Node) && place.isState == Seafood.State.Raw && place.Type == piece.Type);

    [Fact]
    public void A_pieces_steam_smoke_bubbles_and_sparkles_go_with_it_as_it_is_carried_to_the_plate()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1908);
        foreach (var piece in Scenes.All<Seafood>(includeInactive: true).Take(2))
        {
            SteamChecks.GoesWith(piece.fryFlip.smokeVFX!, piece.Node);
            SteamChecks.GoesWith(piece.fryFlip.darkSmokeVFX!, piece.Node);
            SteamChecks.GoesWith(piece.ripeVFX!, piece.Node);
            SteamChecks.GoesWith(piece.sparkVFX!.vfx, piece.Node);
        }
    }

    [Fact]
    public void A_pieces_bubbles_fade_out_as_they_rise_once_it_is_lifted_onto_the_spatula()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1908);
        var piece = Scenes.Find<Seafood>(includeInactive: true)!;
        // The state is set directly, without frying the piece or using the spatula, as only the
        // change to InSpoon matters here.
        SteamChecks.FadesOut(game, piece.ripeVFX!, () => piece.ChangeState(Seafood.State.InSpoon));
    }

    [Fact]
    public void The_frying_pans_steam_fades_out_as_it_rises_when_its_stove_goes_off()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1908);
        var pan = Scenes.Find<PotFrySeaFood>(includeInactive: true)!;
        // Marks the pan as oiled without pouring the bowl, before the fire is lit.
        pan.isOil = true;
        pan.SetFire(true);
        SteamChecks.FadesOut(game, pan.steamVFX!, () => pan.SetFire(false));
    }
}
