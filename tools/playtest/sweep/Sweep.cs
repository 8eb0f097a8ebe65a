namespace Quorrel.Playtest;

/// <summary>What every level must prove, under its real host and HUD.</summary>
public static class Sweep
{
    private const float IdleSeconds = 10;
    private const float LongestEnding = 20;

    /// <summary>Waiting does not win it, its solution does, and does so again after a retry.</summary>
    public static void Play(LevelEntry level, int seed)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        game.DrawOnce();
        LayoutCheck.Watch(game, level);
        var rules = RulesOf(level);
        game.Run(IdleSeconds);
        if (Outcomes.Of(rules) == Outcome.Completed && level.On is not (Shelf.TwoPlayers or Shelf.PetPlayground))
            throw new PlaytestException("It is won by waiting.");

        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Open(level);
            Solve(game, level);
            game.DrawOnce();
            game.Run(5);
        }
    }

    /// <summary>Runs the solution on the open level and waits for the win to begin.</summary>
    public static void Solve(GameSession game, LevelEntry level)
    {
        var rules = RulesOf(level);
        SolutionOf(level).Play(game.Hand, rules);
        if (game.Hand.IsDown)
            game.Hand.Release();

        game.Hand.WaitUntil(() => Outcomes.Of(rules) != Outcome.Open, LongestEnding, "the level is won");
        if (Outcomes.Of(rules) == Outcome.Failed)
            throw new PlaytestException($"Its solution loses it (frame {GameTime.Frame}, seed {game.Seed}).");
    }

    public static void CheckOffered(LevelEntry level)
    {
        if (!Content.Exists(level.ThumbnailPath) || !level.HintPaths.Any())
            throw new PlaytestException($"It has no thumbnail or no hint: run ./playtest bake {level.Number}");
        if (OffersOf(level).Count == 0)
            throw new PlaytestException("No list offers it.");
    }

    /// <summary>Where a player finds the level, in words.</summary>
    public static List<string> OffersOf(LevelEntry level)
    {
        List<string> offers = [];
        if (LevelCatalogue.Sequence.ToList().IndexOf(level.Number) is >= 0 and var index)
            offers.Add($"level {index + 1}");
        if (level.On != Shelf.Sequence)
            offers.Add($"{level.On} {level.List}".Trim());
        return offers;
    }

    public static Component RulesOf(LevelEntry level) =>
        Scenes.All<Component>().FirstOrDefault(SolutionOf(level).RulesType.IsInstanceOfType)
        ?? throw new PlaytestException($"Its scene has no {SolutionOf(level).RulesType.Name}.");

    private static Solution SolutionOf(LevelEntry level) => Solution.Find(level) ?? throw new PlaytestException("It has no solution.");
}
