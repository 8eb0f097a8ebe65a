/*
 * Checks level 2770 against SlideBoard, a model in which an array holds the cell of each card.
 * Twenty seeded deals must be unsolved yet solvable, the search is tried on a single row of three
 * cells, and real swipes must change the cards just as the model's Move does.
 */
namespace Quorrel.Levels.MiniGames;

public class NumberSlideTests
{
    [Fact]
    public void No_deal_starts_solved_and_every_one_can_be_swiped_home()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = Opened.Level<LvSwipeTemp>(2770, out var level, seed);
            var board = level.grid.Board(level.swipeCards.Select(card => card.placeHolder.XY));
            int[] dealt = [.. level.swipeCards.Select(card => level.grid.CellAt(card.Node.XY))];
            Assert.False(board.IsSolved(dealt), $"seed {seed}");
            Assert.NotNull(board.Solve(dealt));
        }
    }

    [Fact]
    public void The_search_finds_the_swipes_home_or_says_there_are_none()
    {
        // Cards in a row cannot pass each other, so the second deal has no way home.
        var board = new SlideBoard(3, 1, [1, 2]);
        // The homes are cells 1 and 2. With the second card already at the right end, one swipe
        // right takes the first from 0 to 1.
        Assert.Equal([Direction.Right], board.Solve([0, 2]));
        Assert.Null(new SlideBoard(3, 1, [2, 0]).Solve([0, 2]));

        int[] cards = [0, 1];
        // The first card is blocked by the second, so the second moves from 1 to 2 and its index,
        // 1, is returned.
        Assert.Equal(1, board.Move(cards, Direction.Right));
        Assert.Equal([0, 2], cards);
        Assert.Equal(-1, board.Move(cards, Direction.None));
    }

    [Fact]
    public void A_swipe_moves_only_the_first_card_in_order_that_has_a_free_cell_that_way()
    {
        using var game = Opened.Level<LvSwipeTemp>(2770, out var level);
        var grid = level.grid;
        int[] Cells() => [.. level.swipeCards.Select(card => grid.CellAt(card.Node.XY))];
        foreach (var way in Directions.All)
        {
            var before = Cells();
            // Move changes the array it is given, so it works on a copy and the cells before the
            // swipe are kept.
            var expected = before.ToArray();
            var moved = grid.Board(level.swipeCards.Select(card => card.placeHolder.XY)).Move(expected, way);
            game.Hand.Swipe(grid.Centre, Directions.GetVectorDirection(way) * 1.2f);
            Assert.Equal(expected, Cells());
            Assert.Equal(moved < 0 ? 0 : 1, before.Zip(Cells()).Count(pair => pair.First != pair.Second));
        }

        // A tap is no swipe.
        var still = Cells();
        game.Hand.Tap(level.swipeCards[0]);
        Assert.Equal(still, Cells());
    }
}
