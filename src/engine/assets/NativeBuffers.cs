namespace Quorrel.Engine;

/// <summary>What the blocks kept outside the collected heap hold now, by the kind of their items.</summary>
public static class NativeBuffers
{
    private static readonly Lock Gate = new();
    private static readonly List<(string Kind, Func<long> Bytes)> Kinds = [];

    /// <summary>Bytes held by each kind of block made so far, such as "Single" for sound being mixed.</summary>
    public static IReadOnlyList<(string Kind, long Bytes)> Held
    {
        get
        {
            lock (Gate)
                return [.. Kinds.Select(kind => (kind.Kind, kind.Bytes()))];
        }
    }

    internal static void Count(string kind, Func<long> bytes)
    {
        lock (Gate)
            Kinds.Add((kind, bytes));
    }
}
