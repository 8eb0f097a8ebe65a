/*
 * Holds one component and its priority per source id and, after each add or removal of a present
 * source, scans them all to choose the current pick.
 */
namespace Utilities;

/// <summary>Picks the registered component of highest priority; of equals, the one registered first.</summary>
/// <param name="onChanged">Called only when the pick changes.</param>
public sealed class ComponentOverrideWithRegisteredSource<T>(Action? onChanged = null) where T : Entity
{
    private readonly OrderedDictionary<int, (T component, float priority)> _source = [];

    public T? ValueHighestPriority { get; private set; }

    public void AddModifier(int id, T component, float priority)
    {
        _source[id] = (component, priority);
        Pick();
    }

    public void RemoveModifier(int id)
    {
        if (_source.Remove(id))
            Pick();
    }

    public void AddModifier(Entity source, T component, float priority) => AddModifier(source.InstanceId, component, priority);

    public void RemoveModifier(Entity source) => RemoveModifier(source.InstanceId);

    private void Pick()
    {
        (T? component, float priority) best = (null, float.MinValue);
        foreach (var (_, entry) in _source)
        {
            // The strict comparison keeps the earlier of two equals, and an entry at
            // float.MinValue itself is not picked.
            if (entry.priority > best.priority)
                best = entry;
        }

        // With priorities 1 and 5, lowering the 5 to 3 leaves the pick alone and stays silent;
        // lowering it to 0 switches to the other component and notifies.
        if (best.component.OrNull() == ValueHighestPriority.OrNull())
            return;
        ValueHighestPriority = best.component;
        onChanged?.Invoke();
    }
}
