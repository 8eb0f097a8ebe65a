/*
 * Plays level 2755 by hand to check two rules of the board: a position with no useful move left is
 * lost, and a second pick replaces the first while a hole of the wrong colour takes no bubble.
 * Both tests let Arrived wait until the board has come to the middle, then name pockets by their
 * index in popObjects.
 */
namespace Quorrel.Levels.MiniGames;

public class PopItTests
{
    private static PopController Arrived(GameSession game, LvSortPopit level)
    {
        game.Hand.WaitUntil(() => level.popController is { } board && MathF.Abs(board.Node.X) < 0.01f);
        return level.popController!;
    }

    /// <summary>
    /// The hole is looked up anew on each call, since a move fills it and leaves pocket from empty.
    /// The 0.3 seconds let the bubble settle before the next lookup.
    /// </summary>
    private static void Move(GameSession game, PopController board, int from)
    {
        var hole = board.popObjects.First(pocket => pocket.IsEmpty);
        game.Hand.Tap(board.popObjects[from]);
        game.Hand.Tap(hole);
        game.Run(0.3f);
    }

    [Fact]
    public void A_board_left_with_no_useful_move_is_lost_not_won()
    {
        using var game = Opened.Level<LvSortPopit>(2755, out var level);
        var board = Arrived(game, level);

        // Blue into the hole, then the yellow from the green row, then the green from the blue row: every blue is home.
        foreach (var from in new[] { 6, 14, 18 })
            Move(game, board, from);

        Assert.True(level.IsLoseGame);
        Assert.All(board.popObjects, pocket => Assert.True(pocket.IsBlocked));
    }

    [Fact]
    public void A_second_pick_lowers_the_first_and_a_wrong_colour_makes_no_move()
    {
        using var game = Opened.Level<LvSortPopit>(2755, out var level);
        var board = Arrived(game, level);
        var (first, second, hole) = (board.popObjects[0], board.popObjects[1], board.popObjects[16]);
        var restY = first.PopNode!.Node.Y;

        game.Hand.Tap(first);
        game.Hand.Tap(second);
        Assert.Same(second, board.selectedPop);
        // The first bubble must be back at the height it had before it was picked.
        Assert.Equal(restY, first.PopNode!.Node.Y, 0.01f);
        Assert.False(first.IsBlocked);

        game.Hand.Tap(hole);
        game.Run(0.3f);
        Assert.True(hole.IsEmpty);
        Assert.Null(board.selectedPop);
        Assert.False(level.IsLoseGame);
    }
}
