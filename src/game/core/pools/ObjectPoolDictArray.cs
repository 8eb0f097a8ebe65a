using System.Diagnostics.CodeAnalysis;
using Pose = Utilities.TemplateCopies.Pose;

namespace Utilities;

/// <summary>
/// A scene's pool of copies, grouped by template. A copy is free whenever it is inactive, and the newest free one is handed
/// out first. Every operation takes a missing template as a request for nothing.
/// </summary>
public partial class ObjectPoolDictArray : SceneSingleton<ObjectPoolDictArray>, ITemplatePool
{
    private readonly TemplateCopies _copies = new();
    private readonly Dictionary<int, Routine> _dictCorPrePooling = [];

    /// <summary>Makes free copies at once.</summary>
    public void InitGameObjects(Node? prefab, int amount) => PrePooling(prefab, amount);

    /// <summary>Makes free copies: at once, or so many a frame, taking over from any such work for the same template.</summary>
    public void PrePooling(Node? prefab, int amount, int amountSpawnEachFrame = 0, Action? onEnd = null)
    {
        if (!prefab.IsAlive() || amount <= 0)
        {
            onEnd?.Invoke();
        }
        else if (amountSpawnEachFrame <= 0)
        {
            InstantPrePooling(prefab, amount);
            onEnd?.Invoke();
        }
        else
        {
            _dictCorPrePooling.GetValueOrDefault(prefab.InstanceId)?.Stop();
            _dictCorPrePooling[prefab.InstanceId] = StartRoutine(PrePoolOverFrames(prefab, amount, amountSpawnEachFrame, onEnd));
        }
    }

    /// <summary>Tops the copies, free and in use together, up to a number.</summary>
    public void PrePoolingMax(Node? prefab, int maxAmount, int amountSpawnEachFrame = 0, Action? onEnd = null) =>
        PrePooling(prefab, maxAmount - CountSpawnedObjects(prefab), amountSpawnEachFrame, onEnd);

    /// <summary>Destroyed copies count until a search meets them.</summary>
    public int CountSpawnedObjects(Node? prefab) => GetListSpawnedObjects(prefab)?.Count ?? 0;

    /// <summary>The pool's own list; null for a template never used.</summary>
    public List<Node>? GetListSpawnedObjects(Node? prefab) => _copies.Find(prefab);

    /// <summary>The copies in use, newest first; null for a template never used.</summary>
    public List<Node>? GetActiveObjects(Node? prefab)
    {
        var copies = GetListSpawnedObjects(prefab);
        copies?.RemoveNulls();
        return copies?.Where(copy => copy.Active).Reverse().ToList();
    }

    public int GetActivePooledObjectCount() => _copies.Lists.Sum(copies => copies.Count(copy => copy.IsActiveInScene));

    /// <summary>A free copy, activated; or else a new one, which is active only if the template is.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public Node? GetGameObject(Node? prefab, bool forceInstantiate = false) => GetOne(prefab, null, forceInstantiate);

    /// <inheritdoc cref="GetGameObject(Node?, bool)"/>
    [return: NotNullIfNotNull(nameof(prefab))]
    public Node? GetGameObject(Node? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) =>
        GetOne(prefab, new(position, rotation), forceInstantiate);

    /// <summary>Exactly that many active copies: the free ones, then new ones.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public List<Node>? GetGameObjects(Node? prefab, int amount, bool forceInstantiate = false) =>
        GetMany(prefab, amount, null, forceInstantiate);

    /// <inheritdoc cref="GetGameObjects(Node?, int, bool)"/>
    [return: NotNullIfNotNull(nameof(prefab))]
    public List<Node>? GetGameObjects(
        Node? prefab, int amount, Vec3 position, Rotation rotation, bool forceInstantiate = false) =>
        GetMany(prefab, amount, new(position, rotation), forceInstantiate);

    /// <summary>Hands out free copies now and makes the rest over the next frames. Null if none had to be made.</summary>
    public Routine? GetGameObjectsIterate(
        Node? prefab, int amount, int amountEachFrame, Action<Node>? onGetObject, Action? onFinished = null) =>
        GetOverFrames(prefab, amount, null, amountEachFrame, onGetObject, onFinished);

    /// <inheritdoc cref="GetGameObjectsIterate(Node?, int, int, Action{Node}?, Action?)"/>
    public Routine? GetGameObjectsIterate(
        Node? prefab, int amount, Vec3 position, Rotation rotation, int amountEachFrame,
        Action<Node>? onGetObject, Action? onFinished = null) =>
        GetOverFrames(prefab, amount, new(position, rotation), amountEachFrame, onGetObject, onFinished);

    /// <summary>Puts an object away under the pool. One that the pool did not make is never handed out.</summary>
    public void ReleaseGameObject(Node node)
    {
        node.SetParent(Node);
        node.Active = false;
    }

    private Node? GetOne(Node? prefab, Pose? pose, bool forceInstantiate) =>
        prefab.IsAlive() ? _copies.Take(prefab, pose, forceInstantiate, Node) : null;

    private List<Node>? GetMany(Node? prefab, int amount, Pose? pose, bool forceInstantiate)
    {
        if (!prefab.IsAlive())
            return null;
        List<Node> taken = [];
        while (taken.Count < amount)
        {
            taken.Add(GetOne(prefab, pose, forceInstantiate)!);
            taken[^1].Active = true;
        }
        return taken;
    }

    private Routine? GetOverFrames(Node? prefab, int amount, Pose? pose, int perFrame, Action<Node>? onGet, Action? onFinished)
    {
        if (prefab.IsAlive() && onGet is not null)
        {
            for (; amount > 0 && _copies.TakeFree(prefab, pose) is { } free; amount--)
                onGet(free);
            if (amount > 0)
                return StartRoutine(MakeOverFrames(prefab, amount, pose, Math.Max(1, perFrame), onGet, onFinished));
        }
        onFinished?.Invoke();
        return null;
    }

    private IEnumerator MakeOverFrames(Node prefab, int amount, Pose? pose, int perFrame, Action<Node> onGet, Action? onFinished)
    {
        for (var made = 0; made < amount; made++)
        {
            if (made % perFrame == 0)
                yield return null;
            var copy = _copies.Add(prefab, prefab.Copy(Node, pose?.Position, pose?.Rotation));
            copy.Active = true;
            onGet(copy);
        }
        onFinished?.Invoke();
    }

    private IEnumerator PrePoolOverFrames(Node prefab, int amount, int perFrame, Action? onEnd)
    {
        for (; amount >= perFrame; amount -= perFrame)
        {
            InstantPrePooling(prefab, perFrame);
            yield return null;
        }
        InstantPrePooling(prefab, amount);
        onEnd?.Invoke();
    }

    private void InstantPrePooling(Node prefab, int amount)
    {
        for (var i = 0; i < amount; i++)
            _copies.Add(prefab, prefab.Copy(Node)).Active = false;
    }
}
