using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>A claim on an asset, whatever its type.</summary>
public abstract class AssetHandle(string key) : IWaitable, ITransient
{
    public string Key => key;
    public abstract bool IsDone { get; }
    public abstract bool Succeeded { get; }
    public bool IsReleased { get; private set; }

    /// <summary>Gives up the claim; an asset that nobody claims is forgotten. Harmless when repeated.</summary>
    public void Release()
    {
        if (!IsReleased)
            Assets.Release(key);
        IsReleased = true;
    }
}

/// <summary>An asset on its way. Yield it, await it or poll it; a failed load gives null.</summary>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private readonly TaskCompletionSource<T?> done = new();

    internal AssetHandle(string key) : base(key) => World.Get<MainThread>().Post(_ => WaitForResult(), null);

    public override bool IsDone => done.Task.IsCompleted;
    public override bool Succeeded => Result is not null;
    public T? Result => IsDone ? done.Task.Result : null;

    /// <summary>Finishes the load now.</summary>
    public T? WaitForResult()
    {
        if (!IsDone)
            done.SetResult(IsReleased ? null : Assets.Find<T>(Key));
        return Result;
    }

    /// <summary>Runs when the load is done, or now if it is; not at all once the handle is released.</summary>
    public async void Then(Action<T?> then)
    {
        var asset = await done.Task;
        if (!IsReleased)
            then(asset);
    }

    public TaskAwaiter<T?> GetAwaiter() => done.Task.GetAwaiter();
}
