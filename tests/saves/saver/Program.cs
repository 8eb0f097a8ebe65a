// Starts as the game does on the data folder given, in the main game or with --cooking in the cooking mode, prints what
// each store loaded, then saves a new generation of progress to every store, again and again, until it is killed or half
// a minute has passed. Every line is flushed at once.
//
//   loaded NAME GENERATION WHOLE   one a store, after the game's own load
//   consent 0|1                    in the main game, whether the microphone was allowed; it is allowed at once if not
//   saved GENERATION               once every store holds that generation on disk
//   log LEVEL TEXT                 any warning or error
using Quorrel.Cooking;
using Quorrel.PetGame;

var folder = args[0];
var isCooking = args.Contains("--cooking");
Log.Written += entry =>
{
    if (entry.Level >= LogLevel.Warning)
        Console.WriteLine($"log {entry.Level} {entry.Message.ReplaceLineEndings(" ")}");
};

using var folderLock = FolderLock.Take(folder);
World.Start(1);
Storage.Open(folder);
// As the game does every few seconds: handed to the writer's thread, which saving the store then waits for.
var prefs = new Store("prefs", (key, fallback) => Prefs.GetString(key, fallback), Prefs.SetString, () =>
{
    World.Get<StorageState>().FlushLater();
    Prefs.Save();
});
Store[] stores;
if (isCooking)
{
    Storage.Current = Storage.Cooking;
    CookingBoot.RegisterScenes();
    CookingBoot.CreateManagers();
    stores =
    [
        new("base", CookingSystemDataManager.Instance.GetString, CookingSystemDataManager.Instance.SetString, () => CookingSystemDataManager.Instance.SaveData()),
        new("dishes", CookingLevelsDataManager.Instance.GetGameDataString, CookingLevelsDataManager.Instance.SetGameDataString, () => CookingLevelsDataManager.Instance.SaveData()),
        new("orders", FoodOrderDataManager.Instance.GetGameDataString, FoodOrderDataManager.Instance.SetGameDataString, () => FoodOrderDataManager.Instance.SaveData()),
        new("restaurant", RestaurantModeDataManager.Instance.GetGameDataString, RestaurantModeDataManager.Instance.SetGameDataString, () => RestaurantModeDataManager.Instance.SaveData()),
        prefs,
    ];
}
else
{
    GameBoot.RegisterScenesAndAssets();
    GameBoot.CreateManagers();
    stores =
    [
        new("game", QuorrelDataManager.Instance.GetGameDataString, QuorrelDataManager.Instance.SetGameDataString, () => QuorrelDataManager.Instance.SaveData()),
        new("event", QuorrelEventDataManager.Instance.GetGameDataString, QuorrelEventDataManager.Instance.SetGameDataString, () => QuorrelEventDataManager.Instance.SaveData()),
        new("pet", PetSystemDataManager.Instance.GetGameDataString, PetSystemDataManager.Instance.SetGameDataString, () => PetSystemDataManager.Instance.SaveData()),
        prefs,
    ];
}

var newest = 0;
foreach (var store in stores)
{
    var text = store.Get(Progress.Key, "");
    var generation = Progress.Generation(text);
    newest = Math.Max(newest, generation);
    Console.WriteLine($"loaded {store.Name} {generation} {(text == "" || text == Progress.Text(generation) ? "whole" : "torn")}");
}

// The voice game's leave to listen, given once as a player would, must outlive every later kill.
if (!isCooking)
{
    Console.WriteLine($"consent {(Microphone.HasPermission ? 1 : 0)}");
    if (!Microphone.HasPermission)
        Microphone.AnswerPermission(true);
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
