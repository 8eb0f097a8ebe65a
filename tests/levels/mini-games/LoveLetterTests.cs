/*
 * Checks the letter puzzle's deal over many seeds, then its swipes against the same board model
 * the grid provides. The last card is not part of the swiping and must stay blocked in the paw.
 */
namespace Quorrel.Levels.MiniGames;

public class LoveLetterTests
{
    [Fact]
    public void Each_card_is_judged_by_where_the_deal_left_it()
    {
        // The deal depends on the seed, so twenty are tried; each must leave at least one card out
        // of place.
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = Opened.Level<LvEventEuroSort>(2776, out var level, seed);
            foreach (var card in level.swipeCards)
            {
                Assert.Equal(card.Node.XY, card.endPos);
                Assert.Equal(Vec2.Distance(card.Node.XY, card.placeHolder.XY) < 0.1f, card.IsCorrect);
            }
            Assert.Contains(level.swipeCards, card => !card.IsCorrect);
        }
    }

    [Fact]
    public void A_swipe_moves_the_first_card_in_order_with_the_gap_that_way_and_the_last_card_waits_for_the_paw()
    {
        using var game = Opened.Level<LvEventEuroSort>(2776, out var level);
        var grid = level.grid;
        int[] Cells() => [.. level.swipeCards.Select(card => grid.CellAt(card.Node.XY))];
        var board = grid.Board(level.swipeCards.Select(card => card.placeHolder.XY));
        foreach (var way in Directions.All)
        {
            var expected = Cells();
            // Move changes the array in place, giving the cells the real swipe must produce. The
            // cells are read afresh each turn, so every direction starts from the previous swipe's
            // result.
            board.Move(expected, way);
            game.Hand.Swipe(grid.Centre, Directions.GetVectorDirection(way) * 1.2f);
            game.Run(0.2f);
            Assert.Equal(expected, Cells());
        }

        var last = level.dragCardEuro;
        Assert.True(last.IsBlocked);
        Assert.Same(level.catHand, last.Node.Parent);
    }
}
