/*
 * Checks the rules of level 1904, the spaghetti level, each test in a session of its own.
 * StepListLevel.OpenAt opens the level and skips to the step under test, after which a test either
 * calls OnTake and the stove directly or plays through the game's Hand. Direct calls show whether
 * a thing is accepted, while the hand also puts aiming and picking to the test. Mistakes are read
 * from HeartLevel, which starts at 10 here and loses one for half a heart.
 */
using Marrowin;
using Marrowin.Cooking.Spageti;

namespace Quorrel.Levels.StepList;

public sealed class SpaghettiTests
{
    /// <summary>
    /// The bunch is put on the board directly and given half a second to settle before the knife
    /// comes down. Expecting exactly 9 catches both a free mistake and one charged twice, which
    /// would leave 8.
    /// </summary>
    [Theory]
    [InlineData("basil")]
    [InlineData("olives")]
    public void A_knife_let_go_over_a_bunch_on_the_board_costs_half_a_heart_once(string bunch)
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1904, 2);
        var board = Scenes.Find<Board>()!;
        // Both kinds are held as ItemMovingBase, so the rest of the test is the same for either.
        ItemMovingBase item = bunch == "basil" ? Scenes.Find<Leaf>()! : Scenes.Find<Oliu>()!;
        Assert.True(board.OnTake(item));
        game.Run(0.5f);

        game.Hand.Drag(Scenes.Find<Knife>()!, to: item.Node.Position + new Vec3(0, -0.5f, 0));

        Assert.Equal(9, level.HeartLevel);
    }

    [Fact]
    public void The_bare_olive_sprig_on_the_board_is_taken_up_by_a_press_on_its_picture_and_goes_in_when_that_is_over_its_bowl()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1904, 2);
        // Skipped to, the boiling step has not gone off the screen as its finish takes it.
        Scenes.Find<LevelStep_1>()!.Node.Active = false;
        var board = Scenes.Find<Board>()!;
        var sprig = Scenes.Find<Oliu>()!;
        Assert.True(board.OnTake(sprig));
        game.Run(0.5f);
        // Each olive is pulled 0.8 upwards, as a player would, since the sprig reaches Pieced only
        // by losing them. The list is copied because it may shrink meanwhile.
        foreach (var olive in sprig.oliuFails.ToList())
            game.Hand.Drag(olive, to: olive.Node.Position + new Vec3(0, 0.8f, 0));
        game.RunUntil(() => sprig.IsState(Oliu.State.Pieced), 2, what: "the olives are off the sprig");
        game.Run(0.3f);

        // The stalk is raised on the board: a press on the middle of what shows of it, not on the board below.
        var stalk = sprig.raw.AllBelow<SpriteRenderer>().Where(picture => picture.Color.A > 0.5f).Single();
        // The centre of the visible picture is turned into a screen point, which may lie well away
        // from the sprig node's own position.
        var middle = Camera.Main.WorldToScreen(stalk.Bounds.Center).XY;
        // Asking the router first tells a press that lands on the board from a later failure to
        // drop into the bowl.
        Assert.True(PointerRouter.ColliderAt(middle)?.IsWithin(sprig.Node), $"a press on the stalk's middle takes {PointerRouter.ColliderAt(middle)}");
        var bowl = Scenes.All<BowlOfFruit>().Single(bowl => bowl.fruit == sprig);
        game.Hand.Press(Aim.OnScreen(middle));
        // The stalk that the player carries, not the sprig's unseen origin, is what is let go on the bowl.
        game.Hand.MoveBy(bowl.Node.XY - stalk.Bounds.Center.XY);
        game.Hand.Release();
        Assert.True(sprig.IsDone, "the sprig is not in its bowl");
    }

    [Fact]
    public void The_frying_pan_takes_nothing_cold_and_charges_for_an_ingredient_out_of_turn()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1904, 3);
        var pan = Scenes.Find<PotFry>()!;
        var (oil, pepper) = (pan.orders[0], pan.orders[1]);

        // Oil is the right first ingredient, so this refusal comes from the cold pan alone, and it
        // costs nothing.
        Assert.False(pan.OnTake(oil));
        Assert.Equal(10, level.HeartLevel);

        pan.stove.OnClickDown();
        // The stove is lit now, so only the order is wrong: pepper stands second. It is refused, a
        // heart level goes, and all six orders remain; oil and then pepper bring them down to 4.
        Assert.False(pan.OnTake(pepper));
        Assert.Equal((9, 6), (level.HeartLevel, pan.orders.Count));
        Assert.True(pan.OnTake(oil));
        Assert.True(pan.OnTake(pepper));
        Assert.Equal(4, pan.orders.Count);
    }

    [Fact]
    public void The_noodles_wait_for_the_salt_and_the_step_for_both_the_dish_and_the_stove()
    {
        using var game = new GameSession();
        var level = StepListLevel.OpenAt(game, 1904, 1);
        var step = (LevelStep_1)level.LevelStep;
        var pot = Scenes.Find<PotStream>()!;
        var bowl = Scenes.All<Bowl>().First(bowl => bowl.Node.IsWithin(step.Node));

        step.stove.OnClickDown();
        Assert.True(pot.OnTake(bowl));
        // Noodles offered before the salt are refused and charged, 10 to 9. The same noodles are
        // accepted straight after the salt.
        Assert.False(pot.OnTake(step.Noodle));
        Assert.Equal(9, level.HeartLevel);
        Assert.True(pot.OnTake(Scenes.Find<Salt>()!));
        Assert.True(pot.OnTake(step.Noodle));
        game.RunUntil(() => step.Noodle.IsState(Noodle.State.Cooked), 20, what: "the noodles are cooked");
        // Cooked noodles alone must not finish the step: they are not on the dish, and the stove
        // has not been clicked again.
        Assert.False(step.IsDone());
    }

    [Theory]
    [InlineData("chef-hat")]
    [InlineData("apron")]
    public void The_hat_and_the_apron_rest_on_their_shadows_rather_than_float_over_them(string cloth)
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1904, 0);
        var node = Scenes.All<ItemDecor>().Single(decor => decor.Node.Name == cloth).Node;
        var pictures = node.AllBelow<SpriteRenderer>().ToList();
        // A picture without a sprite gives null here, which is not equal to true, so it is passed
        // over rather than throwing.
        var shadow = pictures.Single(picture => picture.Sprite?.Name.EndsWith("shadow") == true);
        // The widest of the remaining pictures is taken for the garment itself.
        var look = pictures.Where(picture => picture != shadow).MaxBy(picture => picture.Bounds.Rect.Width)!;
        // The gap runs from the shadow's position up to the garment's lower edge. An edge at -1.2
        // over a shadow at -1.1 gives -0.1 and passes; an edge 0.1 above the shadow floats and
        // fails.
        var gap = look.Bounds.Rect.Min.Y - shadow.Node.Y;
        Assert.InRange(gap, -0.25f, 0.05f);
    }
    [Fact]
    public void A_hat_or_an_apron_let_go_anywhere_over_the_face_is_put_on()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1904, 0);
        var level = LevelControl.Ins!;
        // Positions are read just below, so the garments must have stopped gliding first.
        game.Hand.WaitUntil(() => level.isControl && Scenes.All<ItemDecor>().All(decor => !decor.Node.IsTweening));
        ItemDecor Cloth(string name) => Scenes.All<ItemDecor>().Single(decor => decor.Node.Name == name);
        Vec2 Place(string name) => Scenes.All<ItemDecorTarget>().Single(place => place.Node.Name == name).Node.XY;
        var (hat, apron) = (Cloth("chef-hat"), Cloth("apron"));
        // The middle of the face is halfway between the two places: with the hat's at height 1 and
        // the apron's at 0 it is 0.5, and the hat is later let go at 0.35, the apron at 0.65.
        var face = (Place("chef-hat") + Place("apron")) / 2;

        // Let go on the other's place, the hat goes back to the worktop rather than hang over the tummy.
        var home = hat.Node.XY;
        game.Hand.Drag(hat, to: Place("apron"), exact: true);
        game.Run(0.8f);
        Assert.False(hat.IsDone);
        // The run before this gives the hat time to glide home; it has to come back to the very
        // spot it left.
        Assert.Equal(home, hat.Node.XY);

        // Each a little past the middle of the face, on the other's side.
        game.Hand.Drag(hat, to: face - (0, 0.15f), exact: true);
        game.Hand.Drag(apron, to: face + (0, 0.15f), exact: true);
        game.Run(0.5f);
        Assert.True(hat.IsDone, "The hat let go at the mouth was not put on.");
        Assert.True(apron.IsDone, "The apron let go at the eyes was not put on.");
    }

    [Fact]
    public void The_noodles_steam_goes_with_them_as_they_are_scooped_onto_the_plate()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1904);
        // The level is still at its first step, so the noodles may be inactive; GoesWith switches
        // on the emitter's node and its parents before it emits.
        var noodle = Scenes.Find<Noodle>(includeInactive: true)!;
        SteamChecks.GoesWith(noodle.smoke.Get<ParticleEmitter>()!, noodle.Node);
    }

    [Fact]
    public void The_steam_of_the_boiling_pot_and_of_the_frying_pan_fades_out_as_it_rises_when_their_stove_goes_off()
    {
        using var game = new GameSession();
        StepListLevel.OpenAt(game, 1904);
        var pot = Scenes.Find<PotStream>(includeInactive: true)!;
        // The water is set by hand, since no boiling has been played at this step, and the fire is
        // lit after it.
        pot.isWater = true;
        pot.SetFire(true);
        // Putting out the fire is passed in as an action so that FadesOut can emit wisps first,
        // then see that none vanish at once and that all are gone after their longest lifetime.
        SteamChecks.FadesOut(game, pot.steamVFX!, () => pot.SetFire(false));
        var pan = Scenes.Find<PotFry>(includeInactive: true)!;
        pan.isOil = true;
        pan.SetFire(true);
        SteamChecks.FadesOut(game, pan.steamVFX!, () => pan.SetFire(false));
    }
}
