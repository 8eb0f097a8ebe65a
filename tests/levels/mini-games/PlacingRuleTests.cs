/*
 * Checks where dragged things may come to rest in two levels. An egg piece in level 2700 is judged
 * by its distance from its own place, and a number tile in level 2702 by the blank's number and
 * whether the blank is already filled.
 */
namespace Quorrel.Levels.MiniGames;

public class PlacingRuleTests
{
    [Fact]
    public void An_egg_piece_snaps_only_within_reach_of_its_own_place_and_is_carried_no_lower_than_the_floor()
    {
        using var game = Opened.Level<LevelFireEgg>(2700, out var level);
        var (piece, other) = (level.eggPartsController[0], level.eggPartsController[1]);

        // At 0.4 to the side the piece is left where it was dropped, and at 0.3 it snaps, so the
        // reach lies between the two.
        game.Hand.Drag(piece, to: piece.placeholder.XY + (0.4f, 0), exact: true);
        game.Run(0.3f);
        Assert.False(piece.item.IsCorrect);
        Assert.Equal(0.4f, piece.Node.X - piece.placeholder.X, 0.02f);

        game.Hand.Drag(piece, to: piece.placeholder.XY + (0.3f, 0), exact: true);
        game.Run(0.3f);
        Assert.True(piece.item.IsCorrect);
        Assert.Equal(piece.placeholder.XY, piece.Node.XY);

        game.Hand.Press(other);
        game.Hand.MoveTo((other.Node.X, -4.6f));
        // Checked before the release, so it is the carrying itself that stops at -3.8 although the
        // finger goes to -4.6.
        Assert.Equal(-3.8f, other.Node.Y, 0.01f);
        game.Hand.Release();
    }

    [Fact]
    public void A_number_tile_stays_only_in_a_blank_that_needs_its_number_and_is_still_empty()
    {
        using var game = Opened.Level<LvCrossMath>(2702, out var level);
        var blank = level.emptyCells[0];
        var wrong = level.controllCells.First(tile => tile.value != blank.needValue);
        // The test needs exactly two tiles with the wanted number; for any other count both
        // variables are left at their default.
        var (right, twin) = (level.controllCells.Where(tile => tile.value == blank.needValue).ToArray() is [var a, var b] ? (a, b) : default);

        game.Hand.Drag(wrong, to: blank);
        game.Run(0.4f);
        Assert.Equal(wrong.GetInitPos(), wrong.Node.XY);

        game.Hand.Drag(right, to: blank);
        game.Run(0.4f);
        Assert.True(blank.IsCorrect);
        game.Hand.Drag(twin, to: blank);
        game.Run(0.4f);
        // The twin has the right number, so its return shows that a filled blank refuses even a
        // matching tile.
        Assert.Equal(twin.GetInitPos(), twin.Node.XY);
        Assert.False(level.isEndingGame);
    }
}
