using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorrel.Playtest;

/// <summary>Launches the built game a few times on one data folder in each mode, and reads from its log when it showed what.</summary>
internal static partial class LaunchBench
{
    private const int Launches = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static int Run()
    {
        var game = Directory.EnumerateDirectories(Path.Join(AppContext.BaseDirectory, "../../Quorrel.Desktop"), "release*")
            .Select(folder => Path.Join(folder, "Quorrel.Desktop")).FirstOrDefault(File.Exists);
        if (game is null)
        {
            Console.Error.WriteLine("Build the game first: dotnet build -c Release src/desktop");
            return 1;
        }

        return Bench(game, cooking: false) == 0 ? Bench(game, cooking: true) : 1;
    }

    private static int Bench(string game, bool cooking)
    {
        var data = Directory.CreateTempSubdirectory("quorrel-launch-").FullName;
        try
        {
            Console.WriteLine($"{(cooking ? "cooking launch" : "launch")}\tfirst frame s\thome s");
            List<(double First, double Home)> times = [];
            for (var launch = 1; launch <= Launches; launch++)
            {
                var (first, home) = Launch(game, data, cooking, out var lastError);
                if (double.IsNaN(first))
                {
                    // A game that quits before its first frame (no display, say) would otherwise read as NaN seconds.
                    Console.Error.WriteLine($"The game showed no frame. {lastError}".TrimEnd());
                    return 1;
                }
                times.Add((first, home));
                Console.WriteLine($"{(launch == 1 ? cooking ? "first run" : "first run, to its title" : launch)}\t{first:0.00}\t{home:0.00}");
                if (launch == 1 && !cooking)
                    HavePlayed(data);
            }
            Console.WriteLine($"median of the later\t{Median(times.Select(t => t.First)):0.00}\t{Median(times.Select(t => t.Home)):0.00}");
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (double First, double Home) Launch(string game, string data, bool cooking, out string lastError)
    {
        string[] arguments = cooking ? ["--data", data, "--tester", "--cooking"] : ["--data", data, "--tester"];
        var start = new ProcessStartInfo(game, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new PlaytestException($"{game} did not start");
        var lastLine = "";
        process.ErrorDataReceived += (_, e) => lastLine = e.Data is { Length: > 0 } text ? text : lastLine;
        process.BeginErrorReadLine();
        var (first, home) = (double.NaN, double.NaN);
        var deadline = DateTime.UtcNow + Patience;
        try
        {
            while (double.IsNaN(home) && DateTime.UtcNow < deadline && process.StandardOutput.ReadLine() is { } line)
            {
                if (Shown().Match(line) is { Success: true } seen)
                {
                    var seconds = double.Parse(seen.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
                    (first, home) = seen.Groups[1].Value == "First frame" ? (seconds, home) : (first, seconds);
                }
            }
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
        lastError = lastLine;
        return (first, home);
    }

    /// <summary>Later launches of the main game go to the home, as for a player who has pressed play once; the cooking mode has no title.</summary>
    private static void HavePlayed(string data)
    {
        World.Start(1);
        try
        {
            Storage.Open(data);
            Storage.Main.Prefs.SetInt("firstOpen", 1);
            Storage.Flush();
        }
        finally
        {
            World.Stop();
        }
    }

    // The first launch reads every file cold and goes elsewhere, so only the later ones make the median.
    private static double Median(IEnumerable<double> values) => values.Skip(1).Order().ElementAt((Launches - 1) / 2);

    [GeneratedRegex(@"(First frame|Home shown|Cooking home shown|First-run title shown) ([0-9.]+) s after launch")]
    private static partial Regex Shown();
}
