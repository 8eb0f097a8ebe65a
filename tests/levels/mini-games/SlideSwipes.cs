namespace Quorrel.Levels.MiniGames;

/// <summary>Reads the deal of a swipe board and swipes its cards home, by as few swipes as a search finds.</summary>
internal static class SlideSwipes
{
    private const float SwipeLength = 1.2f;

    public static void Home(Hand hand, SlideGrid grid, IEnumerable<Node> homes, IEnumerable<Node> cards, int hints)
    {
        var board = grid.Board(homes.Select(home => home.XY));
        var swipes = board.Solve([.. cards.Select(card => grid.CellAt(card.XY))])!;
        foreach (var (i, way) in swipes.Index())
        {
            hand.Swipe(grid.Centre, Directions.GetVectorDirection(way) * SwipeLength, hint: i < hints);
            hand.Wait(0.1f);
        }
    }
}
