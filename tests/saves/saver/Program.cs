// Starts as the game does on the data folder given, prints what each store loaded, then saves a new generation of
// progress to every store, again and again, until it is killed or half a minute has passed. Every line is flushed at once.
//
//   loaded NAME GENERATION WHOLE   one a store, after the game's own load
//   saved GENERATION               once every store holds that generation on disk
//   log LEVEL TEXT                 any warning or error
using Quorrel.PetGame;

var folder = args[0];
Log.Written += entry =>
{
    if (entry.Level >= LogLevel.Warning)
        Console.WriteLine($"log {entry.Level} {entry.Message.ReplaceLineEndings(" ")}");
};

using var folderLock = FolderLock.Take(folder);
World.Start(1);
Storage.Open(folder);
GameBoot.RegisterScenesAndAssets();
GameBoot.CreateManagers();

Store[] stores =
[
    new("game", QuorrelDataManager.Instance.GetGameDataString, QuorrelDataManager.Instance.SetGameDataString, () => QuorrelDataManager.Instance.SaveData()),
    new("event", QuorrelEventDataManager.Instance.GetGameDataString, QuorrelEventDataManager.Instance.SetGameDataString, () => QuorrelEventDataManager.Instance.SaveData()),
    new("pet", PetSystemDataManager.Instance.GetGameDataString, PetSystemDataManager.Instance.SetGameDataString, () => PetSystemDataManager.Instance.SaveData()),
    // As the game does every few seconds: handed to the writer's thread, which saving the store then waits for.
    new("prefs", (key, fallback) => Prefs.GetString(key, fallback), Prefs.SetString, () =>
    {
        World.Get<StorageState>().FlushLater();
        Prefs.Save();
    }),
];

var newest = 0;
foreach (var store in stores)
{
    var text = store.Get(Progress.Key, "");
    var generation = Progress.Generation(text);
    newest = Math.Max(newest, generation);
    Console.WriteLine($"loaded {store.Name} {generation} {(text == "" || text == Progress.Text(generation) ? "whole" : "torn")}");
}

// Killing is the test's job; the limit only keeps a saver whose test has gone from running on.
for (var (generation, end) = (newest + 1, Environment.TickCount64 + 30_000); Environment.TickCount64 < end; generation++)
{
    foreach (var store in stores)
    {
        store.Set(Progress.Key, Progress.Text(generation));
        store.Save();
    }
    Console.WriteLine($"saved {generation}");
}

internal sealed record Store(string Name, Func<string, string, string> Get, Action<string, string> Set, Action Save);

internal static class Progress
{
    public const string Key = "saver-progress";

    /// <summary>The generation and then a tail of varying length that repeats it, so that a torn write shows.</summary>
    public static string Text(int generation) =>
        $"{generation}:" + string.Concat(Enumerable.Repeat($"{generation}.", 200 + generation * 37 % 3000));

    public static int Generation(string text) => int.TryParse(text.Split(':')[0], out var generation) ? generation : 0;
}
