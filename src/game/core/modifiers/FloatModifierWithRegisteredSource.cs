/*
 * Keeps one number per source id and folds them, in the order they were registered, into Value
 * through the Combine of a subclass: product, sum, minimum or maximum. Adding a source or removing
 * a present one refolds the lot and then calls onChanged. The IETween routines write the same
 * entries step by step, and what they leave stays registered until RemoveModifier is called for
 * that source.
 */
namespace Utilities;

/// <summary>A number combined from one contribution per source.</summary>
public abstract class FloatModifierWithRegisteredSource(float initValue, Action? onChanged)
{
    private readonly OrderedDictionary<int, float> _source = [];

    /// <summary>The value with no contributions; every combination starts from it.</summary>
    public float InitValue { get; } = initValue;

    public float Value { get; private set; } = initValue;

    public void AddModifier(int id, float value)
    {
        _source[id] = value;
        UpdateModifier();
        onChanged?.Invoke();
    }

    public void RemoveModifier(int id)
    {
        if (!_source.Remove(id))
            return;
        UpdateModifier();
        onChanged?.Invoke();
    }

    public void AddModifier(Entity source, float value) => AddModifier(source.InstanceId, value);

    public void RemoveModifier(Entity source) => RemoveModifier(source.InstanceId);

    /// <summary>A routine that animates the source's contribution on game time. Its steps skip the change callback.</summary>
    public IEnumerator IETween(
        Entity source, float from, float to, Curve valueCurve, float duration,
        Action? onFinished = null, Action<float>? onUpdate = null)
    {
        // Runs at the routine's first step, so time spent before that does not count.
        var start = GameTime.Now;
        float progress;
        do
        {
            // Can pass 1 on the last step, and the curve is asked for that value uncapped. From 2
            // to 6 over 4 seconds, a linear curve gives 2 + 4 * 0.25 = 3 after one second.
            progress = duration > 0 ? (GameTime.Now - start) / duration : 1;
            var value = from + (to - from) * valueCurve.At(progress);
            _source[source.InstanceId] = value;
            // Receives this source's contribution, not the total; Value is refolded only after it
            // returns.
            onUpdate?.Invoke(value);
            UpdateModifier();
            yield return null;
        }
        while (progress < 1);
        onFinished?.Invoke();
    }

    /// <summary>Starts from the source's present contribution, or from 1 when it has none.</summary>
    public IEnumerator IETween(
        Entity source, float to, Curve valueCurve, float duration,
        Action? onFinished = null, Action<float>? onUpdate = null) =>
        IETween(source, _source.GetValueOrDefault(source.InstanceId, 1), to, valueCurve, duration, onFinished, onUpdate);

    /// <summary>The curve's own value is the contribution.</summary>
    public IEnumerator IETween(
        Entity source, Curve valueCurve, float duration, Action? onFinished = null, Action<float>? onUpdate = null) =>
        IETween(source, 0, 1, valueCurve, duration, onFinished, onUpdate);

    protected abstract float Combine(float total, float contribution);

    private void UpdateModifier()
    {
        // Refolding from InitValue lets a product recover once a contribution of 0 is removed,
        // which dividing it out could not do.
        var total = InitValue;
        foreach (var (_, contribution) in _source)
            total = Combine(total, contribution);
        Value = total;
    }
}

public sealed class FloatMulModifierWithRegisteredSource(Action? onChanged = null)
    : FloatModifierWithRegisteredSource(1, onChanged)
{
    protected override float Combine(float total, float contribution) => total * contribution;
}

public sealed class FloatAddModifierWithRegisteredSource(Action? onChanged = null)
    : FloatModifierWithRegisteredSource(0, onChanged)
{
    protected override float Combine(float total, float contribution) => total + contribution;
}

/// <summary>
/// The init value is a ceiling: with 10, contributions of 12 and 7 give 7, and 12 alone gives 10.
/// </summary>
public sealed class FloatMinModifierWithRegisteredSource(float init, Action? onChanged = null)
    : FloatModifierWithRegisteredSource(init, onChanged)
{
    protected override float Combine(float total, float contribution) => contribution < total ? contribution : total;
}

/// <summary>
/// The init value is a floor: with 0, a lone contribution of -3 still gives 0.
/// </summary>
public sealed class FloatMaxModifierWithRegisteredSource(float init, Action? onChanged = null)
    : FloatModifierWithRegisteredSource(init, onChanged)
{
    protected override float Combine(float total, float contribution) => contribution > total ? contribution : total;
}
