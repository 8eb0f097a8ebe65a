using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>Frame times in the real window while each solution plays, and memory over a long run of levels.</summary>
internal static class WindowBench
{
    private const int LongRun = 200;
    private const int EarlySample = 20;
    private const float WinCardSeconds = 15;
    private const float RestedCardSeconds = 4;
    private const float HomeSeconds = 4;
    private static readonly TimeSpan HomeSettling = TimeSpan.FromSeconds(2);

    private sealed record Row(LevelEntry Level, double P50, double P95, double Worst, double TickP95, double DrawP95, double DrawCpu, double CpuP95, int Frames);

    public static void Frames(IReadOnlyList<LevelEntry> levels, Func<IFrameWindow> open)
    {
        using var window = open();
        Console.WriteLine($"drawing with {window.Renderer}; frame = tick + draw + present, every other frame of play");
        // Wall time depends on what else the machine runs; the CPU time that drawing takes, over all threads, much less.
        Console.WriteLine("draw CPU = the mean CPU time of the whole process while a frame is drawn and presented, and its 95th percentile");

        // The first level pays for compiling the engine and the renderer's shaders.
        TryMeasure(levels[0], window);
        Console.WriteLine("scene\tp50 ms\tp95 ms\tworst ms\ttick p95\tdraw p95\tdraw CPU\tCPU p95\tframes\ttitle");
        var rows = levels.Select(level => TryMeasure(level, window)).OfType<Row>().OrderByDescending(row => row.P95).ToList();
        foreach (var row in rows)
            Console.WriteLine($"{row.Level.Number}\t{row.P50:0.0}\t{row.P95:0.0}\t{row.Worst:0}\t{row.TickP95:0.0}\t{row.DrawP95:0.0}\t{row.DrawCpu:0.0}\t{row.CpuP95:0.0}\t{row.Frames}\t{row.Level.Title}");
        Console.WriteLine($"{rows.Count(row => row.P95 >= 16)} of {rows.Count} levels at 16 ms or more at the 95th percentile");
    }

    /// <summary>Plays levels one after another in one game, through the launcher, and samples resident memory.</summary>
    /// <param name="everyFrom">From this level on, each level is also sampled in itself, without going home.</param>
    public static void Memory(IReadOnlyList<LevelEntry> levels, Func<IFrameWindow> open, int everyFrom = int.MaxValue)
    {
        using var window = open();
        using var game = new GameSession();
        // The game mixes what it plays for its sound device, and keeps the short effects that it made for that.
        var speaker = Audio.Connect();
        var samples = new float[2 * Mixer.SampleRate];
        var frame = 0;
        // The highest resident memory seen while a level plays, read every few frames with nothing collected first.
        long peak = 0;
        var played = 0;
        // The hand looks as a player does, at the window's pixels.
        game.Hand.SightScale = window.Scale;
        game.Stepped += () =>
        {
            speaker.Fill(samples.AsSpan(0, 2 * Mixer.SampleRate / GameTime.TargetFrameRate));
            // Every few frames is enough to upload every picture that is shown.
            if (++frame % 3 == 0)
                window.Show();
            if (played >= everyFrom && frame % 6 == 0)
                peak = Math.Max(peak, Environment.WorkingSet >> 20);
        };

        Console.WriteLine($"drawing with {window.Renderer}");
        // In a level its own content counts too; back on the home only what the run keeps.
        Console.WriteLine($"levels\tresident MB in the level\tat the home\tmanaged MB\tscene\theld in the level\tat the home\t{MemoryBreakdown.Header}, at the home");
        for (played = 1; played <= LongRun; played++)
        {
            var level = levels[(played - 1) % levels.Count];
            peak = 0;
            try
            {
                game.Open(level);
                Sweep.Solve(game, level);
                game.Run(1);
            }
            catch (Exception error) when (error is PlaytestException or TimeoutException or InvalidOperationException)
            {
                Console.WriteLine($"{level.Number} failed: {error.Message}");
                // A finger left down by a solution that gave up would fail every level after it in the same game.
                if (game.Hand.IsDown)
                    game.Hand.Release();
            }

            if (played is 1 or EarlySample or LongRun || played % 20 == 0)
            {
                if (played >= everyFrom)
                    Console.WriteLine($"{played} in level\t\tpeak {peak}\t\t{level.Number}");
                SettleOnWinCard(game);
                var inLevel = Resident();
                var heldInLevel = Held(window);
                Scenes.Load(GameConsts.HomeSceneName);
                game.WaitForHome();
                SettleOnHome(game);
                var atHome = Resident();
                Console.WriteLine($"{played}\t{inLevel}\t{atHome}\t{GC.GetTotalMemory(false) >> 20}\t{level.Number}\t{heldInLevel}\t{Held(window)}\t{MemoryBreakdown.Line()}");
            }
            else if (played >= everyFrom)
            {
                var playedPeak = peak;
                SettleOnWinCard(game);
                Console.WriteLine($"{played} in level\t{Resident()}\tpeak {playedPeak}\t{GC.GetTotalMemory(false) >> 20}\t{level.Number}\t{Held(window)}\t{MemoryBreakdown.Line()}");
            }
        }
    }

    // The same moment of every level: the win card left open a few seconds after its rays have come to rest, once the veil
    // under them is one kept picture and the window has let go of what that left unused. A second after the win, the card
    // was still to come in some levels and opening in others.
    private static void SettleOnWinCard(GameSession game)
    {
        if (!Within(game, WinCardSeconds, () => Scenes.Find<DialogWinGameQuorrel>() is not null))
            return;
        var rays = Scenes.Find<SlowTurn>();
        var angle = float.NaN;
        _ = Within(game, WinCardSeconds, () =>
        {
            var last = angle;
            angle = rays?.Node.LocalAngle ?? 0;
            return angle == last;
        });
        game.Run(RestedCardSeconds);
    }

    // The window hands the allocator's free pages back a second after a scene shows by the clock, and purges textures
    // every 60 frames drawn: a second of play into the home came before those in some runs and after them in others, as
    // the machine's load set how far the clock had run.
    private static void SettleOnHome(GameSession game)
    {
        var shown = Stopwatch.GetTimestamp();
        game.Run(HomeSeconds);
        while (Stopwatch.GetElapsedTime(shown) < HomeSettling)
            game.Step();
    }

    private static bool Within(GameSession game, float seconds, Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * GameTime.TargetFrameRate)
                return false;
            game.Step();
        }
        return true;
    }

    // What the sprites' rasters, the renderer's textures, each kind of native block, the managed heap, the C allocator and
    // the pictures of sheets hold, in MB; none of it is trimmed or collected on the way.
    private static string Held(IFrameWindow window)
    {
        static string Mb(long bytes) => $"{bytes / (1024.0 * 1024):0.0}";
        var (rasters, rasterBytes) = Sprite.RastersKept;
        var (textures, textureBytes) = window.TexturesKept;
        var native = string.Join(' ', NativeBuffers.Held.Select(kind => $"{kind.Kind}={Mb(kind.Bytes)}"));
        var (used, free) = MemoryBreakdown.Malloc();
        var pictures = Sprite.PicturesKept;
        return $"rasters {rasters}: {Mb(rasterBytes)}, textures {textures}: {Mb(textureBytes)}, native {native}, "
            + $"managed {Mb(GC.GetGCMemoryInfo().HeapSizeBytes)}, malloc {used} used {free} free, pictures {pictures.Count}: {Mb(pictures.Bytes)}";
    }

    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 >> 20;
    }

    /// <summary>Frame times while a finger drags the cooking book's pages to and fro, turning some and letting others fall back.</summary>
    public static void Book(Func<IFrameWindow> open)
    {
        using var window = open();
        using var game = new GameSession();
        List<double> frames = [];
        var tick = 0.0;
        var recording = false;
        game.Measured += (time, _) => tick = time.TotalMilliseconds;
        game.Stepped += () =>
        {
            var start = Stopwatch.GetTimestamp();
            window.Show();
            if (recording)
                frames.Add(tick + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        game.LaunchCooking();
        game.WaitForCookingHome();
        game.RunUntil(() => Scenes.Find<Quorrel.Cooking.UITabMainLvCampaign>() is { StateUI: >= Quorrel.Cooking.UIStateCooking.Loaded });
        game.Run(2);
        Console.WriteLine($"drawing with {window.Renderer}; frame = tick + draw + present, every frame while a page is held");
        var book = Scenes.Find<Quorrel.Cooking.UIPagesFlipControl>()!;
        for (var round = 0; round < 6; round++)
        {
            var forward = book.MainInteractPageIndex < book.PageCount - 1;
            var from = new Vec2(forward ? 880 : 260, 900);
            game.Hand.Press(Aim.OnScreen(from));
            recording = true;
            game.Hand.MoveTo(Aim.OnScreen(from + (forward ? -620 : 620, round % 3 == 2 ? 80 : 0)), 700);
            game.Run(0.4f);
            game.Hand.Release();
            game.Run(0.6f);
            recording = false;
        }
        frames.Sort();
        Console.WriteLine($"p50 {At(frames, 50):0.0} ms\tp95 {At(frames, 95):0.0} ms\tworst {frames[^1]:0.0} ms\tframes {frames.Count}");
    }

    /// <summary>Frame times from the first level's win until its card has opened, counted its stickers and settled, and then, every frame.</summary>
    public static void WinCard(Func<IFrameWindow> open)
    {
        using var window = open();
        using var game = new GameSession();
        List<(double Draw, double Cpu)> frames = [], opening = [];
        List<(double Draw, double Cpu)>? recording = null;
        game.Stepped += () =>
        {
            var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            window.Show();
            recording?.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds));
        };
        var level = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        game.Open(level);
        Sweep.Solve(game, level);
        recording = opening;
        game.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        game.Run(8);
        recording = frames;
        game.Run(4);
        recording = null;
        Console.WriteLine($"drawing with {window.Renderer}; draw = draw + present, every frame from the win until the card has settled, then of four seconds with it open");
        foreach (var (name, list) in (ReadOnlySpan<(string, List<(double Draw, double Cpu)>)>)[("opening", opening), ("open", frames)])
        {
            var draws = list.Select(frame => frame.Draw).Order().ToList();
            Console.WriteLine($"{name}\tdraw p50 {At(draws, 50):0.0} ms\tdraw p95 {At(draws, 95):0.0} ms\tworst {draws[^1]:0.0} ms\tdraw CPU {list.Average(frame => frame.Cpu):0.0} ms\tframes {list.Count}");
        }
    }

    /// <summary>Frame times while the pizza kitchen's solution serves two orders, every frame.</summary>
    public static void Pizza(Func<IFrameWindow> open)
    {
        using var window = open();
        using var game = new GameSession();
        List<double> frames = [], ticks = [], draws = [];
        var tick = 0.0;
        game.Measured += (time, _) => tick = time.TotalMilliseconds;
        game.Stepped += () =>
        {
            var start = Stopwatch.GetTimestamp();
            window.Show();
            var draw = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            ticks.Add(tick);
            draws.Add(draw);
            frames.Add(tick + draw);
        };
        game.OpenPizzaKitchen();
        game.Run(3);
        frames.Clear();
        ticks.Clear();
        draws.Clear();
        Console.WriteLine($"drawing with {window.Renderer}; frame = tick + draw + present, every frame of two orders");
        KitchenSolution.ServeDay(game.Hand, 2);
        foreach (var list in (List<double>[])[frames, ticks, draws])
            list.Sort();
        Console.WriteLine($"p50 {At(frames, 50):0.0} ms\tp95 {At(frames, 95):0.0} ms\tworst {frames[^1]:0.0} ms\ttick p95 {At(ticks, 95):0.0}\tdraw p95 {At(draws, 95):0.0}\tframes {frames.Count}");
    }

    private static Row? TryMeasure(LevelEntry level, IFrameWindow window)
    {
        try
        {
            return Measure(level, window);
        }
        catch (Exception error) when (error is PlaytestException or TimeoutException or InvalidOperationException)
        {
            Console.WriteLine($"{level.Number} could not be measured: {error.Message}");
            return null;
        }
    }

    private static Row Measure(LevelEntry level, IFrameWindow window)
    {
        using var game = new GameSession();
        // The hand looks as a player does, at the window's pixels: looking at full size would rasterise between the timed
        // frames pictures that the window never draws, and the next frame would upload them.
        game.Hand.SightScale = window.Scale;
        List<(double Tick, double Draw, double Cpu)> frames = [];
        var tick = 0.0;
        var recording = false;
        game.Measured += (time, _) => tick = time.TotalMilliseconds;
        game.Stepped += () =>
        {
            // Half the frames tell the same story in half the time; what an undrawn frame would upload, the next pays.
            if (GameTime.Frame % 2 == 0)
                return;
            // The process's own count, finer than the scheduler's ticks, so that single frames can be told apart.
            var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            window.Show();
            if (recording)
                frames.Add((tick, Stopwatch.GetElapsedTime(start).TotalMilliseconds, (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds));
        };

        // Opening is the loading screen's business; the frames that count are those of play.
        game.Open(level);
        recording = true;
        Sweep.Solve(game, level);
        recording = false;

        var totals = frames.Select(frame => frame.Tick + frame.Draw).Order().ToList();
        return new(level, At(totals, 50), At(totals, 95), totals[^1], At([.. frames.Select(f => f.Tick).Order()], 95),
            At([.. frames.Select(f => f.Draw).Order()], 95), frames.Average(f => f.Cpu), At([.. frames.Select(f => f.Cpu).Order()], 95),
            frames.Count);
    }

    private static double At(List<double> sorted, int percentile) => sorted[(sorted.Count - 1) * percentile / 100];
}
