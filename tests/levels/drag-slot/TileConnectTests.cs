/*
 * Checks the path search on small drawn boards, then the tile levels themselves through a
 * GameSession. The drawn boards are turned into a cell lookup for TilePathSearch.Find, and the
 * returned path is checked step by step. The level tests open a level by number and play it with
 * TileConnectSolution.ClearBoard or watch its hints.
 */
namespace Quorrel.Levels.DragSlot;

public class TileConnectTests
{
    /// <summary>Boards drawn as rows from the top: '#' a tile, 'A' and 'B' the pair, '.' empty.</summary>
    [Theory]
    [InlineData(new[] { "......", "....#.", ".B#.A.", "..#...", "......" }, 2, true)]
    [InlineData(new[] { "......", "....#.", ".B#.A.", "..#...", "......" }, 1, false)]
    [InlineData(new[] { ".....", ".....", ".A#B.", "....." }, 2, true)]
    [InlineData(new[] { ".....", ".....", ".A#B.", "....." }, 1, false)]
    [InlineData(new[] { ".....", ".###.", ".A#B.", "....." }, 2, true)]
    [InlineData(new[] { ".....", ".##B.", ".A##.", "....." }, 2, false)]
    [InlineData(new[] { ".....", ".....", ".AB..", "....." }, 0, true)]
    public void Pairs_join_through_empty_cells_within_the_turns(string[] rows, int maxTurn, bool joins)
    {
        var (width, height) = (rows[0].Length, rows.Length);
        // Rows are drawn from the top while y counts up from the bottom, so on a board of five
        // rows y = 0 reads rows[4].
        char At(int x, int y) => rows[height - 1 - y][x];
        var cells = Enumerable.Range(0, width * height).Select(i => (X: i % width, Y: i / width)).ToList();
        var (a, b) = (cells.Single(c => At(c.X, c.Y) == 'A'), cells.Single(c => At(c.X, c.Y) == 'B'));

        // On the first board A is at (4, 2) and B at (1, 2): down to y = 0, left to x = 1 and up
        // again makes two turns, so a limit of 1 must give null.
        var path = TilePathSearch.Find(width, height, (x, y) => At(x, y) == '.', a, b, maxTurn);

        Assert.Equal(joins, path is not null);
        if (path is null)
            return;
        Assert.Equal(a, path[0]);
        Assert.Equal(b, path[^1]);
        // The ends are left out because they hold the pair; for neighbours this range is empty.
        Assert.All(path[1..^1], cell => Assert.Equal('.', At(cell.X, cell.Y)));
        var steps = path.Zip(path.Skip(1), (p, q) => (q.X - p.X, q.Y - p.Y)).ToList();
        Assert.All(steps, step => Assert.Equal(1, Math.Abs(step.Item1) + Math.Abs(step.Item2)));
        // A turn is a step whose direction differs from the one before, so a path of a single step
        // has none.
        Assert.True(steps.Zip(steps.Skip(1)).Count(pair => pair.First != pair.Second) <= maxTurn);
    }

    /// <summary>
    /// ClearBoard throws when it finds no joinable pair, so a board that gets stuck on any of these
    /// seeds fails here too.
    /// </summary>
    [Theory]
    [InlineData(1720)]
    [InlineData(1721)]
    public void Generated_boards_are_cleared_on_twenty_seeds(int number)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = new GameSession(seed);
            var level = Open(game, number);

            TileConnectSolution.ClearBoard(game.Hand, level);
            game.RunUntil(() => level.IsInEndGameState, 5);

            Assert.Empty(level.Tiles);
        }
    }

    [Fact]
    public void A_second_clear_keeps_the_faster_time()
    {
        using var game = new GameSession(3);
        var level = Open(game, 1721);
        // A stored time of 1000 gives the first clear something to beat, hence the upper limit of
        // 999 below.
        level.SaveBestTime(1000);
        TileConnectSolution.ClearBoard(game.Hand, level);
        game.RunUntil(() => level.IsInEndGameState, 5);
        var first = level.LoadBestTime();
        Assert.InRange(first, 1, 999);

        level.SaveBestTime(2);
        // The level is opened anew, so the variable must take the new level object before the
        // board is cleared again.
        level = Open(game, 1721);
        TileConnectSolution.ClearBoard(game.Hand, level);
        game.RunUntil(() => level.IsInEndGameState, 5);

        Assert.Equal(2, level.LoadBestTime());
    }

    [Fact]
    public void A_plain_play_shows_one_hint_by_itself_and_no_button()
    {
        // Nothing is pressed here: the hint has to show within the first 1.5 seconds and be gone
        // after its own duration.
        using var game = new GameSession(5);
        var level = Open(game, 1720);
        game.Run(1.5f);

        Assert.False(level._hintButton.Node.Active);
        Assert.True(level._hintTile1Transform.Active && level._hintTile2Transform.Active);
        Assert.NotEqual(level._hintTile1Transform.XY, level._hintTile2Transform.XY);
        game.Run(level._hintDuration);
        Assert.False(level._hintTile1Transform.Active);
    }

    [Fact]
    public void A_timed_play_keeps_its_hint_button_which_rests_between_hints()
    {
        using var game = new GameSession(5);
        var level = Open(game, 1721);
        game.Hand.Push(level._hintButton);

        Assert.True(level._hintTile1Transform.Active);
        // The button must refuse clicks while it rests, and the half second added to the cooldown
        // below leaves a margin before it is checked again.
        Assert.False(level._hintButton.Clickable);
        game.Run(level._hintCooldown + 0.5f);
        Assert.True(level._hintButton.Node.Active && level._hintButton.Clickable);
        Assert.False(level._hintTile1Transform.Active);
    }

    private static Level257 Open(GameSession game, int number)
    {
        game.Open(LevelCatalogue.Find(number)!);
        return Scenes.Find<Level257>()!;
    }
}
