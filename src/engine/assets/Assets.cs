namespace Quorrel.Engine;

/// <summary>Templates, pictures, music and data by key. Each is made on first use and kept while it is claimed.</summary>
public static class Assets
{
    private static Dictionary<string, Entry> Entries => World.Get<Table>().Entries;

    public static void Register(string key, Func<object> make) => Entries[key] = new(make);

    /// <summary>Registers a template, which <paramref name="build"/> fills in. Ask for it as a node or as one of its components.</summary>
    public static void RegisterTemplate(string key, Action<Node> build) => Register(key, () =>
    {
        var template = Node.Template(key);
        using var building = World.Building();
        build(template);
        return template;
    });

    public static bool Exists(string key) => Entries.ContainsKey(key);

    /// <summary>Forgets an asset and how to make it, once what registered it is gone: a made one may hold all that it was made of.</summary>
    public static void Forget(string key) => Entries.Remove(key);

    /// <summary>The handle is done as the next frame begins.</summary>
    public static AssetHandle<T> Load<T>(string key) where T : class
    {
        if (Entries.TryGetValue(key, out var entry))
            entry.Claims++;
        return new(key);
    }

    /// <summary>The asset, at once and unclaimed. A missing or broken one is logged as an error and gives null.</summary>
    public static T? Find<T>(string key) where T : class
    {
        try
        {
            var entry = Entries.GetValueOrDefault(key) ?? throw new KeyNotFoundException("There is no such asset.");
            var asset = entry.Asset ??= entry.Make();
            return asset as T ?? (asset as Node)?.Find<T>() ?? throw new InvalidCastException($"It is not a {typeof(T).Name}.");
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Asset '{key}'");
            return null;
        }
    }

    internal static void Release(string key)
    {
        if (Entries.TryGetValue(key, out var entry) && --entry.Claims <= 0)
            (entry.Claims, entry.Asset) = (0, null);
    }

    private sealed class Entry(Func<object> make)
    {
        public readonly Func<object> Make = make;
        public object? Asset;
        public int Claims;
    }

    private sealed class Table
    {
        public Dictionary<string, Entry> Entries { get; } = [];
    }
}
