/*
 * Keeps star counts and unlocks in two tables, keyed by event and then by index. Setters create an
 * event's inner collection on first use. Reading leaves an entry in place, so it is reported until
 * the matching remove call, and an unknown event simply counts as empty.
 */
namespace Quorrel.Cooking;

/// <summary>The little UI state that outlives scenes: where the home opens, and new stars and unlocks to show there.</summary>
public sealed class UIGlobalAnimCooking : SceneSingleton<UIGlobalAnimCooking>
{
    private readonly Dictionary<CookingEventSO, Dictionary<int, int>> _dictAnimNewStar = [];
    private readonly Dictionary<CookingEventSO, List<int>> _dictLvUnlock = [];

    public bool IsShowDailyOrderOnHomeScreen { get; set; }

    public HomeInitDataPack HomeInitData { get; set; } = new(null, -1, false);

    public ScreenDataClass ScreenData { get; } = new("boot");

    /// <summary>
    /// Null while no instance exists, so callers must handle that.
    /// </summary>
    public static UIGlobalAnimCooking? instance => IsExistInstance ? Instance : null;

    public void SetLvUnlock(CookingEventSO eventSO, int index)
    {
        var list = _dictLvUnlock.TryGetValue(eventSO, out var found) ? found : _dictLvUnlock[eventSO] = [];
        // Storing an index only once lets a single removal clear it.
        if (!list.Contains(index))
            list.Add(index);
    }

    public bool IsLvUnlock(CookingEventSO eventSO, int index) => _dictLvUnlock.GetValueOrDefault(eventSO)?.Contains(index) == true;

    public void RemoveLvUnlock(CookingEventSO eventSO, int index) => _dictLvUnlock.GetValueOrDefault(eventSO)?.Remove(index);

    public void SetAnimNewStarAchievedLevel(CookingEventSO eventSO, int index, int numStars)
    {
        var stars = _dictAnimNewStar.TryGetValue(eventSO, out var found) ? found : _dictAnimNewStar[eventSO] = [];
        // Overwrites, so 1 and then 3 for the same index leaves 3, and the total counts only that
        // 3.
        stars[index] = numStars;
    }

    public int GetAnimNewStarAchievedLevel(CookingEventSO eventSO, int index) =>
        _dictAnimNewStar.GetValueOrDefault(eventSO)?.GetValueOrDefault(index) ?? 0;

    public void RemoveAnimNewStarAchievedLevel(CookingEventSO eventSO, int index) => _dictAnimNewStar.GetValueOrDefault(eventSO)?.Remove(index);

    public int GetTotalAnimNewStarAchieved(CookingEventSO eventSO) => _dictAnimNewStar.GetValueOrDefault(eventSO)?.Values.Sum() ?? 0;
}
