/*
 * Sums the stars of the events given to `SetEvents`, and counts 0 until there are events and
 * loaded level data.
 */
using Brimwell;

namespace Quorrel.Cooking;

/// <summary>The stars won in a set of events.</summary>
public sealed class UICookStarCounter : UINumberCounterAbstract
{
    private List<CookingEventSO>? _eventSOs;

    public void SetEvents(IEnumerable<CookingEventSO> eventSOs)
    {
        _eventSOs = [.. eventSOs];
        // Syncing waits for the level data, because an earlier reading would give 0.
        this.WaitToDoUntil(SyncData, () => CookingLevelsDataManager.IsExistInstance && CookingLevelsDataManager.Instance.IsDataLoaded);
    }

    public override int GetAmountData() =>
        _eventSOs is null || !CookingLevelsDataManager.IsExistInstance || !CookingLevelsDataManager.Instance.IsDataLoaded
            ? 0
            : _eventSOs.Sum(eventSO => CookingLevelsDataManager.Instance.CountEventStar(eventSO.Id));
}
