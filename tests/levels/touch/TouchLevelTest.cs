/*
 * Opens the numbered level in a fresh session, hands tests its hand and level, and closes the
 * session afterwards.
 */
namespace Quorrel.Levels.TouchGames;

/// <summary>Tests that play one level under its real host.</summary>
public abstract class TouchLevelTest<TLevel> : IDisposable where TLevel : LevelBase
{
    private readonly int number;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case inherits another's level.
    /// </summary>
    protected TouchLevelTest(int number)
    {
        this.number = number;
        Open();
    }

    protected GameSession Game { get; } = new();
    protected Hand Hand => Game.Hand;
    protected TLevel Level => (TLevel)LevelBase.instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open()
    {
        Game.Open(LevelCatalogue.Find(number)!);
        Game.Run(1);
    }
}
