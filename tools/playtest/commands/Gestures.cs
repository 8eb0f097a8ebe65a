using System.Globalization;

namespace Quorrel.Playtest;

/// <summary>A first level's solution as a new player meets it, written out for a real mouse to repeat.</summary>
internal static class Gestures
{
    /// <summary>A line a touch: press, move or release, the pixel from the top left, and the seconds since the touch before.</summary>
    public static void WriteFirstLevel(int seed, TextWriter output)
    {
        using var game = new GameSession(seed);
        game.Launch();
        game.Hand.Click("Play");
        var level = game.WaitForLevelAt(0);
        Record(game, output);
        Sweep.Solve(game, level);
    }

    /// <summary>From the cooking home that a first launch shows: the first dish opened, played and won.</summary>
    public static void WriteFirstDish(int seed, TextWriter output)
    {
        using var game = new GameSession(seed);
        game.LaunchCooking();
        game.WaitForCookingHome();
        Record(game, output);
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        Sweep.Solve(game, game.WaitForDishAt(0));
    }

    /// <summary>
    /// A level's solution from the moment that the game started with --level shows it, by a hand that misses by up to
    /// <paramref name="wobble"/> pixels. The first pause counts from the level's first frame.
    /// </summary>
    public static void WriteLevel(LevelEntry level, int seed, float wobble, TextWriter output)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        game.Hand.Wobble = wobble;
        Record(game, output);
        Sweep.Solve(game, level);
    }

    private static void Record(GameSession game, TextWriter output)
    {
        var last = GameTime.Frame;
        game.Hand.Touched += (phase, point) =>
        {
            var seconds = (GameTime.Frame - last) / (float)GameTime.TargetFrameRate;
            last = GameTime.Frame;
            var (x, y) = (Maths.RoundToInt(point.X), Maths.RoundToInt(Screen.Height - point.Y));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{phase.ToString().ToLowerInvariant()} {x} {y} {seconds:0.000}"));
        };
    }
}
