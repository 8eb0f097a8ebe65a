/*
 * Checks where RemoteConfigManager takes its values from: built-in defaults, a fetched
 * remote-config.json in the storage root, and the copy it caches in Prefs. Each test opens a
 * TestWorld, adds a manager to a new Node and reads keys back from it. Fetch writes the file and
 * then calls the static RemoteConfigManager.instance, so a manager has to be added before Fetch is
 * used.
 */
using static Quorrel.Game.TypeRemoteConfig;

namespace Quorrel.Game.Tests;

public class RemoteConfigTests
{
    private static string SourcePath => Path.Join(Storage.Root.Path, "remote-config.json");

    [Fact]
    public void EveryKeyHasADefaultFromTheStart()
    {
        using var world = new TestWorld();
        var config = new Node().Add<RemoteConfigManager>();
        Assert.Equal(60, config.GetValue(save_me_time_add));
        Assert.All(
            Enum.GetValues<TypeRemoteConfig>().Except([inter_capping]),
            key => Assert.NotEmpty(config.GetValueString(key)));

        // No file exists in this world, so there is nothing to fetch and nothing may be cached.
        config.InitializeRemoteConfig();
        Assert.False(Prefs.Has(RemoteConfigManager.cachingRemoteConfigKey));
    }

    [Fact]
    public void FetchedValuesAreAnnouncedCachedAndKeptUntilTheFileGoes()
    {
        using var world = new TestWorld();
        var (config, notices) = (new Node().Add<RemoteConfigManager>(), 0);
        config.onRemoteConfigFetched.Add(() => notices++);
        Fetch("""{"save_me_time_add":30,"min_time_limit":"soon","capping_show_inter_by_level":"0:0;10:2;50:3"}""");

        // "soon" is not a number, so min_time_limit reads as 120 while its neighbour's 30 is still
        // accepted.
        Assert.Equal((1, 30, 120), (notices, config.GetValue(save_me_time_add), config.GetValue(min_time_limit)));
        // The number before each colon is the level at which that capping stops: 9 falls under
        // 10:2, 10 moves on to 50:3, and 50 is past the last pair and gives 0.
        Assert.Equal([2, 3, 0], new[] { 9, 10, 50 }.Select(RemoteConfigManager.remoteInterCappingByLevel.GetInterCappingLevel));
        // The file never named inter_start_level, so the cache holds the whole set of values,
        // written as text.
        Assert.Contains("\"inter_start_level\":\"3\"", Prefs.GetString(RemoteConfigManager.cachingRemoteConfigKey));

        world.Restart();
        config = new Node().Add<RemoteConfigManager>();
        Assert.Equal(30, config.GetValue(save_me_time_add));
        // With the file gone, the next initialization must drop the 30 and return to the default.
        File.Delete(SourcePath);
        config.InitializeRemoteConfig();
        Assert.Equal(60, config.GetValue(save_me_time_add));
    }

    [Theory]
    [InlineData("""{"save_me_time_add":5""", "FetchComplete was unsuccessful")]
    [InlineData("""{"save_me_time_add":5,"capping_show_inter_by_level":"0:0;ten"}""", "is not a level and a capping")]
    public void ABadFetchChangesNothing(string json, string error)
    {
        using var world = new TestWorld();
        world.ExpectError(error);
        var config = new Node().Add<RemoteConfigManager>();
        Fetch("""{"save_me_time_add":30}""");
        // Added after the good fetch, so the bad one alone could set it off. In the second case
        // the 5 is readable, yet the broken capping list must reject the whole file.
        config.onRemoteConfigFetched.Add(() => Log.Error("A bad fetch was announced."));
        Fetch(json);
        Assert.Equal(30, config.GetValue(save_me_time_add));
    }

    private static void Fetch(string json)
    {
        Directory.CreateDirectory(Storage.Root.Path);
        File.WriteAllText(SourcePath, json);
        RemoteConfigManager.instance.InitializeRemoteConfig();
    }
}
