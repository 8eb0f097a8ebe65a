namespace Quorrel.Levels.MiniGames;

public class DealtBoardTests
{
    /// <summary>Boards dealt at random are read and solved by their solutions on twenty seeds.</summary>
    [Theory]
    [InlineData(2770)]
    [InlineData(2773)]
    [InlineData(2776)]
    public void Every_dealt_board_of_twenty_seeds_is_solved(int number)
    {
        var level = LevelCatalogue.Find(number)!;
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(level);
            Sweep.Solve(game, level);
        }
    }
}
