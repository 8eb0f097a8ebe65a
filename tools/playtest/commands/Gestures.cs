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

    /// <summary>
    /// Seconds the hand takes to act on what it waited for. The window's clock can fall behind the mouse's on a busy
    /// machine, and the hand's moves are repeated blind, so each waits past the moment it needs by more than a slow frame.
    /// </summary>
    private const float BlindPatience = 0.5f;

    private static void Record(GameSession game, TextWriter output)
    {
        // Every move is a person's, the clicks that open a dish included.
        (game.Hand.Limits, game.Hand.Patience) = (HandLimit.All, BlindPatience);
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
