namespace Quorrel.Engine;

public enum LoadStatus
{
    /// <summary>The file parsed.</summary>
    Loaded,

    /// <summary>The file was damaged or gone, and its previous copy parsed.</summary>
    Recovered,

    /// <summary>Nothing was ever saved.</summary>
    Missing,

    /// <summary>No copy parsed. What was there has been set aside, so fresh data can be written.</summary>
    Damaged,

    /// <summary>The file could not be read. It may be sound, so writes to it are refused.</summary>
    Unreadable,
}

/// <param name="Value">The parsed data; null unless it was loaded or recovered.</param>
/// <param name="Problem">What was wrong with the file, if anything.</param>
public readonly record struct LoadResult<T>(LoadStatus Status, T? Value = null, string? Problem = null) where T : class;
