/*
 * Downloads the files that a bundle still lacks, and passes scene and template loads on to Scenes
 * and Assets. UpdateBundle makes sure that the catalogue can be read, CheckAndDownloadGroup finds
 * the missing files, and DownloadGroup fetches them one after another. The outcome reaches
 * onComplete as true or false, at once when there is nothing to fetch. Sizes and progress are kept
 * in the world's Downloads for screens to read.
 */
namespace Quorrel.Game;

/// <summary>Downloads the bundles of the <see cref="BundleCatalogue"/>, and loads scenes and templates by key.</summary>
public static class MGAddressableManager
{
    private const double BytesPerMegabyte = 1 << 20;

    public enum BundleId { RemoteScene = 0, RemoteBoss = 1 }

    public static IReadOnlyDictionary<string, string> bundleTitles { get; } = new Dictionary<string, string>
    {
        [nameof(BundleId.RemoteScene)] = "Multiplayer",
        [nameof(BundleId.RemoteBoss)] = "Bosses",
    };

    public static IReadOnlyList<string> builtInScenes { get; } = ["Init", "Test", "Home", "Level"];

    /// <summary>Download sizes in megabytes, to one decimal.</summary>
    public static Dictionary<string, float> bundleSizes => World.Get<Downloads>().Sizes;

    /// <summary>From 0 to 1. A bundle has an entry only while it downloads.</summary>
    public static Dictionary<string, float> bundleProgress => World.Get<Downloads>().Progress;

    /// <summary>The progress of all downloads, weighted by size; 1 when there are none.</summary>
    public static float totalProgress
    {
        get
        {
            // With 30 MB half done and 10 MB complete, this gives (15 + 10) / 40 = 0.625. A bundle
            // under 0.05 MB has a rounded size of 0 and so no weight; if no others are
            // downloading, the result is 1.
            var size = bundleProgress.Keys.Sum(bundleSizes.GetValueOrDefault);
            return size == 0 ? 1 : bundleProgress.Sum(bundle => bundleSizes.GetValueOrDefault(bundle.Key) * bundle.Value) / size;
        }
    }

    public static void UpdateBundle(BundleId bundleId, Action<bool>? onComplete, MGProgressBar? progressBar = null) =>
        UpdateBundle(bundleId.ToString(), onComplete, progressBar);

    public static void UpdateBundle(string bundleId, Action<bool>? onComplete, MGProgressBar? progressBar = null)
    {
        Log.Info("Attempting to load addressable bundle: " + bundleId);
        // The first read of Bundles parses the catalogue, so it is tried under guard here, and a
        // file that cannot be read becomes a false result instead of an exception.
        if (Guarded.Run(() => _ = BundleCatalogue.Current.Bundles))
            CheckAndDownloadGroup(bundleId, onComplete, progressBar);
        else
            Fail("Failed to initialize Addressables.", onComplete);
    }

    public static void CheckAndDownloadGroup(string bundleId, Action<bool>? onComplete, MGProgressBar? progressBar = null)
    {
        // Null means that the catalogue has no such bundle; an empty list means that its files are
        // all in the data folder.
        if (BundleCatalogue.Current.Missing(bundleId) is not { } files)
        {
            Fail("Failed to get addressable download size.", onComplete);
            return;
        }

        // Counts only the missing files, so it shrinks after a partial download and is 0 when
        // nothing is left. 1,572,864 bytes give 1.5. The sum is a long because an int sum would
        // throw past 2 GB.
        bundleSizes[bundleId] = (float)Math.Round(files.Sum(file => (long)file.bytes) / BytesPerMegabyte, 1);
        if (files.Count > 0)
        {
            MGCoroutineHost.StartCor(DownloadGroup(bundleId, files, onComplete, progressBar));
            return;
        }
        Log.Info("No addressable assets to download, they are likely already cached.");
        onComplete?.Invoke(true);
    }

    /// <summary>
    /// Answers true for any key without looking it up, and before it returns.
    /// </summary>
    public static void CheckSceneExists(string key, Action<bool> callback) => callback(true);

    public static bool IsBuiltIn(string address) => builtInScenes.Contains(address);

    /// <summary>A built-in scene is always loaded alone and at once, and gives no handle.</summary>
    public static SceneLoad? LoadScene(string address, LoadMode loadMode = LoadMode.Single, bool activateOnLoad = true)
    {
        // Both loadMode and activateOnLoad are ignored here, and callers must expect the null.
        if (IsBuiltIn(address))
        {
            Scenes.Load(address);
            return null;
        }

        Log.Info("Addressable LoadScene " + address);
        // With activateOnLoad false the scene is held, and the caller has to release it through
        // the returned load.
        var load = Scenes.Load(address, loadMode, held: !activateOnLoad);
        if (load.IsValid)
            load.Then(_ => Log.Info("Scene successfully loaded: " + address));
        return load;
    }

    public static SceneLoad? LoadSceneAsync(string address, LoadMode mode) => LoadScene(address, mode);

    /// <summary>
    /// The callback also runs when loading fails, with null, so callers must check the template.
    /// </summary>
    public static void LoadObj(string key, Action<Node?> onComplete) => Assets.Load<Node>(key).Then(template =>
    {
        if (template is null)
            Log.Error("Load addressable object failed.");
        else
            Log.Info("Loaded addressable object: " + template.Name);
        onComplete(template);
    });

    /// <summary>
    /// Runs as a coroutine, so the dictionaries, the bar and onComplete are touched between frames
    /// while the file work happens on other threads.
    /// </summary>
    private static IEnumerator DownloadGroup(
        string bundleId, List<BundleFile> files, Action<bool>? onComplete, MGProgressBar? progressBar)
    {
        var server = OutsideServices.Current.Settings.ContentServer;
        var total = files.Sum(file => (float)file.bytes);
        bundleProgress[bundleId] = 0;
        var progress = 0f;
        foreach (var file in files)
        {
            // With no server set, download stays null: the wait ends at once and the check below
            // reports a failure.
            var download = server is null ? null : BundleCatalogue.Download(file, server);
            yield return Wait.While(() => download is { IsCompleted: false });
            // One failed file ends the whole bundle. Files already fetched stay on disk, so the
            // next attempt asks only for the rest.
            if (download is not { IsCompletedSuccessfully: true })
            {
                bundleProgress.Remove(bundleId);
                Fail("Failed to download addressable assets.", onComplete);
                yield break;
            }
            // Moves by whole files, weighted by bytes: files of 30 and 10 bytes take it to 0.75
            // and then to 1.
            bundleProgress[bundleId] = progress += file.bytes / total;
            // The bar may have gone while the file was on its way, so it is checked at each use.
            progressBar.OrNull()?.progress = progress;
            Log.Info($"Addressable load progress: {progress}");
        }

        // Removed before onComplete runs, so that a listener no longer sees this bundle as
        // downloading.
        bundleProgress.Remove(bundleId);
        progressBar.OrNull()?.progress = 1;
        Log.Info("All addressable assets in the group successfully downloaded.");
        onComplete?.Invoke(true);
    }

    private static void Fail(string error, Action<bool>? onComplete)
    {
        Log.Error(error);
        onComplete?.Invoke(false);
    }

    /// <summary>
    /// Held by the world and not in static fields, so a fresh world starts with no sizes or
    /// progress.
    /// </summary>
    private sealed class Downloads
    {
        public Dictionary<string, float> Sizes { get; } = [];
        public Dictionary<string, float> Progress { get; } = [];
    }
}
