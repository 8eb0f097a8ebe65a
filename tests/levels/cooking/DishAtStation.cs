using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

/// <summary>
/// Chicken and roots opened from its start, its acts before a station played by the solution, so that a test begins
/// where that station's act begins.
/// </summary>
internal sealed class DishAtStation : IDisposable
{
    /// <summary>The acts of the solution in the dish's order: station n's act begins once the first n are played.</summary>
    private static readonly Action<Hand>[] ActsBefore =
    [
        ChickenRootsSolution.Harvest, ChickenRootsSolution.Wash, ChickenRootsSolution.Boil,
        ChickenRootsSolution.CookChicken, ChickenRootsSolution.MakeSauce,
    ];

    private readonly GameSession game = new();

    public DishAtStation(int station)
    {
        game.Open(LevelCatalogue.Find(901)!);
        foreach (var act in ActsBefore.Take(station))
            act(Hand);
        Level = Scenes.All<LevelBaseCookWendrel>().Single();
    }

    public Hand Hand => game.Hand;

    public LevelBaseCookWendrel Level { get; }

    public void Dispose() => game.Dispose();
}
