namespace Brimwell.Levels;

/// <summary>One scene of the recipe. Its set-up and preload each run once, however often they are asked for.</summary>
public abstract class LevelCookActAbstract : Component
{
    /// <summary>The recipe phase that the act reports progress in.</summary>
    public int _phaseId;

    private Action? _onEnd;

    public Task? TaskSetUpOnInitLevel { get; private set; }
    public Task? TaskPreload { get; private set; }
    public bool IsDoneSetUpOnStartLevel => TaskSetUpOnInitLevel is { IsCompleted: true };
    public bool IsDonePreload => TaskPreload is { IsCompleted: true };

    public async Task SetUpOnStartLevel() => await (TaskSetUpOnInitLevel ??= SetUpOnInitLevelAsync());

    public async Task Preload() => await (TaskPreload ??= PreloadAsync());

    public void StartAct(Action? onEnd)
    {
        _onEnd = onEnd;
        OnStartAct();
    }

    public void EndAct()
    {
        OnEndAct();
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
    }

    public abstract Task SetUpOnInitLevelAsync();

    public abstract Task PreloadAsync();

    public abstract void Unload();

    public abstract void OnStartAct();

    public virtual void OnEndAct() { }
}
