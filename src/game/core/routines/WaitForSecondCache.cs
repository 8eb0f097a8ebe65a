namespace Quorrel.Game;

/// <summary>One shared wait for each duration, for routines that loop.</summary>
public static class WaitForSecondCache
{
    public static Wait Get(float time)
    {
        var cache = World.Get<Waits>();
        return cache.TryGetValue(time, out var wait) ? wait : cache[time] = Wait.Seconds(time);
    }

    private sealed class Waits : Dictionary<float, Wait>;
}
