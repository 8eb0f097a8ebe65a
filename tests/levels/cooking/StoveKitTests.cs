/*
 * Checks three stove steps: frying a piece, stirring a sauce and laying a plate. Each test takes a
 * fresh KitchenStation, starts one step on it and plays it with the station's hand. Wrong moves
 * are tried before the right ones, to show that they change nothing, and the station's Ended count
 * shows whether the step reported its end and how often.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class StoveKitTests
{
    [Fact]
    public void A_piece_turns_only_once_golden_below_and_the_plate_takes_it_only_once_both_sides_are()
    {
        using var kitchen = new KitchenStation();
        var (hand, fry) = (kitchen.Hand, kitchen.Start(Kitchen.Fry(Vec2.Zero, out var board)));
        var piece = fry._pieces[0];

        // Raw onto the plate: back to the board.
        hand.Drag(piece, to: fry._plate.Node.Position, exact: true);
        hand.Wait(0.5f);
        // Refused by the plate, the raw piece is back in the board that Kitchen.Fry handed out.
        Assert.Equal((board, false), (piece.Container, fry._plate.IsContainsItem(piece)));

        hand.Drag(piece, to: fry._pan.Node.Position, exact: true);
        hand.Wait(0.5f);
        Assert.True(piece.IsFrying);
        hand.Tap(piece);
        // A tap after half a second in the pan does not turn the piece, as its underside is not
        // golden yet.
        Assert.Equal(0, piece.Turns);
        hand.Wait(3);
        Assert.True(piece.IsUndersideGolden);

        // Still in the pan until it is done: a drag does not take it out.
        hand.Drag(piece, to: fry._plate.Node.Position, exact: true);
        Assert.Equal(fry._pan, piece.Container);
        hand.Tap(piece);
        hand.Wait(0.8f);
        // The piece has turned, but 0.8 s is too short for its second side, so it is not done and
        // the next tap must not turn it back.
        Assert.Equal((1, false), (piece.Turns, piece.IsDone));
        hand.Tap(piece);
        Assert.Equal(1, piece.Turns);
        hand.Wait(3.2f);
        Assert.True(piece.IsDone);
        hand.Tap(piece);
        // A finished piece no longer turns, and being done does not end the step: it must still
        // reach the plate.
        Assert.Equal((1, 0), (piece.Turns, kitchen.Ended));

        hand.Drag(piece, to: fry._plate.Node.Position, exact: true);
        hand.Wait(0.5f);
        Assert.Equal((fry._plate, 1, true), (piece.Container, kitchen.Ended, fry.IsEnded));
    }

    [Fact]
    public void Stirring_smooths_the_sauce_only_once_everything_is_in_and_ends_once()
    {
        using var kitchen = new KitchenStation();
        var (hand, sauce) = (kitchen.Hand, kitchen.Start(Kitchen.Sauce(Vec2.Zero)));
        var (jug, butter) = (sauce._additions[0], sauce._additions[1]);

        hand.Press(sauce._spoon);
        // The limit is the game clock itself, not a length of time: the stirring goes on until the
        // clock passes 2 s.
        hand.Circle(sauce._pan, radius: 0.4f, until: () => GameTime.Now > 2);
        hand.Release();
        // Let go far from the pan, the butter goes back to its place.
        hand.Drag(butter.item, to: (2.5f, 3), exact: true);
        hand.Wait(0.5f);
        // All that stirring left the smoothness at exactly 0, since neither addition was in the
        // pan.
        Assert.Equal((0f, false), (sauce.Smoothness, butter.IsAdded));
        Assert.Equal(butter.Home.XY, butter.item.Node.Position.XY);

        hand.Drag(jug.item, to: sauce._pan.Position, exact: true);
        hand.Wait(2);
        Assert.Equal((true, true, true), (jug.IsAdded, jug.inSauce!.Active, jug.item.BlockDragModifiers.Value));
        // The jug goes back to its place after pouring and is locked there; what stays in the pan
        // is its separate inSauce object.
        Assert.Equal(jug.Home.XY, jug.item.Node.Position.XY);
        hand.Drag(butter.item, to: sauce._pan.Position, exact: true);
        hand.Wait(0.5f);
        Assert.True(sauce.IsAllAdded);

        hand.Press(sauce._spoon);
        hand.Circle(sauce._pan, radius: 0.4f, until: () => sauce.IsEnded);
        hand.Release();
        // The extra half second would reveal a second report of the end, which is why the count is
        // read after it.
        hand.Wait(0.5f);
        Assert.Equal((1f, 1), (sauce.Smoothness, kitchen.Ended));
        Assert.Equal(1f, sauce._sauceSmooth!.Alpha);
    }

    [Fact]
    public void A_thing_let_go_away_from_its_place_goes_back_and_the_sauce_waits_for_the_plate_to_be_laid()
    {
        using var kitchen = new KitchenStation();
        var (hand, lay) = (kitchen.Hand, kitchen.Start(Kitchen.Plate(Vec2.Zero)));
        var (roots, chicken) = (lay._items[0], lay._items[1]);
        var sauce = lay._sauce!;
        var home = roots.Node.Position.XY;

        // Two wrong moves are made: the roots go to the chicken's place, and the sauce is held at
        // its correct pouring point while the plate is still empty.
        hand.Drag(roots, to: lay.PlaceOf(chicken), exact: true);
        hand.Drag(sauce._item, to: lay._plate.Node.Position.XY + sauce._pourOffset, exact: true);
        hand.Wait(1);
        // The roots are back at exactly the position noted at the start, and the sauce has not
        // been poured.
        Assert.Equal((false, false, home), (lay._plate.IsContainsItem(roots), lay.IsPoured, roots.Node.Position.XY));

        hand.Drag(roots, to: lay.PlaceOf(roots), exact: true);
        hand.Drag(chicken, to: lay.PlaceOf(chicken), exact: true);
        hand.Wait(0.5f);
        Assert.True(lay.IsAllLaid);
        Assert.Equal(lay.PlaceOf(roots), roots.Node.Position.XY);
        // Laid, it stays.
        Assert.True(roots.BlockDragModifiers.Value);
        // Laying everything does not end the step; only the pouring that follows does.
        Assert.Equal(0, kitchen.Ended);

        hand.Drag(sauce._item, to: lay._plate.Node.Position.XY + sauce._pourOffset, exact: true);
        hand.Wait(2);
        Assert.Equal((true, true, 1), (lay.IsPoured, lay._poured!.Active, kitchen.Ended));
    }
}
