using System.Diagnostics;

namespace Quorrel.Saves.Tests;

/// <summary>
/// Kills a process that saves through the game's stores at random moments. The next start, through the game's own
/// load path, must find each store holding the generation it last saved or the one it was writing: never a torn
/// file, an older one or none.
/// </summary>
public sealed class KillWhileSavingTests : IDisposable
{
    private const int Kills = 200;
    private const int Lanes = 10;
    private const int Seed = 20261228;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);
    private static readonly string Saver = Path.Join(AppContext.BaseDirectory, "Quorrel.Saver.dll");

    private readonly string root = Path.Join(Path.GetTempPath(), $"quorrel-kill-{Guid.NewGuid():N}");

    [Fact]
    public async Task EveryStartAfterAKillFindsTheOldProgressOrTheNew()
    {
        var clock = Stopwatch.StartNew();
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(lane, Kills / Lanes)));
        var savedGenerations = await Task.WhenAll(lanes);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), $"The kills took {clock.Elapsed}.");
        // A run that never got to save would prove nothing.
        Assert.All(savedGenerations, generation => Assert.True(generation > Kills / Lanes, $"Only {generation} generations saved."));
    }

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    /// <returns>The newest generation that was saved.</returns>
    private async Task<int> RunLane(int lane, int kills)
    {
        var folder = Path.Join(root, $"lane-{lane}");
        var random = new Random(Seed + lane);
        Dictionary<string, int> held = [];
        var writing = 0;

        for (var kill = 0; kill <= kills; kill++)
        {
            using var saver = Start(folder);
            try
            {
                var loaded = new Dictionary<string, int>();
                while (loaded.Count < 4)
                {
                    var line = await ReadLine(saver, $"lane {lane}, start {kill}");
                    var (name, generation, whole) = ParseLoaded(line, lane, kill);
                    Assert.True(whole, $"Lane {lane}, start {kill}: {name} holds a torn generation {generation}.");
                    Assert.True(
                        generation == held.GetValueOrDefault(name) || generation == writing,
                        $"Lane {lane}, start {kill}: {name} holds generation {generation}, but only {held.GetValueOrDefault(name)} or {writing} were possible.");
                    loaded[name] = generation;
                }

                held = loaded;
                writing = loaded.Values.Max() + 1;
                if (kill == kills)
                    break;

                // Anywhere from the first write to a few hundred saves later.
                await Task.Delay(random.Next(0, 150));
                saver.Kill();
                await saver.WaitForExitAsync();
                for (var line = await saver.StandardOutput.ReadLineAsync(); line is not null; line = await saver.StandardOutput.ReadLineAsync())
                {
                    Assert.False(line.StartsWith("log "), $"Lane {lane}, start {kill}: {line}");
                    if (line.StartsWith("saved ") && int.Parse(line["saved ".Length..]) is var saved)
                    {
                        Assert.Equal(writing, saved);
                        held = held.Keys.ToDictionary(name => name, _ => saved);
                        writing = saved + 1;
                    }
                }
            }
            finally
            {
                // A failed check leaves no saver behind to write into the next test's folder.
                if (!saver.HasExited)
                    saver.Kill();
            }
        }

        return held.Values.Min();
    }

    private static Process Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Saver);
        start.ArgumentList.Add(folder);
        return Process.Start(start)!;
    }

    private static async Task<string> ReadLine(Process saver, string where)
    {
        using var limit = new CancellationTokenSource(StartLimit);
        var line = await saver.StandardOutput.ReadLineAsync(limit.Token);
        if (line is null)
        {
            await saver.WaitForExitAsync(limit.Token);
            Assert.Fail($"{where}: the saver ended with code {saver.ExitCode} before it had loaded.");
        }
        Assert.False(line.StartsWith("log "), $"{where}: {line}");
        return line;
    }

    private static (string Name, int Generation, bool IsWhole) ParseLoaded(string line, int lane, int kill)
    {
        var parts = line.Split(' ');
        Assert.True(parts is ["loaded", _, _, _], $"Lane {lane}, start {kill}: expected a store, got \"{line}\".");
        return (parts[1], int.Parse(parts[2]), parts[3] == "whole");
    }
}
