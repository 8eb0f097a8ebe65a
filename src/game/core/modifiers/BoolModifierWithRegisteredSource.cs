namespace Utilities;

/// <summary>A flag that is on while any source holds it, so that each owner releases only its own hold.</summary>
/// <param name="onChanged">Called after a new source is added and after every removal, even of an absent source.</param>
public sealed class BoolModifierWithRegisteredSource(Action? onChanged = null)
{
    private readonly List<int> _sources = [];

    public bool Value => _sources.Count > 0;

    public void AddModifier(int id)
    {
        if (_sources.Contains(id))
            return;
        _sources.Add(id);
        onChanged?.Invoke();
    }

    public void RemoveModifier(int id)
    {
        _sources.Remove(id);
        onChanged?.Invoke();
    }

    public void AddModifier(Entity source) => AddModifier(source.InstanceId);

    public void RemoveModifier(Entity source) => RemoveModifier(source.InstanceId);

    /// <summary>Adds the source's hold while <paramref name="on"/>, and removes it otherwise.</summary>
    public void SetModifier(int id, bool on)
    {
        if (on)
            AddModifier(id);
        else
            RemoveModifier(id);
    }

    public void SetModifier(Entity source, bool on) => SetModifier(source.InstanceId, on);

    public void ClearAll()
    {
        _sources.Clear();
        onChanged?.Invoke();
    }
}
