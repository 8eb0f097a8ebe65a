namespace Quorrel.Levels.MiniGames;

/// <summary>A game with one level open and its first frames run, and that level's rules.</summary>
internal static class Opened
{
    public static GameSession Level<T>(int number, out T level, int seed = 1) where T : Component
    {
        var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(number)!);
        level = Scenes.Find<T>()!;
        game.Run(0.2f);
        return game;
    }
}
