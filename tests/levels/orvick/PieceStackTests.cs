/*
 * Checks how the column of pieces starts and how a dragged piece meets the floor, a press just
 * beside it and a second finger. The drag tests first take the top piece sideways off the column,
 * then let time pass before reading where things rest.
 */
using Orvick.Quorrel.Piece;

namespace Quorrel.Levels.Orvick;

public class PieceStackTests() : OrvickLevelTest<Level126>(2150)
{
    /// <summary>
    /// Worked out anew on each read, so a test keeps the piece in a local before moving it;
    /// afterwards another may be the highest.
    /// </summary>
    private Piece Top => Level.pieces.MaxBy(piece => piece.Node.Y)!;

    [Fact]
    public void It_starts_as_one_column_on_the_stand_that_is_not_yet_solved()
    {
        Assert.All(Level.pieces, piece => Assert.Equal(Level.tray.Node.X, piece.Node.X, 0.01f));
        Assert.Same(Level.pieces[^1], Top);
        Assert.False(Level.CheckWin());
        Assert.False(Level.IsInEndGameState);
    }

    [Fact]
    public void A_piece_dragged_below_the_floor_line_stays_on_it_where_it_was()
    {
        var piece = Top;
        Hand.Press(piece);
        Hand.MoveBy((-1.5f, 0));
        var x = piece.Node.X;
        // MoveBy is relative, so the finger's present height is subtracted: were minY -3 and the
        // finger at 1, it would move by -4.6 and end at -3.6, 0.6 under the line.
        Hand.MoveBy((0, Level.minY - 0.6f - Camera.Main.ScreenToPlane(Hand.Position).Y));
        Assert.Equal((x, Level.minY), piece.Node.XY);
        Hand.Release();
        Hand.Wait(1);

        // Let go on the floor, it hangs there rather than falling through.
        Assert.Equal((x, Level.minY), piece.Node.XY);
        Assert.True(piece.isOnGround);
    }

    [Fact]
    public void A_press_just_below_a_piece_lying_on_the_floor_reaches_the_piece_and_not_the_unseen_floor()
    {
        var piece = Top;
        Hand.Press(piece);
        Hand.MoveBy((-1.5f, 0));
        Hand.MoveBy((0, Level.minY - 0.6f - Camera.Main.ScreenToPlane(Hand.Position).Y));
        Hand.Release();
        Hand.Wait(1);
        Assert.True(piece.isOnGround);

        var edge = piece.collider2D.Bounds;
        var reached = PointerRouter.PressedAt(Camera.Main.WorldToScreen((edge.Center.X, edge.Min.Y)).XY - (0, 12));
        Assert.True(reached?.IsWithin(piece.Node) == true, $"the piece is missed for {reached?.Name}");
    }

    [Fact]
    public void A_press_while_the_last_drop_settles_moves_nothing()
    {
        var (first, second) = (Top, Level.pieces.OrderByDescending(piece => piece.Node.Y).ElementAt(1));
        Hand.Press(first);
        Hand.MoveBy((-2.5f, 0.5f));
        Hand.Release();
        var resting = second.Node.XY;
        // Within the shrink after the drop, a second finger's press is turned away, and so is what follows it.
        var other = Hand.SecondFinger;
        other.Press(second);
        other.MoveBy((-1, 1));
        other.Release();
        Hand.Wait(1);

        Assert.Equal(resting, second.Node.XY, new Vec2Comparer(0.02f));
        Assert.False(Level.IsMouseDown);
    }

    private sealed class Vec2Comparer(float tolerance) : IEqualityComparer<Vec2>
    {
        public bool Equals(Vec2 a, Vec2 b) => Vec2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Nearness does not chain: with a tolerance of 0.02, 0 matches 0.015 and 0.015 matches
        /// 0.03, but 0 does not match 0.03. One shared hash keeps matching values from hashing
        /// apart.
        /// </summary>
        public int GetHashCode(Vec2 value) => 0;
    }
}
