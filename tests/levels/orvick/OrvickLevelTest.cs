namespace Quorrel.Levels.Orvick;

/// <summary>Tests that play one level of the family under its real host.</summary>
public abstract class OrvickLevelTest<TLevel> : IDisposable where TLevel : LevelBase
{
    private readonly int number;

    protected OrvickLevelTest(int number, int seed = 1)
    {
        this.number = number;
        Game = new(seed);
        Open();
    }

    protected GameSession Game { get; }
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
