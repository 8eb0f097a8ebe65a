using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

public enum LoadMode
{
    /// <summary>Unloads every other scene first.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way. Yield it, await it or poll it.</summary>
public sealed class SceneLoad : IWaitable, ITransient
{
    private readonly TaskCompletionSource<Scene?> done = new();

    internal SceneLoad(string name, LoadMode mode, Action? build)
    {
        (Name, Mode, Build) = (name, mode, build);
        if (build is null)
            done.SetResult(null);
    }

    public string Name { get; }

    /// <summary>False, from the start, when no scene has that name. Such a load is done and changes nothing.</summary>
    public bool IsValid => Build is not null;

    /// <summary>While set, the scene is ready but does not replace anything.</summary>
    public bool IsHeld { get; set; }
    public bool IsDone => done.Task.IsCompleted;
    public Scene? Scene => IsDone ? done.Task.Result : null;

    internal LoadMode Mode { get; }
    internal Action? Build { get; }

    /// <summary>Runs after the scene's creation hooks and before its first frame, or now if the load is done.</summary>
    public async void Then(Action<SceneLoad> then)
    {
        await done.Task;
        then(this);
    }

    public TaskAwaiter<Scene?> GetAwaiter() => done.Task.GetAwaiter();

    internal void Finish(Scene scene) => done.SetResult(scene);
}
