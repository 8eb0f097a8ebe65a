/*
 * Hands out and takes back copies of templates, with one Pool per PoolType, all held in a State
 * that the World owns. Spawn finds the pool of the template's kind or preloads one, and the pool
 * reuses an idle copy or makes another; Despawn switches the copy off and queues it again. Pools
 * made with collect also list their copies in play, which Collect and GetAllUnitIsActive depend
 * on. Spawning by kind first looks up a template, if need be among the entries of the scene's
 * PoolControler.
 */
namespace Orvick;

/// <summary>
/// Pools of copies by kind, for things spawned and recycled all through play. The pools belong to the world, so a
/// reloaded scene finds its old pools, skips the copies that went with the old scene and makes new ones.
/// Kept for its family's levels; a new level takes the scene pool <see cref="Utilities.ObjectPoolDictArray"/> instead.
/// </summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private sealed class State : EngineModule
    {
        public readonly Dictionary<PoolType, PoolUnit> poolTypes = [];
        /// <summary>
        /// Instance ids of copies that were spawned under a caller's parent, so that Despawn knows
        /// which to move back under the pool's root.
        /// </summary>
        public readonly HashSet<int> memberInParent = [];
        public readonly Dictionary<PoolType, Pool> poolInstance = [];
        public Node? root;

        // Pools whose template or parent went with a scene go too: they would hold all of that scene, and the scene, when
        // it is played again, fills new ones from its own templates.
        public override void OnSceneUnloaded(Scene scene)
        {
            // Removing entries does not invalidate a Dictionary's enumerator in .NET, so the loop
            // needs no copy of the keys; adding one here would.
            foreach (var (kind, pool) in poolInstance)
            {
                // A pool made without a parent is judged by its template alone.
                if (!pool.Prefab.IsAlive() || pool.Root is { } parent && !parent.IsAlive())
                    poolInstance.Remove(kind);
            }
            foreach (var (kind, template) in poolTypes)
            {
                if (!template.IsAlive())
                    poolTypes.Remove(kind);
            }
            if (!root.IsAlive())
                root = null;
        }
    }

    private static State S => World.Get<State>();

    /// <summary>
    /// Found on first use and again once the cached node is dead: the PoolControler's node if the
    /// scene has one, otherwise a new node.
    /// </summary>
    public static Node Root
    {
        get
        {
            if (!S.root.IsAlive())
                S.root = Scenes.Find<PoolControler>()?.Node ?? new Node("Pool");
            return S.root;
        }
    }

    public static void Preload(PoolUnit? template, int qty, Node? parent, bool collect)
    {
        // A missing template is logged and skipped, so PoolControler can go on to fill its other
        // entries.
        if (template is null)
        {
            Log.Error($"{parent?.Name} : IS EMPTY!!!");
            return;
        }
        S.poolTypes.TryAdd(template.poolType, template);
        InitPool(template, qty, parent, collect);
        // All copies are taken before any goes back; one at a time, the same copy would be reused.
        // A pool that already has 3 idle copies grows by 2 when 5 are asked for.
        var spawned = Enumerable.Range(0, qty).Select(_ => Spawn(template)).ToList();
        foreach (var unit in spawned)
            Despawn(unit);
    }

    /// <summary>
    /// A pool that the kind already has stays, with its own template, parent and collect flag.
    /// </summary>
    public static void InitPool(PoolUnit template, int qty, Node? parent, bool collect) =>
        S.poolInstance.TryAdd(template.poolType, new Pool(template, qty, parent, collect));

    public static bool IsHasPool(PoolUnit unit) => S.poolInstance.ContainsKey(unit.poolType);
    public static Pool GetPool(PoolUnit unit) => S.poolInstance[unit.poolType];

    public static PoolUnit? GetPrefabByType(PoolType kind)
    {
        // An unknown or dead template makes the scene's PoolControler entries register again,
        // replacing what was stored for their kinds.
        if (!S.poolTypes.TryGetValue(kind, out var template) || !template.IsAlive())
        {
            foreach (var entry in Scenes.Find<PoolControler>()?.Pool ?? [])
                S.poolTypes[entry.prefab.poolType] = entry.prefab;
        }
        return S.poolTypes.GetValueOrDefault(kind).OrNull();
    }

    public static PoolUnit Spawn(PoolUnit unit)
    {
        // A kind without a pool gets one on the spot, with collect on and its copies under a child
        // of Root named after the template.
        if (!IsHasPool(unit))
            Preload(unit, 1, Root.AddChild(unit.Node.Name), true);
        return GetPool(unit).Spawn();
    }

    public static PoolUnit Spawn(PoolUnit unit, Vec3 position, Rotation rotation)
    {
        var copy = Spawn(unit);
        (copy.Node.Position, copy.Node.Rotation) = (position, rotation);
        return copy;
    }

    public static void Despawn(PoolUnit unit)
    {
        // An inactive copy counts as already returned; queued twice, it could be handed to two
        // callers.
        if (!unit.Node.Active)
            return;
        // A copy whose kind has no pool has nowhere to return to, so it is destroyed.
        if (S.poolInstance.TryGetValue(unit.poolType, out var pool))
            pool.Despawn(unit);
        else
            unit.Node.Destroy();
    }

    /// <summary>
    /// Empty when the kind has no pool or its pool does not collect. Otherwise this is the pool's
    /// own list, which Spawn and Despawn change, so copy it before despawning in a loop.
    /// </summary>
    public static List<PoolUnit> GetAllUnitIsActive(PoolUnit unit) =>
        S.poolInstance.TryGetValue(unit.poolType, out var pool) ? pool.Active ?? [] : [];

    public static List<PoolUnit> GetAllUnitIsActive(PoolType kind) =>
        GetPrefabByType(kind) is { } template ? GetAllUnitIsActive(template) : [];

    public static void Release(PoolUnit unit) => S.poolInstance.GetValueOrDefault(unit.poolType)?.Release();
    public static void Release(PoolType kind) => S.poolInstance.GetValueOrDefault(kind)?.Release();

    public static void ReleaseAll()
    {
        foreach (var pool in S.poolInstance.Values)
            pool.Release();
    }

    public static void Collect(PoolUnit unit) => Collect(unit.poolType);
    public static void Collect(PoolType kind) => S.poolInstance.GetValueOrDefault(kind)?.Collect();

    public static void CollectAll()
    {
        foreach (var pool in S.poolInstance.Values)
            pool.Collect();
    }

    /// <summary>
    /// Null when no template is known for the kind, or when the copy is not a T.
    /// </summary>
    public static T? Spawn<T>(PoolType kind) where T : PoolUnit => GetPrefabByType(kind) is { } template ? Spawn<T>(template) : null;
    public static T? Spawn<T>(PoolUnit template) where T : PoolUnit => Spawn(template) as T;
    public static T? Spawn<T>(PoolType kind, Node parent) where T : PoolUnit =>
        GetPrefabByType(kind) is { } template ? Spawn<T>(template, parent) : null;
    /// <summary>
    /// The template's local position and rotation are carried over, now relative to the given
    /// parent.
    /// </summary>
    public static T? Spawn<T>(PoolUnit template, Node parent) where T : PoolUnit =>
        Spawn<T>(template, template.Node.LocalPosition, template.Node.LocalRotation, parent);
    public static T? Spawn<T>(PoolType kind, Vec3 position, Rotation rotation) where T : PoolUnit =>
        GetPrefabByType(kind) is { } template ? Spawn(template, position, rotation) as T : null;
    public static T? Spawn<T>(PoolUnit template, Vec3 position, Rotation rotation) where T : PoolUnit =>
        Spawn(template, position, rotation) as T;
    public static T? Spawn<T>(PoolType kind, Vec3 localPosition, Rotation localRotation, Node parent) where T : PoolUnit =>
        GetPrefabByType(kind) is { } template ? Spawn<T>(template, localPosition, localRotation, parent) : null;

    public static T? Spawn<T>(PoolUnit template, Vec3 localPosition, Rotation localRotation, Node parent) where T : PoolUnit
    {
        var unit = Spawn<T>(template);
        if (unit is null)
            return null;
        // The parent comes first, because the local values set next are relative to it.
        unit.Node.SetParent(parent);
        (unit.Node.LocalPosition, unit.Node.LocalRotation, unit.Node.LocalScale) = (localPosition, localRotation, Vec3.One);
        S.memberInParent.Add(unit.InstanceId);
        return unit;
    }

    public sealed class Pool
    {
        private readonly Node? m_sRoot;
        private readonly bool m_collect;
        private readonly Queue<PoolUnit> m_inactive;
        /// <summary>
        /// Null without collect: then Count covers idle copies only and Collect does nothing.
        /// </summary>
        private readonly List<PoolUnit>? m_active;
        private readonly PoolUnit m_prefab;

        public Pool(PoolUnit prefab, int qty, Node? root, bool collect)
        {
            (m_prefab, m_sRoot, m_collect) = (prefab, root, collect);
            // qty only reserves room in the queue; Preload makes the copies.
            m_inactive = new(Math.Max(qty, 0));
            m_active = collect ? [] : null;
        }

        public bool IsCollect => m_collect;
        public List<PoolUnit>? Active => m_active;
        public int Count => m_inactive.Count + (m_active?.Count ?? 0);
        public Node? Root => m_sRoot;
        public PoolUnit Prefab => m_prefab;

        public PoolUnit Spawn()
        {
            PoolUnit? unit = null;
            // Queued copies that have since been destroyed come out as null and are passed over;
            // when no live one is left, the template is copied.
            while (unit is null && m_inactive.TryDequeue(out var candidate))
                unit = candidate.OrNull();
            unit ??= m_prefab.Copy(m_sRoot.OrNull());
            m_active?.Add(unit);
            unit.Node.Active = true;
            return unit;
        }

        public PoolUnit Spawn(Vec3 position, Rotation rotation)
        {
            var unit = Spawn();
            (unit.Node.Position, unit.Node.Rotation) = (position, rotation);
            return unit;
        }

        public void Despawn(PoolUnit unit)
        {
            unit.Node.Active = false;
            m_inactive.Enqueue(unit);
            if (S.memberInParent.Remove(unit.InstanceId))
                unit.Node.SetParent(m_sRoot.OrNull());
            m_active?.Remove(unit);
        }

        /// <summary>
        /// Destroys the idle copies and leaves those in play. The pool stays registered and can
        /// copy its template again.
        /// </summary>
        public void Release()
        {
            while (m_inactive.TryDequeue(out var unit))
            {
                if (unit.IsAlive())
                    unit.Node.Destroy();
            }
        }

        public void Collect()
        {
            // Despawn takes the first copy out of the list, which brings the loop to its end; a
            // null list fails the pattern at once.
            while (m_active is [var first, ..])
                Despawn(first);
        }
    }
}
