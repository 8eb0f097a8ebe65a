/*
 * Runs one playtest command from its words and answers an exit code: 0 when done, 1 when an item
 * failed, 2 when the words were refused. Run first lifts the options out of the word list, so that
 * what remains can be matched by its shape. A first switch handles commands that choose no levels;
 * the rest resolve a choice against the shipped levels and go through a second switch. Commands
 * that check many items go through Tally, where one item's exception does not stop the next. The
 * window is opened only through the delegate given to Run, which may be null.
 */
using System.Globalization;

namespace Quorrel.Playtest;

/// <summary>The commands of the ./playtest script.</summary>
public static class Playtest
{
    /// <summary>
    /// Refuse prints this on the error stream. Nothing ties it to the parsing, so a new command
    /// needs a line here as well as an arm in one of Run's two switches.
    /// </summary>
    private const string Usage = """
        usage: ./playtest COMMAND, where X is a family, scene numbers joined by commas, or all
          list [X]                          the levels and where they are offered
          play X [--seed N] [--film DIR]    runs their solutions, and on seed 1 holds each thumbnail to its level
          play X --film DIR --frames N      a denser film of N frames, and the frames where the picture jumps
          play X --film DIR --frames N --span A-B   the same between A and B seconds after the first press
          play X --film DIR --opening [--width W]   the first frame as the level opens, before the first press; W pixels wide
          play X --clumsy [--seed N] [--film DIR]   runs their solutions with a hand that misses each aim by up to 20 pixels
          play X [--clumsy] --window        runs them in the real window with its pointer, which aims where things are there
          monkey X [--seed N]               plays them with random input
          monkey X --menus [--seed N]       presses at random over them, their HUD and dialogs, then finds the way home
          bake X                            writes their thumbnails and hints
          layout X [--seed N]               what breaks the layout rules, at the start, at each hint, while carried and at the win
          sheet X DIR                       contact sheets of their opening frames
          screens DIR [TOUR] [--language L] a picture of every menu and popup, in English or the language L
          rooms DIR                         a picture of every room with its named places, and a sheet of all
          bench [X | engine]                timings, worst first
          bench window [X]                  frame times in the real window while they are played
          bench window book                 frame times in the real window while the cooking book's pages are dragged
          bench window pizza                frame times in the real window while the pizza kitchen serves two orders
          bench window win                  frame times in the real window while the first level's win card stands open
          bench window open X               time from the home's press to each level's first frame, and its first two seconds' frames
          bench window next X               the same, each opened by Next on the win card of the one before it
          bench memory [X]                  resident memory over 200 levels played in one game
          bench memory [X] --every-from N   the same, and from the Nth level on each level's peak while played and
                                            its memory with the win card settled, which the usual samples skip
          bench launch                      seconds from launch to the first frame and to the home, in both modes
          gestures [--cooking] [--seed N]   the first level's (or dish's) solution from a first launch, as mouse moves
          gestures N [--clumsy] [--seed N]  level N's solution, opened as --level N opens it, as mouse moves
          pizza [--seed N] [--film DIR]     a day of five orders in the pizza kitchen, served by its solution
        """;

    /// <param name="openWindow">Opens the desktop's window, where the whole game is built in.</param>
    public static int Run(string[] arguments, Func<IFrameWindow>? openWindow = null)
    {
        // A copy, because taking an option removes its words, and the caller's array must stay as
        // it was. The patterns below count words, so every option has to be out before the first
        // switch.
        List<string> words = [.. arguments];
        var film = TakeOption(words, "--film");
        // The default passes through the same parse as a typed value, so an absent option cannot
        // be refused while a word that is no number is.
        if (!int.TryParse(TakeOption(words, "--frames") ?? $"{Film.UsualFrames}", out var frames) || frames < 2)
            return Refuse(Usage);
        if (!int.TryParse(TakeOption(words, "--width") ?? $"{Film.UsualWidth}", out var width) || width < 64)
            return Refuse(Usage);
        var fromOpening = words.Remove("--opening");
        var clumsy = words.Remove("--clumsy");
        var inWindow = words.Remove("--window");
        var inMenus = words.Remove("--menus");
        var language = TakeOption(words, "--language") ?? Locale.English.Code;
        // With the option absent the start is int.MaxValue, a position that no list of levels
        // reaches.
        if (!int.TryParse(TakeOption(words, "--every-from") ?? $"{int.MaxValue}", out var everyFrom) || everyFrom < 1)
            return Refuse(Usage);
        if (!int.TryParse(TakeOption(words, "--seed") ?? "1", out var seed))
            return Refuse(Usage);
        (float, float)? span = null;
        if (TakeOption(words, "--span") is { } spanWords)
        {
            // Splitting at the hyphen must give just two parts, so "3-7.5" becomes 3 to 7.5, while
            // "-1-2" gives three parts and is refused, as is an empty span such as "2-2". The
            // invariant culture keeps the point as the decimal sign on any machine.
            if (spanWords.Split('-') is not [var from, var to] || !float.TryParse(from, CultureInfo.InvariantCulture, out var a)
                || !float.TryParse(to, CultureInfo.InvariantCulture, out var b) || b <= a)
                return Refuse(Usage);
            span = (a, b);
        }

        // The order of the cases matters: the three named window benches come before the case that
        // refuses a missing window, and that one comes before those that fill in "all". Words that
        // no case matches fall through to the choice of levels below.
        switch (words)
        {
            case ["screens", var folder, .. var only]:
                // With no words after the folder every tour is taken, as All holds on an empty
                // list. Several words narrow the choice: a tour's name must contain each of them.
                var tours = ScreenTour.All.Where(tour => only.All(part => tour.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
                return Tally(tours, tour => ScreenTour.Photograph(tour, folder, language));
            case ["rooms", var folder]:
                return Do(() => RoomSheets.Write(folder));
            case ["pizza"]:
                return Do(() => PizzaFilm.Play(seed, 5, film));
            case ["gestures"]:
                Gestures.WriteFirstLevel(seed, Console.Out);
                return 0;
            case ["gestures", "--cooking"]:
                Gestures.WriteFirstDish(seed, Console.Out);
                return 0;
            // The number is compared as text with the shipped ones. If none matches, the case does
            // not apply, and the words end in one of the refusals below.
            case ["gestures", var number] when LevelCatalogue.Shipped.FirstOrDefault(level => $"{level.Number}" == number) is { } level:
                Gestures.WriteLevel(level, seed, clumsy ? ClumsyWobble : 0, Console.Out);
                return 0;
            case ["bench", "engine"]:
                EngineBench.Run();
                return 0;
            case ["bench", "launch"]:
                return LaunchBench.Run();
            case ["bench", "window", "win"] when openWindow is not null:
                return Do(() => WindowBench.WinCard(openWindow));
            case ["bench", "window", "book"] when openWindow is not null:
                return Do(() => WindowBench.Book(openWindow));
            case ["bench", "window", "pizza"] when openWindow is not null:
                return Do(() => WindowBench.Pizza(openWindow));
            // Past this case a window or memory bench has a delegate, which is what the
            // openWindow! in the second switch relies on.
            case ["bench", "window" or "memory", ..] when openWindow is null:
                return Refuse("The window benches need the whole game: ./playtest bench window, without a family.");
            case ["bench", "window", "open" or "next"]:
                return Refuse("Name the levels to open, as in: ./playtest bench window open 1601,1660,295.");
            // "bench memory" becomes "bench memory all", the shape that the second switch expects.
            // The next case does the same for a bare "list" or "bench".
            case ["bench", "window" or "memory"]:
                words.Add("all");
                break;
            case ["list" or "bench"]:
                words.Add("all");
                break;
            // Also guards the words[1] below, which needs at least two words.
            case [] or [_]:
                return Refuse(Usage);
        }

        // The choice is the fourth word after "open" or "next", the third for the other window and
        // memory benches, and else the second. The longest pattern stands first, since the second
        // one would take "open" itself for the choice.
        var choice = words switch
        {
            ["bench", "window", "open" or "next", var listed] => listed,
            ["bench", "window" or "memory", var chosen, ..] => chosen,
            _ => words[1],
        };
        // Filtering the catalogue gives its order, not the order typed, and a number typed twice
        // counts once. A wrong number in a list is passed over as long as another matches.
        var levels = LevelCatalogue.Shipped.Where(level => IsChosen(level, choice)).ToList();
        if (levels.Count == 0)
            return Refuse($"There is no level or family '{choice}'.");

        // Each arm fixes the number of words, so a mistyped option is caught here: "play all --sed
        // 3" still has four words and gets the usage. The window arm precedes the clumsy one
        // because it takes the wobble itself.
        return words switch
        {
            ["play", _] when inWindow => PlayInWindow(levels, seed, clumsy ? ClumsyWobble : 0, openWindow),
            ["play", _] when clumsy => Tally(levels, level => PlayClumsily(level, seed, film, new FilmShape(frames, span, width, fromOpening))),
            ["play", _] => Tally(levels, level => Play(level, seed, film, new FilmShape(frames, span, width, fromOpening))),
            ["monkey", _] when inMenus => Tally(levels, level => Monkey.Roam(level, seed)),
            ["monkey", _] => Monkeys(levels, seed),
            ["bake", _] => Tally(levels, Bakery.Bake),
            ["layout", _] => LayoutReport.Run(levels, seed),
            ["list", _] => Do(() => levels.ForEach(List)),
            ["bench", _] => Do(() => LevelBench.Run(levels)),
            ["bench", "window", _] => Do(() => WindowBench.Frames(levels, openWindow!)),
            ["bench", "window", "open", _] => Do(() => OpeningBench.Run(levels, openWindow!, fromWin: false)),
            ["bench", "window", "next", _] => Do(() => OpeningBench.Run(levels, openWindow!, fromWin: true)),
            ["bench", "memory", _] => Do(() => WindowBench.Memory(levels, openWindow!, everyFrom)),
            ["sheet", _, var folder] => Do(() => Film.ContactSheets(levels, folder)),
            _ => Refuse(Usage),
        };
    }

    /// <summary>
    /// A family must match whole and in the same case. Numbers match as text between commas, so
    /// "1601,1660" picks two levels, but "01601" picks none.
    /// </summary>
    private static bool IsChosen(LevelEntry level, string choice) =>
        choice == "all" || choice == level.Family || choice.Split(',').Contains($"{level.Number}");

    /// <summary>
    /// One line a level, its fields parted by tabs. A question mark stands where no solution is
    /// found.
    /// </summary>
    private static void List(LevelEntry level) => Console.WriteLine(string.Join(
        '\t', level.Number, level.Family, Solution.Find(level)?.RulesType.Name ?? "?", string.Join(", ", Sweep.OffersOf(level)), level.Title));

    // A fingertip's slip on a phone, in the game's 1080-pixel-wide screen: about two millimetres.
    private const float ClumsyWobble = 20;

    /// <summary>
    /// Carries the film options, already checked by Run, to both ways of playing. A null Span means
    /// that no range was asked for.
    /// </summary>
    private readonly record struct FilmShape(int Frames, (float, float)? Span, int Width, bool FromOpening)
    {
        /// <summary>Films a run of the level in this shape, where a folder for it was asked for.</summary>
        public void Shoot(LevelEntry level, int seed, string? folder, float wobble = 0)
        {
            if (folder is not null)
                Film.Shoot(level, seed, folder, Frames, Span, Width, FromOpening, wobble);
        }
    }

    /// <summary>
    /// Passes if nothing throws. The film comes first, so a level whose solution then fails has
    /// already been filmed.
    /// </summary>
    private static void Play(LevelEntry level, int seed, string? film, FilmShape shape)
    {
        shape.Shoot(level, seed, film);
        var solved = Sweep.Play(level, seed);
        // Pictures are baked on the first seed.
        if (seed == 1)
            Sweep.CheckThumbnail(level, solved);
    }

    /// <summary>
    /// Film and check get the same seed and wobble. No thumbnail is compared here.
    /// </summary>
    private static void PlayClumsily(LevelEntry level, int seed, string? film, FilmShape shape)
    {
        shape.Shoot(level, seed, film, ClumsyWobble);
        Sweep.PlayClumsily(level, seed, ClumsyWobble);
    }

    private static int PlayInWindow(List<LevelEntry> levels, int seed, float wobble, Func<IFrameWindow>? openWindow)
    {
        // Run's own check for a missing window covers only the benches, so playing needs this one.
        if (openWindow is null)
            return Refuse("Playing in the window needs the whole game, which ./playtest builds for --window.");
        // One window serves all the levels, and closes once the tally is printed.
        using var window = openWindow();
        return Tally(levels, level => WindowPlay.Play(level, seed, wobble, window));
    }

    /// <summary>Plays at random, and reports the levels that random input wins, quickest first.</summary>
    private static int Monkeys(List<LevelEntry> levels, int seed)
    {
        // Filled by the callback while Tally runs, so it can be read only afterwards.
        List<(LevelEntry Level, float Seconds)> won = [];
        var failed = Tally(levels, level =>
        {
            // A null means that random input did not win. Neither outcome counts as a failure;
            // only an exception does, and the exit code is the tally's alone.
            if (Monkey.Play(level, seed) is { } seconds)
                won.Add((level, seconds));
        });
        Console.WriteLine(won.Count == 0
            ? "Random input won none of them."
            : $"Random input won {won.Count} of {levels.Count}, each too easy or taking a wrong play:");
        foreach (var (level, seconds) in won.OrderBy(each => each.Seconds))
            Console.WriteLine($"  {level} in {seconds:0.0} s");
        return failed;
    }

    /// <summary>
    /// Calls the check on each item in turn, and takes a return for a pass and an exception for a
    /// failure. Of ten items with one throwing, it prints "9 passed, 1 failed" and answers 1. An
    /// empty sequence answers 0.
    /// </summary>
    private static int Tally<T>(IEnumerable<T> items, Action<T> check)
    {
        var (passed, failed) = (0, 0);
        foreach (var item in items)
        {
            try
            {
                check(item);
                passed++;
            }
            catch (Exception error)
            {
                failed++;
                Console.WriteLine($"FAILED {item}: {error.Message}");
                // The inner exception, where there is one, holds the trace of the first cause. An
                // exception that was never thrown has no trace, hence the empty fallback.
                var trace = (error.InnerException ?? error).StackTrace?.Split('\n') ?? [];
                // Keeps the first four frames that have a source line, leaving out those in the
                // hand and sweep folders, which would crowd out the level's own.
                foreach (var line in trace.Where(line => line.Contains(":line ") && !line.Contains("/hand/") && !line.Contains("/sweep/")).Take(4))
                    Console.WriteLine(line);
            }
        }
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes the first use of the option with the word after it: from "play all --seed 3" it
    /// answers "3" and leaves "play all". An option that ends the line has no value, so it answers
    /// null and stays among the words.
    /// </summary>
    private static string? TakeOption(List<string> words, string name)
    {
        var at = words.IndexOf(name);
        if (at < 0 || at == words.Count - 1)
            return null;

        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>
    /// Lets a command without a result stand as a switch arm. Exceptions are not caught here,
    /// unlike in Tally, and leave Run.
    /// </summary>
    private static int Do(Action command)
    {
        command();
        return 0;
    }

    /// <summary>
    /// Answers 2, which a script can tell from the 1 of a failed check.
    /// </summary>
    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
