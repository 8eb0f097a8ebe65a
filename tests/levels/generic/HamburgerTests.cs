/*
 * Checks the rules of the hamburger level that a straight play-through would not meet: refused
 * moves, things put back, and cooking interrupted. Each test has its own game session, and `Level`
 * reads the current level from a static instance. The salad tests go through `Bring` and, in one
 * case, `CutAndFill`, while the stove tests move the camera to the kitchen by hand to skip the
 * salads. Most checks come in pairs, an action tried too early and then the same action once it is
 * allowed.
 */
using Orvick.Cooking.RM_Hamburger;

namespace Quorrel.Levels.Generic;

public sealed class HamburgerTests : IDisposable
{
    private readonly GameSession game = new();

    public HamburgerTests()
    {
        game.Open(LevelCatalogue.Find(2030)!);
        game.Run(0.2f);
    }

    private static Level479 Level => Level479.Ins;

    public void Dispose() => game.Dispose();

    /// <summary>Brings the salad of a shelf place onto the board and waits for its hop.</summary>
    private Salad Bring(int place)
    {
        game.Hand.Tap(Level.spawnSalads[place]);
        game.Run(1);
        return Level.spawnSalads[place].salad;
    }

    /// <summary>
    /// Expects a salad that is ready for the knife: a tomato must have lost its stem already, or
    /// the wait for the cut runs out. Filling the bowl with the last piece is what frees the board
    /// for the next salad.
    /// </summary>
    private void CutAndFill(Salad salad)
    {
        var knife = Scenes.Find<Knife>()!;
        game.Hand.Drag(knife, to: salad.Node.XY + (0, 0.6f));
        game.Hand.WaitUntil(() => salad.IsCut && !Level.CanUseKnife, seconds: 6);
        foreach (var piece in salad.pieces)
            game.Hand.Drag(piece, to: piece.target.XY);
        game.Run(0.4f);
    }

    [Fact]
    public void The_knife_waits_for_the_stem_and_a_piece_put_back_in_the_bowl_does_not_hand_its_salad_over_again()
    {
        var refusals = 0;
        // Counts the refusal sound, so that the test can tell a tap that is ignored from one that
        // is turned down aloud.
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var tomato = (Tomato)Bring(0);
        var knife = Scenes.Find<Knife>()!;
        // With the stem still on, the knife must do nothing.
        game.Hand.Drag(knife, to: tomato.Node.XY + (0, 0.6f));
        game.Run(0.6f);
        Assert.False(tomato.IsCut);

        // Another salad on the board: the tap does nothing, with no buzz and no shake.
        var (before, angle) = (refusals, Level.spawnSalads[1].Node.Angle);
        game.Hand.Tap(Level.spawnSalads[1]);
        game.Run(0.2f);
        Assert.False(Level.spawnSalads[1].IsSpawned);
        Assert.Equal(before, refusals);
        Assert.Equal(angle, Level.spawnSalads[1].Node.Angle);

        game.Hand.Drag(tomato.tomatoStem, to: tomato.tomatoStem.Node.XY + (1.4f, 0.9f));
        // Pulling the stem off is what makes the knife usable.
        Assert.True(Level.CanUseKnife);
        CutAndFill(tomato);
        Assert.True(Level.CanSpawnSalad);

        var cucumber = Bring(1);
        Assert.False(Level.CanSpawnSalad);
        var piece = tomato.pieces[0];
        // Lifts a tomato piece out of the bowl and puts it back while the cucumber is on the
        // board. That refills the tomato's set, and must not count as the cucumber being done.
        game.Hand.Drag(piece, to: piece.target.XY + (0, 2.2f));
        game.Hand.Drag(piece, to: piece.target.XY);
        game.Run(0.5f);

        Assert.True(piece.IsOnBowl);
        Assert.False(Level.CanSpawnSalad);
        Assert.Same(cucumber, Level.CurrentSalad);
        // The third salad must still be refused, which shows from the player's side that the board
        // is taken.
        game.Hand.Tap(Level.spawnSalads[2]);
        Assert.False(Level.spawnSalads[2].IsSpawned);
    }

    [Fact]
    public void A_piece_let_go_half_over_the_bowls_side_or_rim_drops_in_and_one_clear_of_it_goes_back()
    {
        var tomato = (Tomato)Bring(0);
        game.Hand.Drag(tomato.tomatoStem, to: tomato.tomatoStem.Node.XY + (1.4f, 0.9f));
        game.Hand.Drag(Scenes.Find<Knife>()!, to: tomato.Node.XY + (0, 0.6f));
        game.Hand.WaitUntil(() => tomato.IsCut && !Level.CanUseKnife, seconds: 6);

        var bowl = Scenes.FindNode("bowl")!.Get<SpriteRenderer>().Bounds.Rect;
        var half = tomato.pieces[0].spr.Bounds.Rect.Size / 2;
        // A third of the piece over the bowl's left wall, then its bottom a little over the rim.
        Vec2[] overTheBowl = [(bowl.Min.X - half.X / 3, bowl.Center.Y), (bowl.Center.X + 0.4f, bowl.Max.Y + half.Y / 3)];
        // `Zip` stops at the shorter list, so two pieces are used here and the third is left for
        // the miss below. For a piece 0.6 wide, half is 0.3 and its centre lies 0.1 left of the
        // wall, so 0.2 of it, a third, is over the bowl.
        foreach (var (piece, at) in tomato.pieces.Zip(overTheBowl))
        {
            game.Hand.Drag(piece, to: at, exact: true);
            game.Run(0.5f);
            Assert.True(piece.IsOnBowl, $"A piece let go at {at} over the bowl {bowl} went back.");
        }

        var last = tomato.pieces[2];
        var home = last.Node.Position;
        // The centre is two half-widths left of the wall, so the piece's right edge is still one
        // half-width clear of the bowl.
        game.Hand.Drag(last, to: (bowl.Min.X - 2 * half.X, bowl.Center.Y), exact: true);
        game.Run(0.7f);
        Assert.False(last.IsOnBowl);
        Assert.Equal(home.XY, last.Node.XY);
    }

    [Fact]
    public void The_stove_cooks_only_while_on_and_takes_one_thing_at_a_time_once_oiled()
    {
        // Puts the camera where cooking takes place, without cutting the salads first.
        Level.tfCam.Y = 0;
        game.Run(0.2f);
        var pan = Level.pan;
        var cheese = Scenes.Find<Cheese>()!;
        var bun = Scenes.Find<TopBunBurger>()!;
        game.Hand.Drag(pan, to: pan.targetHolders[0].Node.XY);
        game.Hand.WaitUntil(() => MathF.Abs(Level.tfItemCooking.X) < 0.01f, seconds: 3);

        // The pan is in place but has no oil, so the cheese must not stay in it.
        game.Hand.Drag(cheese, to: pan.Node.XY);
        game.Run(0.6f);
        Assert.Null(cheese.CurrentHolder);

        game.Hand.Drag(Scenes.Find<OilBottle>()!, to: pan.Node.XY);
        game.Hand.WaitUntil(() => Level.oilInPan.IsFullOil, seconds: 5);
        game.Hand.Drag(cheese, to: pan.Node.XY);
        game.Run(0.4f);
        Assert.NotNull(cheese.CurrentHolder);
        Assert.Same(cheese, Level.ItemOnStove);

        // The stove is still off, so even more than the full cooking time must not cook the
        // cheese.
        game.Run(cheese.timeCook + 1);
        Assert.False(cheese.IsCookDone);
        game.Hand.Tap(Level.stove.stoveButton);
        // Time on the stove adds up and is kept while it is off. With a `timeCook` of 4, it is on
        // for 2 s, off for 4 s and on for 2.5 s, which makes 4.5 s of heat. Had the pause counted,
        // the cheese would be done too early; had it reset the progress, it would not be done at
        // the end.
        game.Run(cheese.timeCook / 2);
        game.Hand.Tap(Level.stove.stoveButton);
        game.Run(cheese.timeCook);
        Assert.False(cheese.IsCookDone);
        game.Hand.Tap(Level.stove.stoveButton);
        game.Run(cheese.timeCook / 2 + 0.5f);
        Assert.True(cheese.IsCookDone);

        // The cooked cheese was not carried off, so it still holds the stove and the bun is
        // refused.
        game.Hand.Drag(bun, to: pan.Node.XY);
        game.Run(0.6f);
        Assert.Null(bun.CurrentHolder);
    }

    [Fact]
    public void The_meat_is_pressed_before_it_moves_and_seasoned_only_after_its_flip()
    {
        Level.tfCam.Y = 0;
        game.Run(0.2f);
        var pan = Level.pan;
        game.Hand.Drag(pan, to: pan.targetHolders[0].Node.XY);
        game.Hand.WaitUntil(() => MathF.Abs(Level.tfItemCooking.X) < 0.01f, seconds: 3);
        game.Hand.Tap(Level.stove.stoveButton);
        game.Hand.Drag(Scenes.Find<OilBottle>()!, to: pan.Node.XY);
        game.Hand.WaitUntil(() => Level.oilInPan.IsFullOil, seconds: 5);

        var meat = Scenes.Find<Meat>()!;
        var home = meat.Node.Position;
        game.Hand.Drag(meat, to: pan.Node.XY);
        game.Run(0.4f);
        // The meat must be exactly where it was, as an unpressed patty doesn't follow the hand.
        Assert.Equal(home, meat.Node.Position);

        var press = Scenes.Find<Press>()!;
        game.Hand.Drag(press, to: press.tfTarget.XY);
        game.Hand.WaitUntil(() => meat.IsPressed, seconds: 4);
        game.Hand.Drag(meat, to: pan.Node.XY);
        game.Run(0.4f);
        Assert.NotNull(meat.CurrentHolder);

        var pepper = Scenes.Find<Pepper>()!;
        // The first side is still cooking, so the pepper must not count, even after 3 s.
        game.Hand.Drag(pepper, to: pan.Node.XY);
        game.Run(3);
        Assert.False(meat.BlockAddPepper);

        // The limit follows the meat's own cooking time, with 2 s to spare, so it holds if that
        // time is changed.
        game.Hand.WaitUntil(() => meat.CanFlip, seconds: meat.timeCook + 2);
        game.Hand.Tap(meat);
        game.Hand.WaitUntil(() => meat.CanAddSeasoning, seconds: 3);
        game.Hand.Drag(pepper, to: pan.Node.XY);
        game.Hand.WaitUntil(() => meat.BlockAddPepper, seconds: 4);
        // The pepper is accepted with no salt added before it, and the meat is not done at that
        // moment.
        Assert.False(meat.IsCookDone);
    }
}
