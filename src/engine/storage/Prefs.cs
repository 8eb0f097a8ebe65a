/*
 * Passes each call to the store of the current data folder, which keeps changes in memory until a
 * save.
 */
namespace Quorrel.Engine;

/// <summary>The <see cref="PreferenceStore"/> of the current data folder.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up at each call, so a change of Storage.Current takes effect at once.
    /// </summary>
    private static PreferenceStore Store => Storage.Current.Prefs;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>
    /// Drops the key's value of another type: after SetFloat("a", 2), SetInt("a", 1) makes
    /// GetFloat("a") give its fallback.
    /// </summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>
    /// Empties memory only; the file keeps the old values until the next save.
    /// </summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Load"/>
    public static T? Load<T>(string key, Func<string, T?> parse) where T : class => Store.Load(key, parse);

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => Store.Save();
}
