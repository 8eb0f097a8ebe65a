using System.Diagnostics.CodeAnalysis;
using Pose = Utilities.TemplateCopies.Pose;

namespace Alvenor;

/// <summary>
/// The scene's copies of effects and repeated objects, by template, kept as <see cref="ObjectPoolDictArray"/> keeps its own.
/// Deactivating a copy gives it back. Unlike that pool, this one is made on first use.
/// </summary>
public sealed class AlvenorObjectPool : Component, ITemplatePool
{
    private readonly TemplateCopies _copies = new();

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

    protected override void OnCreated()
    {
        if (Instance != this)
            Node.Destroy();
    }

    private Node? Take(Node? prefab, Pose? pose, bool forceInstantiate) =>
        prefab.IsAlive() ? _copies.Take(prefab, pose, forceInstantiate, Node) : null;
}
