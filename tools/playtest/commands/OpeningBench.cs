/*
 * Times level openings in a real window by driving one game session through a sequence of levels
 * and printing a row for each one requested. Run puts a lead level ahead of those, makes the
 * result the game's own sequence, then reaches them from the home's list or through Next. Watch
 * hooks the session's events: it draws the window at each step and, while an opening is under way,
 * records the first frame, the end of the transition and the frame times. Its Opening method
 * resets these, runs the callback that presses, and steps the game until enough frames are in.
 */
using System.Diagnostics;
using Quorrel.Home;

namespace Quorrel.Playtest;

/// <summary>
/// How long each level takes to open in the real window, from the home's list or from the win card's Next, and how its
/// first two seconds run. Every level is opened once, the first time in the game, as a player's first visit is.
/// </summary>
internal static class OpeningBench
{
    /// <summary>
    /// Turned into a count of frames at the target rate, so a slow machine watches for longer than
    /// this by the clock.
    /// </summary>
    private const float WatchedSeconds = 2;
    private const float Settling = 1.5f;

    private sealed record Opening(LevelEntry Level, double FirstFrame, double Ready, double Worst, double P95, int Frames, long Compiled, double CompileMs);

    public static void Run(IReadOnlyList<LevelEntry> levels, Func<IFrameWindow> open, bool fromWin)
    {
        using var window = open();
        using var game = new GameSession();
        var watch = new Watch(window, game);
        // A level of its own before them pays for the code that every level's first opening needs, the host's and the HUD's.
        var families = levels.Select(level => level.Family).ToHashSet();
        // Throws when the requested levels cover the families of the whole sequence, since no lead
        // is then left to choose.
        var lead = LevelCatalogue.Sequence.Select(LevelCatalogue.Find).OfType<LevelEntry>().First(level => !families.Contains(level.Family));
        List<LevelEntry> sequence = [lead, .. levels];
        // The game's list must keep this order, because an index into sequence is also the
        // position picked on the home.
        GameSession.Override(nameof(TypeRemoteConfig.level_sequence_v36), string.Join(',', sequence.Select(level => level.Number)));
        game.OpenHome(() => GameSession.WinFirstLevels(sequence.Count - 1));
        game.CloseBanners();

        Console.WriteLine($"drawing with {window.Renderer}; every frame drawn; after {lead.Number} ({lead.Family}), opened first");
        Console.WriteLine(fromWin
            ? "each opened by Next on the win card of the one before it"
            : "each opened from the home's list, and the home shown again after it");
        Console.WriteLine("compiled, compile ms = the methods that the game's thread compiled from the press to the first frame, and the time it took");
        Console.WriteLine("first frame = ms from the press to the first frame drawn with the level's scene; ready = until the transition is over; "
            + $"worst and p95 = frame times (tick + draw + present) over the {WatchedSeconds:0} s after the first frame");
        Console.WriteLine("scene\tfrom\tfirst frame ms\tready ms\tworst ms\tp95 ms\tframes\tcompiled\tcompile ms\tcontext\tfamily\ttitle");

        if (fromWin)
        {
            game.PickFromHome(0);
            game.WaitForLevelAt(0);
        }
        for (var index = 1; index < sequence.Count; index++)
        {
            var level = sequence[index];
            Opening opening;
            var from = fromWin ? "next" : "home";
            if (fromWin)
            {
                // The card with Next belongs to the level before, so that one is solved here,
                // outside the timed part.
                Sweep.Solve(game, sequence[index - 1]);
                game.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is { IsShowed: true }, 20, "the win dialog shows");
                game.Run(Settling);
                var at = index;
                // The callback runs within this call and may change the route, so the row printed
                // below names the one really taken.
                opening = watch.Opening(level, () =>
                {
                    game.Hand.Click("Next");
                    // At a few points of the sequence the game goes on to the home instead.
                    game.RunUntil(() => Scenes.FindLoaded(level.SceneName) is not null || UIHomeQuorrel.IsExistInstance, 30, "Next leads on");
                    if (Scenes.FindLoaded(level.SceneName) is not null)
                        return;
                    game.WaitForHome();
                    game.CloseBanners();
                    // The press restarts the clock, which keeps the detour over the home out of
                    // the figures.
                    game.PickFromHome(at, pressing: watch.Press);
                    from = "home";
                });
            }
            else
            {
                game.Run(Settling);
                var at = index;
                opening = watch.Opening(level, () => game.PickFromHome(at, pressing: watch.Press));
                Scenes.Load(GameConsts.HomeSceneName);
                game.WaitForHome();
            }
            Console.WriteLine($"{level.Number}\t{from}\t{opening.FirstFrame:0}\t{opening.Ready:0}\t{opening.Worst:0.0}\t{opening.P95:0.0}\t{opening.Frames}\t{opening.Compiled}\t{opening.CompileMs:0}\t{ContextOf(level)}\t{level.Family}\t{level.Title}");
        }
    }

    // Code in a collectible context is compiled as it first runs, not ahead.
    private static string ContextOf(LevelEntry level) =>
        System.Runtime.Loader.AssemblyLoadContext.GetLoadContext(level.SceneType.Assembly) is { IsCollectible: true } ? "own" : "shared";

    private sealed class Watch
    {
        private readonly GameSession game;
        private readonly List<double> frames = [];
        /// <summary>
        /// The moment of the press and the compile counter as it stood then; compiled is the growth
        /// from there to the first frame.
        /// </summary>
        private long asked, compiledBefore, compiled;
        private TimeSpan compilingBefore, compiling;
        /// <summary>
        /// Null between openings, when steps still draw the window but record nothing.
        /// </summary>
        private string? scene;
        /// <summary>
        /// The instance loaded before the press, if any: only a different one counts as the level's
        /// arrival, so reopening a scene is not taken as done at once.
        /// </summary>
        private Scene? before;
        /// <summary>
        /// The last two are NaN until their moment is reached, which is how the step handler knows
        /// what is still to be recorded.
        /// </summary>
        private double tick, first, ready;

        public Watch(IFrameWindow window, GameSession game)
        {
            this.game = game;
            game.Measured += (time, _) => tick = time.TotalMilliseconds;
            game.Stepped += () =>
            {
                var start = Stopwatch.GetTimestamp();
                // The frame that this draws shows the level if its scene is in by now.
                var shows = scene is not null && Scenes.FindLoaded(scene) is { } loaded && loaded != before;
                window.Show();
                if (!shows)
                    return;
                if (double.IsNaN(first))
                {
                    // Read after the window has shown the frame, so drawing and presenting it are
                    // included.
                    first = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
                    // Counts this thread's methods only, so Press has to run on the thread that
                    // steps the game.
                    compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
                    compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore;
                }
                else
                    frames.Add(tick + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // Reached only once the scene has shown, so ready is never below the first frame's
                // time; both can fall on the same frame.
                if (double.IsNaN(ready) && !TransitionManager.IsRunning)
                    ready = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
            };
        }

        /// <summary>Starts the clock again, at the press that asks for the level.</summary>
        public void Press()
        {
            asked = Stopwatch.GetTimestamp();
            compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            compilingBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        }

        public Opening Opening(LevelEntry level, Action ask)
        {
            (scene, before, first, ready) = (level.SceneName, Scenes.FindLoaded(level.SceneName), double.NaN, double.NaN);
            frames.Clear();
            Press();
            // This may itself step the game as far as the first frame, so the reset and the clock
            // must come before it.
            ask();
            var watched = Maths.RoundToInt(WatchedSeconds * GameTime.TargetFrameRate);
            try
            {
                game.RunUntil(() => frames.Count >= watched && !double.IsNaN(ready), 30, $"{level.SceneName} has shown for {WatchedSeconds} s");
            }
            catch (TimeoutException error)
            {
                throw new PlaytestException($"{error.Message}, with {GameSession.Screens()} showing");
            }
            scene = null;
            // A late end of the transition leaves more frames than wanted; the surplus is dropped
            // so that levels compare over equal spans.
            List<double> sorted = [.. frames.Take(watched).Order()];
            // With 120 frames the worst is at index 119 and the 95th percentile at 119 * 95 / 100
            // = 113.
            return new(level, first, ready, sorted[^1], sorted[(sorted.Count - 1) * 95 / 100], sorted.Count, compiled,
                compiling.TotalMilliseconds);
        }
    }
}
