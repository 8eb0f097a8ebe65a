using Utilities.DateTime;

namespace Vantosh.GameEvents;

/// <summary>A dated event: some packs of levels, on offer for a window of days in UTC.</summary>
public sealed class GameEventSO : IShared
{
    /// <summary>A pack's asset key is this and its name.</summary>
    public string _resourceLoadPath = "LocalSO/GameEvents/___/";
    public required DateSpan dateTimeSpan;
    public required Sprite iconEvent;

    /// <summary>The names of its packs, in the order they are shown.</summary>
    public required string[] levelPacks;
    public int numLevelPacksFreeUnlock = 1;

    private readonly List<Action> _callbackOnLoadAssetsDone = [];
    private List<AssetHandle<EventLevelPackSO>> handles = [];
    private Routine? loading;

    public required string Id { get; init; }

    /// <summary>Empty until loaded; then one slot for each name, null where the pack is missing.</summary>
    public EventLevelPackSO?[] LevelPackSOs { get; private set; } = [];
    public bool IsLoaded { get; private set; }

    public IEnumerable<EventLevelPackSO> LoadedPacks => LevelPackSOs.OfType<EventLevelPackSO>();

    public bool CheckIsNowInEventTimeSpan() => dateTimeSpan.CheckIsInSpan(WallClock.UtcNow);

    public bool CheckIsEventPassed() => dateTimeSpan.CheckIsPassed(WallClock.UtcNow);

    public TimeSpan GetTimeLeft() => dateTimeSpan.GetTimeLeft(WallClock.UtcNow);

    /// <returns>The load to wait for, or null if the packs are there already.</returns>
    public Routine? LoadLevelPacksAsync(Component context, Action? onLoadDone = null)
    {
        if (IsLoaded)
        {
            onLoadDone?.Invoke();
            return null;
        }
        if (onLoadDone is not null)
            _callbackOnLoadAssetsDone.Add(onLoadDone);
        return loading is { IsDone: false } ? loading : loading = context.StartRoutine(Load());
    }

    public void UnloadLevelPacks()
    {
        loading?.Stop();
        handles.ForEach(handle => handle.Release());
        (loading, handles, LevelPackSOs, IsLoaded) = (null, [], [], false);
    }

    private IEnumerator Load()
    {
        Log.Info($"Load LevelPacks: {Id}");
        handles = [.. levelPacks.Select(name => Assets.Load<EventLevelPackSO>(_resourceLoadPath + name))];
        yield return Wait.Until(() => handles.All(handle => handle.IsDone));

        Log.Info($"Load LevelPacks Done: {Id}");
        LevelPackSOs = [.. handles.Select(handle => handle.Result)];
        IsLoaded = true;
        _callbackOnLoadAssetsDone.ForEach(callback => callback());
        _callbackOnLoadAssetsDone.Clear();
    }
}
