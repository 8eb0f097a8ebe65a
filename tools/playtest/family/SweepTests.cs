namespace Quorrel.Playtest;

/// <summary>Compiled into each family's tests, where the catalogue holds that family alone.</summary>
public class SweepTests
{
    /// <summary>A second seed to sweep with besides 1, as CI takes one from each commit; unset, the sweep keeps to 1.</summary>
    private static readonly int? OtherSeed =
        int.TryParse(Environment.GetEnvironmentVariable("QUORREL_SWEEP_SEED"), out var seed) && seed != 1 ? seed : null;

    public static TheoryData<int, string> Levels
    {
        get
        {
            var levels = new TheoryData<int, string>();
            foreach (var level in LevelCatalogue.Shipped)
                levels.Add(level.Number, level.Title);
            return levels;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Is_offered_won_by_its_solution_and_survives_random_input(int number, string title)
    {
        var level = LevelCatalogue.Shipped.Single(level => (level.Number, level.Title) == (number, title));
        Sweep.CheckOffered(level, Sweep.Play(level, seed: 1));
        Monkey.Play(level, seed: 1);
        if (OtherSeed is { } other)
            Sweep.Play(level, other, thorough: false);
    }
}
