namespace Utilities;

/// <summary>
/// What a scene pool keeps: the copies it has made, by template, oldest first. A copy is free whenever it is inactive, and
/// destroyed copies are forgotten when a search meets them.
/// </summary>
internal sealed class TemplateCopies
{
    private readonly Dictionary<int, List<Node>> _pooledGoDic = [];

    public IEnumerable<List<Node>> Lists => _pooledGoDic.Values;

    /// <summary>The template's own list; null for a template never used.</summary>
    public List<Node>? Find(Node? prefab) => prefab is null ? null : _pooledGoDic.GetValueOrDefault(prefab.InstanceId);

    public List<Node> Of(Node prefab) => Find(prefab) ?? (_pooledGoDic[prefab.InstanceId] = []);

    /// <summary>The newest free copy, placed and activated; or else a new one under the pool, active only if the template is.</summary>
    public Node Take(Node prefab, Pose? pose, bool forceInstantiate, Node pool) =>
        (forceInstantiate ? null : TakeFree(prefab, pose)) ?? Make(prefab, pose, pool);

    /// <summary>Activates the newest inactive copy, if there is one.</summary>
    public Node? TakeFree(Node prefab, Pose? pose)
    {
        var copies = Of(prefab);
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (copy.IsDestroyed)
            {
                copies.RemoveAt(i);
            }
            else if (!copy.Active)
            {
                if (pose is { } placement)
                    (copy.Position, copy.Rotation) = placement;
                copy.Active = true;
                return copy;
            }
        }
        return null;
    }

    public Node Add(Node prefab, Node copy)
    {
        Of(prefab).Add(copy);
        return copy;
    }

    private Node Make(Node prefab, Pose? pose, Node pool)
    {
        var copy = prefab.Copy(null, pose?.Position, pose?.Rotation);
        copy.SetParent(pool);
        return Add(prefab, copy);
    }

    public readonly record struct Pose(Vec3 Position, Rotation Rotation);
}
