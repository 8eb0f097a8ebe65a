namespace Quorrel.Levels.MiniGames;

public sealed class NumberSlideSolution : Solution<NumberSlideScene, LvSwipeTemp>
{
    private const float SwipeLength = 1.2f;

    protected override void Play(Hand hand, LvSwipeTemp level)
    {
        // Reads the deal on the board and searches for the swipes that bring every card home.
        var grid = level.grid;
        var board = grid.Board(level.swipeCards.Select(card => card.placeHolder.XY));
        var swipes = board.Solve([.. level.swipeCards.Select(card => grid.CellAt(card.Node.XY))])!;
        foreach (var (i, way) in swipes.Index())
            hand.Swipe(grid.Centre, Directions.GetVectorDirection(way) * SwipeLength, hint: i < 3);
    }
}
