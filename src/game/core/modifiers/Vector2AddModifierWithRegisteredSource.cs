/*
 * Sums the offsets held per source id, and on every add or removal of a present source recomputes
 * Value and then calls onChanged.
 */
namespace Utilities;

/// <summary>The sum of one offset per source.</summary>
public sealed class Vector2AddModifierWithRegisteredSource(Action? onChanged = null)
{
    private readonly OrderedDictionary<int, Vec2> _source = [];

    public Vec2 Value { get; private set; }

    public void AddModifier(int id, Vec2 value)
    {
        _source[id] = value;
        Recompute();
    }

    public void RemoveModifier(int id)
    {
        if (_source.Remove(id))
            Recompute();
    }

    public void AddModifier(Entity source, Vec2 value) => AddModifier(source.InstanceId, value);

    public void RemoveModifier(Entity source) => RemoveModifier(source.InstanceId);

    private void Recompute()
    {
        // Summing afresh from zero leaves no rounding residue behind from offsets that were
        // replaced or removed.
        Value = Vec2.Zero;
        foreach (var (_, offset) in _source)
            Value += offset;
        onChanged?.Invoke();
    }
}
