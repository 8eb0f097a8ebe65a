/*
 * Turns a component template into its node, lets the node operations find or make the copies, and
 * looks the component up on each copy with Get. Copies are filed under the node, so templates that
 * are different components of one node draw on the same list. The forms that return copies at once
 * pass a null template through as a null node, while the iterating forms check for a live template
 * themselves and wrap the callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Utilities;

// The same operations for a template named by one of its components; each gives the copy's component of that type.
public partial class ObjectPoolDictArray
{
    [return: NotNullIfNotNull(nameof(prefab))]
    public T? GetGameObject<T>(T? prefab, bool forceInstantiate = false) where T : Component =>
        GetGameObject(prefab?.Node, forceInstantiate)?.Get<T>();

    /// <summary>
    /// A reused copy is placed before it is activated, so it never becomes active at its old
    /// position.
    /// </summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public T? GetGameObject<T>(T? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) where T : Component =>
        GetGameObject(prefab?.Node, position, rotation, forceInstantiate)?.Get<T>();

    /// <summary>
    /// An amount of 0 or less gives an empty list; only a missing template gives null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public List<T>? GetGameObjects<T>(T? prefab, int amount, bool forceInstantiate = false) where T : Component =>
        GetGameObjects(prefab?.Node, amount, forceInstantiate)?.ConvertAll(copy => copy.Get<T>());

    /// <summary>
    /// The copies all get the same position and rotation.
    /// </summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public List<T>? GetGameObjects<T>(T? prefab, int amount, Vec3 position, Rotation rotation, bool forceInstantiate = false)
        where T : Component =>
        GetGameObjects(prefab?.Node, amount, position, rotation, forceInstantiate)?.ConvertAll(copy => copy.Get<T>());

    /// <summary>With no template, <paramref name="onFinished"/> is not called.</summary>
    public Routine? GetGameObjectsIterate<T>(
        T? prefab, int amount, int amountEachFrame, Action<T> onGetObject, Action? onFinished = null) where T : Component =>
        prefab.IsAlive()
            ? GetOverFrames(prefab, amount, null, amountEachFrame, copy => onGetObject(copy.Get<T>()), onFinished)
            : null;

    /// <summary>With no template, <paramref name="onFinished"/> is not called.</summary>
    public Routine? GetGameObjectsIterate<T>(
        T? prefab, int amount, Vec3 position, Rotation rotation, int amountEachFrame,
        Action<T> onGetObject, Action? onFinished = null) where T : Component =>
        prefab.IsAlive()
            ? GetOverFrames(
                prefab, amount, new(position, rotation), amountEachFrame, copy => onGetObject(copy.Get<T>()), onFinished)
            : null;
}
