/*
 * Covers what the jigsaw levels share, the win after the last piece, and what is checked on 2732
 * alone: missed drops and the size and spacing of loose pieces.
 */
namespace Quorrel.Levels.MiniGames;

public class JigsawTests
{
    [Theory]
    [InlineData(2730, true)]
    [InlineData(2731, false)]
    [InlineData(2732, false)]
    public void The_last_piece_wins_after_a_short_ending_and_only_the_first_extra_jigsaw_stops_its_clock(int number, bool stopsClock)
    {
        using var game = Opened.Level<LevelBase>(number, out var level);
        var pieces = Scenes.All<JigsawPiece>().ToList();
        var wins = 0;
        // Counting the calls, rather than setting a flag, lets the test catch a win that begins
        // twice.
        level.onBeginWin.Add(() => wins++);

        foreach (var piece in pieces)
            game.Hand.Drag(piece, to: piece.placeholder);
        Assert.All(pieces, piece => Assert.True(piece.IsCorrect));
        // Read straight after the last drop, before the ending has run.
        Assert.Equal(stopsClock, level.isStopTime);
        game.Run(3);

        Assert.Equal(1, wins);
        Assert.All(pieces, piece => Assert.True(piece.IsBlocked));
    }

    [Fact]
    public void A_missed_piece_stays_where_it_fell_tilted_anew_and_is_carried_no_lower_than_the_floor()
    {
        using var game = Opened.Level<QuorrelLevelJigsaw>(2732, out var level);
        var piece = level.items[0];

        game.Hand.Press(piece);
        // The pointer goes down to -4.6, but the piece must stop at the floor of -3.5.
        game.Hand.MoveTo((0.4f, -4.6f));
        Assert.Equal(-3.5f, piece.Node.Y, 0.01f);
        game.Hand.Release();
        game.Run(0.3f);

        Assert.False(piece.IsCorrect);
        Assert.False(piece.IsBlocked);
        // Angles above 180 are folded to negative ones before the range check, so 350 counts as a
        // tilt of -10.
        Assert.InRange(piece.Node.Angle is var a && a > 180 ? a - 360 : a, -15, 14);
        Assert.Equal(-3.5f, piece.Node.Y, 0.01f);
    }

    [Fact]
    public void The_hot_springs_loose_pieces_lie_smaller_than_their_places_and_apart_and_one_laid_in_place_is_its_places_size()
    {
        using var game = Opened.Level<QuorrelLevelJigsaw>(2732, out var level);
        game.Run(0.2f);
        var pieces = level.items;
        Assert.All(pieces, piece => Assert.True(piece.Node.LocalScale.X < piece.placeholder.LocalScale.X * 0.8f));
        // Their pictures may touch at the corners, where a tilted piece's box reaches past its shape, but no two share
        // more than a sliver.
        foreach (var (a, i) in pieces.Select((piece, i) => (piece.spriteRenderer.Bounds, i)))
            foreach (var b in pieces.Skip(i + 1).Select(piece => piece.spriteRenderer.Bounds))
            {
                // Shared width times shared height, each held at 0 when the boxes are apart. Two
                // boxes 2 by 2, level with each other and sharing 0.05 of width, overlap by 0.1,
                // under the limit of 0.2.
                var overlap = MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X))
                    * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y));
                Assert.True(overlap < 0.05f * a.Size.X * a.Size.Y, $"two loose pieces overlap by {overlap}");
            }

        var first = pieces[0];
        game.Hand.Drag(first, to: first.placeholder);
        // Leaves time for the piece to grow to its place's scale.
        game.Run(0.6f);
        Assert.True(first.IsCorrect);
        Assert.Equal(first.placeholder.LocalScale.X, first.Node.LocalScale.X, 0.01f);
    }
}
