using System.Runtime.CompilerServices;
using Quorrel.PetGame;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>What every level must prove, under its real host and HUD.</summary>
public static class Sweep
{
    /// <summary>How long a level may take to end once the last input is in.</summary>
    private const float LongestEnding = 20;

    /// <summary>How much longer than its solution's a wrong play's ending is watched for.</summary>
    private const float EndingMargin = 5;

    /// <summary>
    /// Its solution wins it, and if <paramref name="thorough"/> passes the layout check and wins again after a retry; its
    /// input alone, fed to a fresh world, wins it too; and that input without its last gesture, the first half of it, or
    /// none at all for as long as a win may take, does not.
    /// </summary>
    /// <returns>The solution's input, and the thumbnail that its run takes.</returns>
    public static Solved Play(LevelEntry level, int seed, bool thorough = true)
    {
        var solved = Record(level, seed, thorough);
        var recording = solved.Input;
        var ended = Replay(level, seed, recording);
        if (ended.Outcome != Outcome.Completed)
            throw new PlaytestException($"Its solution's input alone, fed to a fresh world, does not win it: a solution must win by input, never by calling the level or moving its objects (seed {seed}).");

        // A wrong play is given the time that the solution's ending took, and some.
        var ending = Math.Min(LongestEnding, (ended.Frame - recording.Frames) / (float)GameTime.TargetFrameRate + EndingMargin);
        var gestures = recording.Gestures;
        List<(int Gestures, string Complaint)> wrongPlays = level.EndsEarly ? [] :
        [
            (gestures - 1, $"It is won without the last of its solution's {gestures} gestures"),
            (gestures / 2, $"It is won by the first {gestures / 2} of its solution's {gestures} gestures"),
        ];
        foreach (var (count, complaint) in wrongPlays.DistinctBy(play => play.Gestures).Where(play => play.Gestures > 0))
        {
            if (Replay(level, seed, recording.FirstGestures(count), ending: ending).WonAsWellAs(ended) is { } frame)
                throw new PlaytestException($"{complaint} (frame {frame} of the replay, seed {seed}): it must not end before it is done, and if it rightly may, its attribute says EndsEarly.");
        }

        // Waiting for as long as the solution took and its ending may, a two-player game included, must not end it as well.
        if (Replay(level, seed, recording.FirstGestures(0), recording.Frames / (float)GameTime.TargetFrameRate).WonAsWellAs(ended) is { } idle)
            throw new PlaytestException($"It is won by waiting (frame {idle}, seed {seed}).");
        return solved;
    }

    /// <summary>Its solution, played by a hand that misses each press and drop by up to <paramref name="wobble"/> pixels, still wins it.</summary>
    public static void PlayClumsily(LevelEntry level, int seed, float wobble)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        game.Hand.Wobble = wobble;
        Solve(game, level);
    }

    /// <summary>Runs the solution on the open level and waits for the win to begin.</summary>
    public static void Solve(GameSession game, LevelEntry level)
    {
        var rules = RulesOf(level);
        var limits = game.Hand.Limits;
        game.Hand.Limits = HandLimit.All;
        try
        {
            SolutionOf(level).Play(game.Hand, rules);
            if (game.Hand.IsDown)
                game.Hand.Release();
        }
        finally
        {
            game.Hand.Limits = limits;
        }

        game.Hand.WaitUntil(() => Outcomes.Of(rules = Follow(level, rules)) != Outcome.Open, LongestEnding, "the level is won");
        if (Outcomes.Of(rules) == Outcome.Failed)
            throw new PlaytestException($"Its solution loses it (frame {GameTime.Frame}, seed {game.Seed}).");
    }

    /// <summary>
    /// Solves it in a fresh world and records the input and the thumbnail; if thorough, checks the layout too and solves
    /// it once more after a retry.
    /// </summary>
    public static Solved Record(LevelEntry level, int seed, bool thorough = true)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        // Shuffled and generated scenes lay out anew on each seed, so the layout is judged on every seed swept.
        using var layout = LayoutCheck.Watch(game, level);
        var thumbnail = new ThumbnailShot(game.Hand);
        var recording = InputQueue.Record();
        Solve(game, level);
        InputQueue.StopRecording();
        thumbnail.Stop();
        // The ending that follows is watched until the win card opens, within the seconds it was always given.
        var ended = layout.RunToTheCard();
        game.DrawOnce();
        game.Run(Math.Max(0, 5 - ended));
        if (thorough)
        {
            var first = Watch(level);
            game.Open(level);
            Solve(game, level);
            game.DrawOnce();
            game.Run(5);
            CheckLetGo(first);
        }
        return new(recording, thumbnail.Picture);
    }

    // Apart, so that nothing in the caller's frame holds the rules.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(LevelEntry level) => new(RulesOf(level));

    // Whatever outlives a scene and still refers to a finished run keeps all of it, its pictures and paint included.
    private static void CheckLetGo(WeakReference first)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (first.IsAlive)
            throw new PlaytestException("Its first run is still held after a retry: something that outlives a scene (a static field, an engine module, an event of a lasting object) refers to it, and keeps all that it made.");
    }

    /// <summary>Feeds recorded input to the level in a fresh world with the same seed, and waits for an ending.</summary>
    /// <param name="idleFirst">Seconds to wait beyond the input before the ending's time begins.</param>
    private static Ending Replay(LevelEntry level, int seed, InputRecording input, float idleFirst = 0, float ending = LongestEnding)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        var rules = RulesOf(level);
        var end = input.Frames + Maths.RoundToInt((idleFirst + ending) * GameTime.TargetFrameRate);
        for (var frame = 0; frame < end; frame++)
        {
            input.Feed(frame);
            game.Step();
            rules = Follow(level, rules);
            if (Outcomes.Of(rules) is not Outcome.Open and var outcome)
                return new(outcome, frame, (rules as IScoredLevel)?.CurrentScore ?? 0);
        }
        return new(Outcome.Open, end, 0);
    }

    /// <summary>How a replay ended, and in which of its frames.</summary>
    private readonly record struct Ending(Outcome Outcome, int Frame, int Score)
    {
        /// <summary>The frame in which it ended as well as the solution did, if it did: for an endless run, with as much scored.</summary>
        public int? WonAsWellAs(Ending solved) => Outcome == Outcome.Completed && Score >= solved.Score ? Frame : null;
    }

    /// <summary>
    /// Has pictures baked from the run that its solution makes now, on seed 1, a thumbnail that still looks like it, and
    /// a list that offers it.
    /// </summary>
    public static void CheckOffered(LevelEntry level, Solved solution)
    {
        if (!Content.Exists(level.ThumbnailPath) || !level.HintPaths.Any())
            throw new PlaytestException($"It has no thumbnail or no hint: run ./playtest bake {level.Number}");
        if (!Content.Exists(level.PicturesRunPath) || Content.ReadText(level.PicturesRunPath).Trim() != NameOf(solution.Input))
            throw new PlaytestException($"Its thumbnail and hints were baked from another run of its solution: run ./playtest bake {level.Number}");
        CheckThumbnail(level, solution);
        if (OffersOf(level).Count == 0)
            throw new PlaytestException("No list offers it.");
    }

    /// <summary>The thumbnail that the list's card and a pack's tab show as the level's picture still looks like it.</summary>
    public static void CheckThumbnail(LevelEntry level, Solved solution)
    {
        if (solution.Thumbnail is not { } taken || !Content.Exists(level.ThumbnailPath))
            return;
        using var baked = SKImage.FromEncodedData(Content.PathOf(level.ThumbnailPath));
        var how = "it cannot be read";
        if (baked is null || ThumbnailShot.IsStale(taken, baked, out how))
            throw new PlaytestException($"Its thumbnail pictures it as it was before its art changed ({how}): run ./playtest bake {level.Number}");
    }

    /// <summary>What names a run of a solution: the digest of its input.</summary>
    public static string NameOf(InputRecording run) => $"{run.Hash():x16}";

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

    /// <summary>The rules of the level now: one that starts over after a miss by loading its scene again has new ones.</summary>
    public static Component Follow(LevelEntry level, Component rules) =>
        rules.IsDestroyed && Scenes.All<Component>().FirstOrDefault(SolutionOf(level).RulesType.IsInstanceOfType) is { } again
            ? again
            : rules;

    private static Solution SolutionOf(LevelEntry level) => Solution.Find(level) ?? throw new PlaytestException("It has no solution.");
}
