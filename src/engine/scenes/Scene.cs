/*
 * Holds the top-level nodes from which the rest are reached; on unloading, Scenes empties it
 * before clearing IsLoaded.
 */
namespace Quorrel.Engine;

/// <summary>A loaded set of nodes that goes away as one.</summary>
public sealed class Scene : IShared
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Node> Roots => TopNodes;

    internal List<Node> TopNodes { get; } = [];

    /// <summary>
    /// Collected before returning, so nodes may be destroyed while a caller loops.
    /// </summary>
    public IEnumerable<Node> Nodes(bool includeInactive = false) =>
        [.. TopNodes.Where(node => includeInactive || node.Active).SelectMany(node => node.Tree(includeInactive))];

    public override string ToString() => Name;
}
