using System.Text.Json;

namespace Quorrel.Cooking.Pizza;

/// <summary>Reads and writes the kitchen's saved records through the bridge.</summary>
public static class PizzaSaves
{
    public const string ProgressKey = "pizza_mode_data";
    public const string BoosterKey = "pizza_mode_booster_data_v4";
    public const string TutorialKey = "TutorialData";

    /// <summary>Where a value that could not be read is kept, so that the player's data is not lost with it.</summary>
    public static string DamagedKey(string key) => key + "_unreadable";

    /// <summary>
    /// The record saved under <paramref name="key"/>, or a new one when nothing was saved. A value that is not JSON of
    /// the record's shape is kept aside under <see cref="DamagedKey"/> and the kitchen starts afresh, rather than
    /// stopping at the splash screen on every visit.
    /// </summary>
    public static T Load<T>(IQivBridge bridge, string key) where T : class, new()
    {
        var text = bridge.LoadData(key);
        try
        {
            return GameJson.ReadOrNull<T>(text) ?? new T();
        }
        catch (JsonException error)
        {
            Log.Warning($"Unreadable {key}, kept aside and started afresh: {error.Message}");
            bridge.SaveData(DamagedKey(key), text!);
            return new T();
        }
    }

    public static void Save<T>(IQivBridge bridge, string key, T record) => bridge.SaveData(key, GameJson.Write(record));
}
