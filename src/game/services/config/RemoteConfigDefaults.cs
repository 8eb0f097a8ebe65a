namespace Quorrel.Game;

/// <summary>
/// The configuration that ships with the game. In content/config, numbers.json holds the short values and every other
/// file the text of the key it is named after.
/// </summary>
internal static class RemoteConfigDefaults
{
    private const string ShortValues = "numbers";

    public static Dictionary<string, string> Load()
    {
        var texts = Content.List("config")
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => Content.ReadText(path).Trim());
        texts.Remove(ShortValues, out var shortValues);
        foreach (var (key, value) in FileRemoteConfigSource.Parse(shortValues!))
            texts[key] = value;

        texts[nameof(TypeRemoteConfig.lastest_version)] = Device.Version;
        texts[nameof(TypeRemoteConfig.level_sequence_v36)] = string.Join(',', LevelCatalogue.Sequence);
        return texts;
    }
}
