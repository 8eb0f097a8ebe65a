using System.Text.Json;

namespace Quorrel.Game;

/// <summary>The desktop's source: an optional JSON object of overrides, written by hand into the data folder.</summary>
public sealed class FileRemoteConfigSource(string fileName = "remote-config.json") : IRemoteConfigSource
{
    public Task<Dictionary<string, string>> FetchAsync()
    {
        var path = Path.Join(Storage.Root.Path, fileName);
        try
        {
            return Task.FromResult(File.Exists(path) ? Parse(File.ReadAllText(path)) : []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return Task.FromException<Dictionary<string, string>>(failure);
        }
    }

    /// <summary>A member that is not a string stands for its own JSON text, so nothing needs escaping by hand.</summary>
    internal static Dictionary<string, string> Parse(string json) =>
        GameJson.Read<Dictionary<string, JsonElement>>(json).ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
}
