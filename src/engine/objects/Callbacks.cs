namespace Quorrel.Engine;

/// <summary>
/// An event that a scene can bind. Callbacks added during a build (<see cref="World.Building"/>) are <em>bound</em>: they run first,
/// are copied with their object and survive <see cref="ClearListeners"/>. Later ones are listeners.
/// Changing the list does not disturb a raise in progress, and callbacks of destroyed components are skipped.
/// </summary>
public abstract class CallbackList : IEnumerable<Delegate>
{
    private Delegate[] calls = [];
    private int boundCount;

    public int Count => calls.Length;

    private protected Delegate[] Calls => calls;

    public void ClearListeners() => calls = calls[..boundCount];

    /// <summary>Removes the bound callbacks too.</summary>
    public void Clear() => (calls, boundCount) = ([], 0);

    IEnumerator<Delegate> IEnumerable<Delegate>.GetEnumerator() => calls.AsEnumerable().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => calls.GetEnumerator();

    internal CallbackList CopyBound(Func<Delegate, Delegate> retarget)
    {
        var copy = (CallbackList)MemberwiseClone();
        copy.calls = boundCount == 0 ? [] : new Delegate[boundCount];
        for (var i = 0; i < boundCount; i++)
            copy.calls[i] = retarget(calls[i]);
        return copy;
    }

    private protected static bool IsLive(Delegate call) => call.Target is not Entity { IsDestroyed: true };

    private protected void Append(Delegate call, bool bound)
    {
        var place = bound ? boundCount++ : calls.Length;
        calls = [.. calls[..place], call, .. calls[place..]];
    }

    private protected void RemoveLast(Delegate call)
    {
        var place = Array.LastIndexOf(calls, call);
        if (place < 0)
            return;
        calls = [.. calls[..place], .. calls[(place + 1)..]];
        if (place < boundCount)
            boundCount--;
    }
}

/// <inheritdoc/>
public sealed class Callbacks : CallbackList
{
    public void Add(Action call) => Append(call, World.IsBuilding);

    /// <summary>Adds a bound callback outside a build.</summary>
    public void Bind(Action call) => Append(call, bound: true);
    public void Remove(Action call) => RemoveLast(call);

    public void Invoke()
    {
        foreach (var call in Calls)
        {
            if (IsLive(call))
                ((Action)call)();
        }
    }
}

/// <inheritdoc/>
public sealed class Callbacks<T> : CallbackList
{
    public void Add(Action<T> call) => Append(call, World.IsBuilding);

    /// <summary>Adds a bound callback outside a build.</summary>
    public void Bind(Action<T> call) => Append(call, bound: true);
    public void Remove(Action<T> call) => RemoveLast(call);

    public void Invoke(T argument)
    {
        foreach (var call in Calls)
        {
            if (IsLive(call))
                ((Action<T>)call)(argument);
        }
    }
}

/// <inheritdoc/>
public sealed class Callbacks<T1, T2> : CallbackList
{
    public void Add(Action<T1, T2> call) => Append(call, World.IsBuilding);

    /// <summary>Adds a bound callback outside a build.</summary>
    public void Bind(Action<T1, T2> call) => Append(call, bound: true);
    public void Remove(Action<T1, T2> call) => RemoveLast(call);

    public void Invoke(T1 first, T2 second)
    {
        foreach (var call in Calls)
        {
            if (IsLive(call))
                ((Action<T1, T2>)call)(first, second);
        }
    }
}

/// <inheritdoc/>
public sealed class Callbacks<T1, T2, T3> : CallbackList
{
    public void Add(Action<T1, T2, T3> call) => Append(call, World.IsBuilding);

    /// <summary>Adds a bound callback outside a build.</summary>
    public void Bind(Action<T1, T2, T3> call) => Append(call, bound: true);
    public void Remove(Action<T1, T2, T3> call) => RemoveLast(call);

    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var call in Calls)
        {
            if (IsLive(call))
                ((Action<T1, T2, T3>)call)(first, second, third);
        }
    }
}

/// <inheritdoc/>
public sealed class Callbacks<T1, T2, T3, T4> : CallbackList
{
    public void Add(Action<T1, T2, T3, T4> call) => Append(call, World.IsBuilding);

    /// <summary>Adds a bound callback outside a build.</summary>
    public void Bind(Action<T1, T2, T3, T4> call) => Append(call, bound: true);
    public void Remove(Action<T1, T2, T3, T4> call) => RemoveLast(call);

    public void Invoke(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var call in Calls)
        {
            if (IsLive(call))
                ((Action<T1, T2, T3, T4>)call)(first, second, third, fourth);
        }
    }
}
