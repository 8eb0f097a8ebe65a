using System.Diagnostics;
using Xunit.Abstractions;

namespace Quorrel.Saves.Tests;

/// <summary>
/// Kills a process that saves through the game's stores, or on every other lane the cooking mode's, at random moments. The next start, through the game's own
/// load path, must find each store holding the generation it last saved or the one it was writing: never a torn
/// file, an older one or none; and in the main game the microphone's leave, once saved, still given.
/// </summary>
public sealed class KillWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 200;
    private const int Lanes = 10;
    private const int MainStores = 4, CookingStores = 5;
    private const int Seed = 20261228;
    // Only keeps a start that hangs from holding the test for good: on a busy machine ten starting at once can each take
    // tens of seconds to load.
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);
    private static readonly string Saver = Path.Join(AppContext.BaseDirectory, "Quorrel.Saver.dll");

    private readonly string root = Path.Join(Path.GetTempPath(), $"quorrel-kill-{Guid.NewGuid():N}");

    [Fact]
    public async Task EveryStartAfterAKillFindsTheOldProgressOrTheNew()
    {
        var clock = Stopwatch.StartNew();
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(lane, Kills / Lanes)));
        var savedGenerations = await Task.WhenAll(lanes);

        // A run that never got to save would prove nothing.
        Assert.True(savedGenerations.Sum() >= Kills / 4, $"Only {savedGenerations.Sum()} generations were saved.");
        output.WriteLine($"{Kills} kills took {clock.Elapsed.TotalSeconds:0.0} s; the lanes saved {string.Join(", ", savedGenerations)} generations.");
    }

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    /// <returns>The generation that every store holds at the end.</returns>
    private async Task<int> RunLane(int lane, int kills)
    {
        var folder = Path.Join(root, $"lane-{lane}");
        var isCooking = lane % 2 == 1;
        var stores = isCooking ? CookingStores : MainStores;
        var random = new Random(Seed + lane);
        Dictionary<string, int> held = [];
        var writing = 0;
        // Once a generation is saved, so is the leave that the saver gave before it.
        var isConsentKept = false;

        for (var start = 0; start <= kills; start++)
        {
            var where = $"Lane {lane}, start {start}";
            var isLast = start == kills;

            // Some kills come while the game is still starting, which may write too.
            var isEarly = !isLast && random.Next(4) == 0;
            var delay = random.Next(0, isEarly ? 400 : 150);

            using var saver = Start(folder, isCooking);
            using var limit = new CancellationTokenSource(StartLimit);
            var killer = isEarly ? Task.Delay(delay, limit.Token).ContinueWith(_ => Kill(saver), TaskScheduler.Default) : Task.CompletedTask;
            try
            {
                Dictionary<string, int> loaded = [];
                for (var line = await saver.StandardOutput.ReadLineAsync(limit.Token); line is not null; line = await saver.StandardOutput.ReadLineAsync(limit.Token))
                {
                    Assert.False(line.StartsWith("log "), $"{where}: {line}");
                    if (line.StartsWith("consent "))
                    {
                        Assert.True(!isConsentKept || line == "consent 1", $"{where}: the microphone's leave was lost.");
                        continue;
                    }
                    if (line.StartsWith("saved "))
                    {
                        var saved = int.Parse(line["saved ".Length..]);
                        Assert.Equal(writing, saved);
                        held = held.Keys.ToDictionary(name => name, _ => saved);
                        writing = saved + 1;
                        isConsentKept = !isCooking;
                        continue;
                    }

                    var (name, generation, isWhole) = ParseLoaded(line, where);
                    Assert.True(isWhole, $"{where}: {name} holds a torn generation {generation}.");
                    Assert.True(
                        generation == held.GetValueOrDefault(name) || generation == writing,
                        $"{where}: {name} holds generation {generation}, but only {held.GetValueOrDefault(name)} or {writing} were possible.");
                    loaded[name] = generation;
                    if (loaded.Count < stores)
                        continue;

                    (held, writing) = (loaded, loaded.Values.Max() + 1);
                    if (!isEarly && !isLast)
                        await Task.Delay(delay, limit.Token);
                    if (!isEarly)
                        Kill(saver);
                }

                await saver.WaitForExitAsync(limit.Token);
                await killer;
                Assert.True(!isLast || loaded.Count == stores, $"{where}: the saver ended with code {saver.ExitCode} before it had loaded.");
            }
            finally
            {
                // A failed check leaves no saver behind to write into the next test's folder.
                Kill(saver);
            }
        }

        return held.Values.Min();
    }

    private static void Kill(Process saver)
    {
        try
        {
            saver.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }
    }

    private static Process Start(string folder, bool isCooking)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Saver);
        start.ArgumentList.Add(folder);
        if (isCooking)
            start.ArgumentList.Add("--cooking");
        return Process.Start(start)!;
    }

    private static (string Name, int Generation, bool IsWhole) ParseLoaded(string line, string where)
    {
        var parts = line.Split(' ');
        Assert.True(parts is ["loaded", _, _, _], $"{where}: expected a store, got \"{line}\".");
        return (parts[1], int.Parse(parts[2]), parts[3] == "whole");
    }
}
