namespace Quorrel.Engine;

/// <summary>Named groups of nodes for cameras, queries and collisions. A name gets its number when first asked for.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The mask that admits every layer.</summary>
    public const int All = ~0;

    private static List<string> Names => World.Get<Table>().Names;

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No room for the layer '{name}'."));
        return Names.IndexOf(name);
    }

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";
    public static int Mask(params string[] names) => names.Aggregate(0, (mask, name) => mask | (1 << Named(name)));
    public static bool Admits(int mask, int layer) => (mask & (1 << layer)) != 0;

    private sealed class Table
    {
        public List<string> Names { get; } = ["Default"];
    }
}
