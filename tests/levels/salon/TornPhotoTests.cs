using Alvenor;

namespace Quorrel.Levels.Salon;

public sealed class TornPhotoTests
{
    /// <summary>
    /// A piece let go over another piece's place, or just off its own, lies there tilted and could pass for laid: it is
    /// refused aloud. One put down on the open table is only put down.
    /// </summary>
    [Fact]
    public void A_piece_let_go_over_a_place_that_is_not_its_own_says_it_was_not_taken()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(3009)!);
        game.Run(0.2f);
        var (hand, pieces) = (game.Hand, Scenes.Find<Level42New>()!.dragPicturePieces);
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var (piece, other) = (pieces[0], pieces[1]);

        hand.Drag(piece, to: other.placeholder, exact: true);
        hand.Wait(0.6f);
        Assert.False(piece.picturePiece.IsCorrect);
        Assert.Equal(1, refusals);

        hand.Drag(piece, to: piece.placeholder.XY + (0.6f, 0), exact: true);
        hand.Wait(0.6f);
        Assert.False(piece.picturePiece.IsCorrect);
        Assert.Equal(2, refusals);

        hand.Drag(piece, to: piece.placeholder.XY - (0, 3), exact: true);
        hand.Wait(0.6f);
        Assert.Equal(2, refusals);

        hand.Drag(piece, to: piece.placeholder, exact: true);
        hand.Wait(0.6f);
        Assert.True(piece.picturePiece.IsCorrect);
        Assert.Equal(2, refusals);
    }
}
