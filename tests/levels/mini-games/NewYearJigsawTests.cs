/*
 * Checks on level 2704 that a piece dropped on another's place stays unplaced and turned, and that
 * on its own place it becomes correct and its collider is switched off.
 */
namespace Quorrel.Levels.MiniGames;

public class NewYearJigsawTests
{
    [Fact]
    public void A_piece_snaps_only_onto_its_own_place_and_once_placed_takes_no_touch()
    {
        using var game = Opened.Level<LvJigSawNewYear>(2704, out var level);
        var (piece, other) = (level.pieces[0], level.pieces[1]);

        game.Hand.Drag(piece, to: other.placeHolder);
        game.Run(0.3f);
        Assert.False(piece.IsCorrect);
        Assert.NotEqual(0, piece.Node.Angle);

        game.Hand.Drag(piece, to: piece.placeHolder);
        game.Run(0.3f);
        Assert.True(piece.IsCorrect);
        Assert.False(piece.coll2d.Enabled);
    }
}
