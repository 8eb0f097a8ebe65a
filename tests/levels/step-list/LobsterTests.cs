/*
 * Plays the lobster dish, level 1910, in a simulated session and asserts on its hearts, its order
 * of work and its look. Tests of the boat start straight from StepListLevel.OpenAt, while those of
 * the later steps go through OpenKitchen, which skips ahead to the step they need. Most then call
 * the game's own handlers, such as OnTake or OnDone, in place of a player's drag, and let the game
 * run for a set time before they look. Those running times are part of each set-up: shortened,
 * they would catch a move or a fade half done.
 */
using Marrowin;
using Marrowin.Cooking;
using Marrowin.Cooking.Lobster;

namespace Quorrel.Levels.StepList;

public sealed class LobsterTests
{
    /// <summary>The lobster dish moved on to a step of its kitchen, past the catch and its fade.</summary>
    private static LevelControl OpenKitchen(GameSession game, int step)
    {
        // The catch is ended through the step's own OnFinish, which is handed NextStep as what to
        // do afterwards, and three seconds let that play out.
        var level = StepListLevel.OpenAt(game, 1910);
        level.LevelStep.OnFinish(level.NextStep);
        game.Run(3);
        // Counting starts at 1 because finishing the catch has already led to the first kitchen
        // step. Step 1 therefore adds no call, and step 4 adds three.
        for (var i = 1; i < step; i++)
        {
            level.NextStep();
            game.Run(2);
        }
        return level;
    }

    [Fact]
    public void The_hand_shows_the_first_garnish_to_the_platter_only_once_the_garnishes_have_come()
    {
        using var game = new GameSession();
        var level = OpenKitchen(game, 4);
        // The fifth step is entered here and not by OpenKitchen, whose two seconds of running
        // would carry the test past the wait it wants to watch.
        level.NextStep();
        var dress = level.LevelStep.Node;
        var guide = Scenes.All<GuideHand>(includeInactive: true).Single(hand => hand.Node.Parent == dress);
        var lettuce = Scenes.All<DecoreItem>(includeInactive: true).First(item => item.Name == DecoreItem.NameType.Lettuce).Node;
        var playable = false;
        // A lettuce scaled to nothing has not come yet. The five seconds only keep a lettuce that
        // never comes from looping for ever.
        for (var t = 0f; lettuce.LocalScale.X == 0 && t < 5; t += 0.1f)
        {
            // Remembers whether control was open at any tick. Without it the empty paths would
            // prove little, as the hand might be idle only because play was closed.
            playable |= level.isControl;
            Assert.Empty(guide.FindPath!());
            game.Run(0.1f);
        }
        Assert.True(playable, "The dish was never open to play before the garnishes came.");
        game.Run(0.5f);
        Assert.Equal(lettuce, guide.FindPath!()[0]);
    }

    [Fact]
    public void Each_kind_of_fish_the_boat_wants_has_a_picture_of_its_own_that_stands_out_from_the_water()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1910);
        // The name must be exactly "fish", which leaves out any Fish on nodes named otherwise.
        var wanted = Scenes.All<Fish>().Where(fish => fish.Node.Name == "fish").ToList();
        Assert.Equal(5, wanted.Count);
        var looks = wanted.Select(fish => fish.Node.FindBelow<SpriteRenderer>()!).ToList();
        // Colour is never the only thing that tells two kinds apart.
        Assert.Equal(5, looks.Select(look => look.Sprite!.Name).Distinct().Count());
        Color water = "#5FA9C9";
        foreach (var look in looks)
        {
            // Only nearly opaque texels count, above 200 of 255, so that clear surroundings and
            // soft edges do not sway the average. The renderer's tint is applied first, to measure
            // the colour as drawn.
            var texels = Texture.From(look.Sprite!).Read().Where(texel => texel.A > 200).Select(texel => texel.Tinted(look.Color)).ToList();
            var (r, g, b) = (texels.Average(t => t.R / 255f), texels.Average(t => t.G / 255f), texels.Average(t => t.B / 255f));
            // Straight-line distance between two colours with channels from 0 to 1. The water is
            // about (0.37, 0.66, 0.79), so a mid grey of (0.5, 0.5, 0.5) would be about 0.35 away
            // and just pass.
            var apart = MathF.Sqrt(MathF.Pow(r - water.R, 2) + MathF.Pow(g - water.G, 2) + MathF.Pow(b - water.B, 2));
            Assert.True(apart > 0.3f, $"{look.Sprite!.Name} is ({r:0.00}, {g:0.00}, {b:0.00}) on average, {apart:0.00} from the water.");
        }
    }

    [Fact]
    public void The_capybara_dashing_off_at_the_duels_end_takes_the_lobster_off_the_screen_with_it()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1910);
        var catcher = Scenes.All<CapyCatchFish>().Single();
        // Goes straight to the duel without playing the catch, and gives it time to set up before
        // it is won.
        catcher.OnMoveToCombat();
        game.Run(2.5f);
        // The bar is won: a moment later the capybara dashes off.
        catcher.combatControl.OnDone();
        game.Run(2.3f);

        var lobster = catcher.lobster;
        var right = Camera.Main.View.Right;
        Assert.True(catcher.Node.X > right, "The capybara is still on the screen.");
        // X is the lobster's position and not its outline, so half a unit beyond the edge is asked
        // for.
        Assert.True(lobster.Node.X > right + 0.5f, $"The lobster stands alone at x {lobster.Node.X:0.00}, within the view's edge at {right:0.00}.");
    }

    [Fact]
    public void The_dash_leaves_twenty_copies_behind_it_before_the_catch_is_checked()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1910);
        var catcher = Scenes.All<CapyCatchFish>().Single();
        catcher.OnMoveToCombat();
        game.Run(2.5f);
        // Copies are counted before and after, inactive ones included, so neither those already
        // there nor those switched off since the dash upset the result.
        var before = Scenes.All<CapyShadow>(includeInactive: true).Count();
        catcher.combatControl.OnDone();
        game.Run(3);

        Assert.Equal(20, Scenes.All<CapyShadow>(includeInactive: true).Count() - before);
    }

    [Fact]
    public void The_fade_of_a_retry_blacks_out_the_whole_view_to_its_corners()
    {
        using var game = new GameSession();
        var level = OpenKitchen(game, 1);
        level.OnBlackSquare(2, null, null, 1.5f, 0);
        game.Run(1.5f);
        // Points eight pixels in from each side, at one end of the height and at four fifths of
        // it.
        Vec2[] corners = [(8, 8), (Screen.Width - 8, 8), (8, Screen.Height * 0.8f), (Screen.Width - 8, Screen.Height * 0.8f)];
        Assert.All(corners, corner => Assert.Equal(Color.Black, game.PixelAt(corner)));
    }

    [Fact]
    public void The_pot_takes_its_contents_in_order_and_charges_a_heart_for_anything_else_or_anything_under_the_lid()
    {
        using var game = new GameSession();
        var level = OpenKitchen(game, 2);
        var pot = Scenes.Find<Pot>()!;
        // Read before the pot takes anything, so these names hold whatever the pot later does with
        // its orders.
        var (dish, beer, lobster) = (pot.orders[0], pot.orders[1], pot.orders[2]);

        // The lobster is third in order, so offering it first is refused and costs two points,
        // which is one heart.
        Assert.False(pot.OnTake(lobster));
        Assert.Equal(8, level.HeartLevel);
        Assert.True(pot.OnTake(dish));

        // The lid goes on through the same OnTake as the food, but does not count among the pot's
        // items.
        Assert.True(pot.OnTake(pot.potLid));
        game.Run(0.3f);
        Assert.True(pot.IsLidClose);
        Assert.True(pot.potLid.IsState(PotLid.State.Open) && pot.potLid.IsCanMove);
        // The beer is next in order, so only the closed lid can be the reason for this refusal.
        // Hearts fall from 8 to 6 and the dish stays the one item inside.
        Assert.False(pot.OnTake(beer));
        Assert.Equal((6, 1), (level.HeartLevel, pot.items.Count));
    }

    [Fact]
    public void A_wrong_tool_on_the_board_costs_one_full_heart_and_no_more()
    {
        using var game = new GameSession();
        var level = OpenKitchen(game, 1);
        var board = Scenes.Find<CuttingBoard>()!;
        var lobster = Scenes.Find<Lobster>()!;
        var knife = Scenes.Find<Knife>()!;
        var towel = Scenes.Find<Towel>()!;
        game.Run(1.5f);

        // The lobster is not on the board yet, so the knife costs nothing. The same drag is
        // repeated below once the board holds it, and then takes 10 down to 8.
        game.Hand.Drag(knife, to: lobster);
        Assert.Equal(10, level.HeartLevel);
        Assert.True(board.OnTake(lobster));
        game.Run(0.5f);
        game.Hand.Drag(knife, to: lobster);
        Assert.Equal(8, level.HeartLevel);
        Assert.True(knife.IsState(Knife.State.Ready));

        // Skips the cleaning and moves the lobster to the tray, which frees the board for the
        // lemon.
        lobster.CleanDone();
        Assert.True(Scenes.Find<Tray>()!.OnTake(lobster));
        game.Run(0.5f);
        var lemon = (ItemSteam)level.LevelStep.Node.Top.FindBelow<ItemSteam>()!;
        Assert.True(board.OnTake(lemon));
        game.Run(0.5f);
        game.Hand.Drag(towel, to: lemon);
        Assert.Equal(6, level.HeartLevel);
        // The wrong tool must leave the lemon's state as it was, besides costing the heart.
        Assert.True(lemon.IsState(ItemSteam.State.Origin));
    }

    /// <summary>
    /// Five garnishes alone and the bowl with four both fill five places, yet only the first
    /// unlocks the halves. With the bowl set, a sixth filled place is needed.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(true, 4, false)]
    [InlineData(true, 5, true)]
    public void The_halves_unlock_once_two_places_are_left_or_three_before_the_sauce_is_set(bool bowlFirst, int garnishes, bool unlocked)
    {
        using var game = new GameSession();
        var level = OpenKitchen(game, 5);
        var step = (LevelStep_5)level.LevelStep;
        game.Run(2.5f);
        var points = step.decorePoints.ToList();
        if (bowlFirst)
        {
            Assert.True(points.Single(point => point.Name == DecoreItem.NameType.WoodBowl).OnTake(step.woodBowl));
            game.Run(0.6f);
        }
        // A kind can have several places, so the point is matched by name and by a collider still
        // enabled, which passes over those already filled.
        foreach (var garnish in Scenes.All<DecoreItem>().Take(garnishes).ToList())
            Assert.True(points.First(point => point.Name == garnish.Name && point.collider.Enabled).OnTake(garnish));

        Assert.Equal(unlocked, step.piece_1.IsState(LobsterPiece.State.Decore) && step.piece_2.IsState(LobsterPiece.State.Decore));
    }

    [Fact]
    public void The_dirty_lobster_bobs_where_it_has_come_to_rest()
    {
        using var game = new GameSession();
        OpenKitchen(game, 1);
        var lobster = Scenes.Find<Lobster>()!;
        game.Run(3);

        // Compares the drawn child with the lobster's own node, so a bob that drifted off from its
        // parent would show.
        Assert.True(Vec2.Distance(lobster.Node.FindChild("Square")!.Position.XY, lobster.Node.Position.XY) < 0.1f);
    }

    [Fact]
    public void A_kind_of_garnish_is_reported_once_its_last_piece_is_on_the_dish()
    {
        using var game = new GameSession();
        var level = OpenKitchen(game, 5);
        var step = (LevelStep_5)level.LevelStep;
        // Pieces and places are both listed before anything is taken, so the indexes below stay
        // put.
        var lettuces = Scenes.All<DecoreItem>().Where(item => item.Name == DecoreItem.NameType.Lettuce).ToList();
        var places = step.decorePoints.Where(point => point.Name == DecoreItem.NameType.Lettuce).ToList();

        Assert.True(places[0].OnTake(lettuces[0]));
        // The pair (6, 1) is what the lettuce reports under. One piece of two must not set it.
        Assert.False(level.IsDonePhaseAndStep(6, 1));
        Assert.True(places[1].OnTake(lettuces[1]));
        Assert.True(level.IsDonePhaseAndStep(6, 1));
    }

    [Fact]
    public void The_steam_bubbles_and_sparkles_over_the_lobster_its_sauce_pan_and_its_bowl_go_with_them_when_they_are_carried()
    {
        using var game = new GameSession();
        OpenKitchen(game, 1);
        var lobster = Scenes.Find<Lobster>(includeInactive: true)!;
        SteamChecks.GoesWith(lobster.wetVFX!, lobster.Node);
        SteamChecks.GoesWith(lobster.sparkVFX!, lobster.Node);
        SteamChecks.GoesWith(lobster.smoke!, lobster.Node);
        // Inactive objects are searched too, as the pan and the bowl may be switched off at this
        // step.
        var pan = Scenes.Find<PanSpice>(includeInactive: true)!;
        SteamChecks.GoesWith(pan.smokeVFX!, pan.Node);
        SteamChecks.GoesWith(pan.sparkVFX!, pan.Node);
        var bowl = Scenes.Find<WoodBowl>(includeInactive: true)!;
        SteamChecks.GoesWith(bowl.smokeVFX!, bowl.Node);
    }

    [Fact]
    public void The_sauce_pans_steam_fades_out_as_it_rises_when_its_stove_goes_off()
    {
        using var game = new GameSession();
        OpenKitchen(game, 4);
        var pan = Scenes.Find<PanSpice>(includeInactive: true)!;
        // The fire must be out at the start, since the check is given pan.SetFire to work the
        // stove itself.
        Assert.False(pan.isFire);
        SteamChecks.FadesOut(game, pan.smokeVFX!, pan.SetFire);
    }
}
