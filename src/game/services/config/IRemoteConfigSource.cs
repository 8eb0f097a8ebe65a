namespace Quorrel.Game;

/// <summary>Where fresh configuration comes from.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The values that override the defaults, as text by key. The task fails when they cannot be had.</summary>
    Task<Dictionary<string, string>> FetchAsync();
}
