using System.Diagnostics.CodeAnalysis;
using Pose = Utilities.ObjectPoolDictArray.Pose;

namespace Alvenor;

/// <summary>
/// The scene's copies of effects and repeated objects, by template. Deactivating a copy gives it back, and the newest free one
/// goes out first. A missing template gives nothing.
/// </summary>
public sealed class AlvenorObjectPool : Component
{
    private readonly Dictionary<int, List<Node>> _pooledGoDic = [];

    /// <summary>The scene's pool, made on first use if it has none.</summary>
    public static AlvenorObjectPool Instance
    {
        get
        {
            var slot = World.Get<InstanceSlot<AlvenorObjectPool>>();
            return slot.Value = slot.Value.OrNull() ?? Scenes.Find<AlvenorObjectPool>()
                ?? new Node(nameof(AlvenorObjectPool)).Add<AlvenorObjectPool>();
        }
    }

    /// <summary>A free copy as it was left, activated; or else a new one, which is active only if the template is.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public Node? GetGameObject(Node? prefab, bool forceInstantiate = false) => Take(prefab, null, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public Node? GetGameObject(Node? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) =>
        Take(prefab, new(position, rotation), forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public T? GetGameObject<T>(T? prefab, bool forceInstantiate = false) where T : Component =>
        Take(prefab, null, forceInstantiate)?.Get<T>();

    [return: NotNullIfNotNull(nameof(prefab))]
    public T? GetGameObject<T>(T? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) where T : Component =>
        Take(prefab, new(position, rotation), forceInstantiate)?.Get<T>();

    [return: NotNullIfNotNull(nameof(prefab))]
    public ParticleEmitter? GetParticle(ParticleEmitter? prefab, bool forceInstantiate = false) =>
        GetGameObject(prefab, forceInstantiate);

    /// <param name="rotation">The template's own unless given.</param>
    [return: NotNullIfNotNull(nameof(prefab))]
    public ParticleEmitter? GetParticle(
        ParticleEmitter? prefab, Vec3 position, Rotation? rotation = null, bool forceInstantiate = false) =>
        prefab is null ? null : GetGameObject(prefab, position, rotation ?? prefab.Node.Rotation, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public LineRenderer? GetLine(LineRenderer? prefab, bool forceInstantiate = false) => GetGameObject(prefab, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public LineRenderer? GetLine(LineRenderer? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) =>
        GetGameObject(prefab, position, rotation, forceInstantiate);

    /// <inheritdoc cref="PlayParticleOnce(ParticleEmitter?, Vec3, Rotation?, float)"/>
    public void PlayParticleOnce(ParticleEmitter? prefab, Vec3 position, float scale = 1) =>
        PlayParticleOnce(prefab, position, null, scale);

    /// <summary>Plays a copy, which comes back only if the template has <see cref="AfterParticles.Deactivate"/>.</summary>
    /// <param name="scale">A factor on the template's; 0 or less leaves the copy's as it was.</param>
    public void PlayParticleOnce(ParticleEmitter? prefab, Vec3 position, Rotation? rotation, float scale = 1)
    {
        if (!prefab.IsAlive())
            return;
        var copy = GetParticle(prefab, position, rotation);
        if (scale > 0)
            copy.Node.LocalScale = prefab.Node.LocalScale * scale;
        copy.Play();
    }

    protected override void OnCreated()
    {
        if (Instance != this)
            Node.Destroy();
    }

    private Node? Take(Node? prefab, Pose? pose, bool forceInstantiate)
    {
        if (!prefab.IsAlive())
            return null;
        if (!_pooledGoDic.TryGetValue(prefab.InstanceId, out var copies))
            copies = _pooledGoDic[prefab.InstanceId] = [];
        if (!forceInstantiate && ObjectPoolDictArray.TakeFree(copies, pose) is { } free)
            return free;

        var copy = prefab.Copy(null, pose?.Position, pose?.Rotation);
        copy.SetParent(Node);
        copies.Add(copy);
        return copy;
    }
}
