namespace Orvick;

public static class PellinCache
{
    private static readonly Dictionary<float, Wait> WFS = [];

    /// <summary>The one wait of that many seconds of game time.</summary>
    public static Wait GetWFS(float seconds) => WFS.TryGetValue(seconds, out var wait) ? wait : WFS[seconds] = Wait.Seconds(seconds);
}

// A node's few components are searched faster than a map is, so these keep nothing that could outlive a level.

/// <summary>From a collider that was hit to the part that it belongs to.</summary>
public static class PellinCache<T> where T : class
{
    public static T? GetCol2D(Collider2D col) => col.Node.Find<T>();
}

/// <inheritdoc cref="PellinCache{T}"/>
public static class Osgar_Cache<T> where T : class
{
    public static T? Get(Collider2D col) => PellinCache<T>.GetCol2D(col);
}
