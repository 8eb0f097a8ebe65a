/*
 * Pairs a modifier with timers: Add registers a source's hold or number, then starts a countdown
 * on the context component that removes it again.
 */
namespace Utilities;

/// <summary>Releases sources after a span of game time. Adding a source again restarts its time.</summary>
public abstract class ModifierCountdown(Component context, Action<int> release)
{
    private readonly Dictionary<int, Routine> _corCountdowns = [];

    protected void ReleaseAfter(int source, float duration)
    {
        // The old countdown must stop, or it would end the renewed hold early: 5 seconds added at
        // 0 and again at 3 must end at 8, not 5.
        if (_corCountdowns.Remove(source, out var running))
            running.Stop();
        var countdown = context.WaitToDo(() => Release(source), duration);
        if (countdown is not null)
            _corCountdowns[source] = countdown;
    }

    private void Release(int source)
    {
        // Forgotten before the release, so that a change handler which adds the source again keeps
        // its new countdown entry.
        _corCountdowns.Remove(source);
        release(source);
    }
}

public sealed class ModifierFloatCountdown(Component context, FloatModifierWithRegisteredSource modifier)
    : ModifierCountdown(context, modifier.RemoveModifier)
{
    public void Add(int source, float value, float duration)
    {
        modifier.AddModifier(source, value);
        ReleaseAfter(source, duration);
    }

    public void Add(Entity source, float value, float duration) => Add(source.InstanceId, value, duration);
}

public sealed class ModifierBoolCountdown(Component context, BoolModifierWithRegisteredSource modifier)
    : ModifierCountdown(context, modifier.RemoveModifier)
{
    public void Add(int source, float duration)
    {
        modifier.AddModifier(source);
        ReleaseAfter(source, duration);
    }

    public void Add(Entity source, float duration) => Add(source.InstanceId, duration);
}
