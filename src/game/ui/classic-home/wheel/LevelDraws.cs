using Vantosh.GameEvents;

namespace Quorrel.Game;

/// <summary>What the wheel has drawn.</summary>
/// <param name="Pictures">In the order they roll by; the last is the pick's.</param>
/// <param name="Number">Written on the last picture, for a normal level.</param>
public sealed record LevelDraw(IReadOnlyList<Sprite?> Pictures, string Caption, Action Start, string Number = "");

/// <summary>Draws the wheel's levels. It remembers each mode's last pick for the run, so that two in a row differ.</summary>
public sealed class LevelDraws
{
    public int levelNormal { get; private set; } = 1;
    public string levelPvPID { get; private set; } = "h1";
    public int gameEventSOIndex { get; private set; }
    public int levelEventPackIndex { get; private set; }

    /// <summary>A mode with nothing to offer gives a normal level. The dated events must have been loaded.</summary>
    public LevelDraw Draw(GameMode mode) => mode switch
    {
        GameMode.PvP => DrawTwoPlayers(),
        GameMode.SpecialLevel => DrawDatedPack(),
        _ => null,
    } ?? DrawNormal();

    /// <summary>Distinct numbers from 1 to below the total: as many as asked for, or as there are.</summary>
    private static IEnumerable<int> GetUniqueLevel(int n, int totalLevel) =>
        RandomUtility.GetShuffledIndexArray(Math.Max(0, totalLevel - 1)).Take(n).Select(index => index + 1);

    private static T PickOther<T>(IEnumerable<T> all, T last, T current, T fallback) =>
        Rng.Pick([.. all.Except([last, current]).DefaultIfEmpty(fallback)]);

    private LevelDraw DrawNormal()
    {
        var open = SaveManager.saveData.unlockedLevels.Where(number => number >= 1 && number <= LevelManager.MAX_LEVEL);
        var level = levelNormal = PickOther(open, levelNormal, LevelManager.currentLevel + 1, fallback: 1);
        return new(
            [.. GetUniqueLevel(7, LevelManager.MAX_LEVEL).Append(level).Select(LevelButton.ThumbnailOf)],
            Strings.Format("WheelLevel", [level]),
            () => LevelManager.Instance.SetLevel(level - 1),
            LevelButton.Caption(level));
    }

    private LevelDraw? DrawTwoPlayers()
    {
        var manager = GamePvPManager.Instance;
        var (games, total) = (manager.SOLevelPvP, manager.SOLevelPvP.GetTotalLevels());
        if (total == 0)
            return null;
        var id = levelPvPID = PickOther(manager.ListUnlockedLevels, levelPvPID, manager.curLevelId, games.GetLevelID(0));
        return new(
            [.. GetUniqueLevel(total - 2, total).Select(games.GetLevelID).Append(id).Select(games.GetLevelIcon)],
            Strings.Get(games.GetLevelName(id) ?? id),
            () => manager.PlayLevel(id));
    }

    private LevelDraw? DrawDatedPack()
    {
        var manager = GameEventManager.Instance;
        List<GameEventSO> events = [.. manager.GameEventSOs.Where(gameEvent => gameEvent.LoadedPacks.Any())];
        if (events.Count == 0)
            return null;

        gameEventSOIndex = PickIndex(events, gameEventSOIndex, manager.EventPlaying);
        var picked = events[gameEventSOIndex];
        List<EventLevelPackSO> packs = [.. picked.LoadedPacks];
        levelEventPackIndex = PickIndex(packs, levelEventPackIndex, manager.LevelPackPlaying);
        var pack = packs[levelEventPackIndex];

        var decoys = Enumerable.Range(0, 9)
            .Select(_ => Rng.Pick([.. events[Rng.Range(0, Math.Max(1, events.Count - 1))].LoadedPacks]));
        return new(
            [.. decoys.Append(pack).Select(shown => shown.GetThumbnail(0))],
            Strings.Get(pack.title),
            () => manager.PlayEventLevel(picked, pack, 0));

        static int PickIndex<T>(List<T> list, int last, T? playing) where T : class =>
            PickOther(Enumerable.Range(0, list.Count), last, playing is null ? 0 : list.IndexOf(playing), fallback: 0);
    }
}
