using Vantosh.SpecialLevels;

namespace Vantosh.Levels.PaintFlag;

/// <summary>The flags to paint are loaded by key, a list for each level of the special pack.</summary>
public sealed class LevelPaintFlagSpecial : PaintFlagLevel
{
    public required List<LevelConfig> levelConfigs;

    private List<FlagToPaint> _prefabFlags = [];

    protected override IReadOnlyList<FlagToPaint> Templates => _prefabFlags;

    /// <summary>Which of <see cref="levelConfigs"/> a pack level plays: past the end of the list, the last.</summary>
    public static int ConfigIndex(int levelIndexPlaying, int count) => Math.Clamp(levelIndexPlaying, 0, count - 1);

    protected override void StartFlags() => StartRoutine(IESetUpGame());

    private IEnumerator IESetUpGame()
    {
        var playing = SpecialLevelPlayManager.IsPlayingSpecial
            ? SpecialLevelPlayManager.Instance.LevelIndexPlaying
            : 0;
        var first = ConfigIndex(playing, levelConfigs.Count);
        // A list that does not load gives way to the next one, so the table is never left empty.
        foreach (var config in levelConfigs.Skip(first).Concat(levelConfigs.Take(first)))
        {
            var loading = config.assetFlags.Select(Assets.Load<FlagToPaint>).ToList();
            while (loading.Any(handle => !handle.IsDone))
                yield return null;
            _prefabFlags = [.. loading.Where(handle => handle.Succeeded).Select(handle => handle.Result!)];
            foreach (var failed in loading.Where(handle => !handle.Succeeded))
                Log.Warning($"The flag '{failed.Key}' did not load.");
            if (_prefabFlags.Count > 0)
                break;
        }
        if (_prefabFlags.Count == 0)
        {
            Log.Error("No flags to paint could be loaded.");
            yield break;
        }
        _currentFlagIndex = 0;
        SetUpFlagToPaint(_prefabFlags[0]);
    }

    /// <summary>The flags of one pack level, by asset key.</summary>
    public sealed record LevelConfig(List<string> assetFlags);
}
