namespace Quorrel.Game;

/// <summary>Where fresh configuration comes from.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The values that override the defaults, as text by key. The task fails when they cannot be had.</summary>
    Task<Dictionary<string, string>> FetchAsync();

    /// <summary>The values, or null once a failure is logged.</summary>
    async Task<Dictionary<string, string>?> FetchOrLogAsync()
    {
        try
        {
            return await FetchAsync();
        }
        catch (Exception failure)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {failure.Message}");
            return null;
        }
    }
}
