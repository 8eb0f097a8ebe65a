/*
 * Reads each chapter event's remote configuration into a dictionary keyed by the event object, and
 * lists the events in database order. SetUp fills both; until it has run, EventsShow is empty and
 * GetConfig returns null. Once IsDoneSetUp is true, later calls return at once, so remote values
 * that change afterwards are not picked up.
 */
namespace Quorrel.Cooking;

/// <summary>Gathers once the remote dates of every chapter event; one whose dates do not parse keeps none.</summary>
public sealed class CookChapterEventManager : SceneSingleton<CookChapterEventManager>
{
    private readonly Dictionary<CookChapterEventSO, ChapterEventConfig> _dictEventConfigs = [];
    private readonly List<CookChapterEventSO> _listEventsShow = [];

    public bool IsDoneSetUp { get; private set; }

    public IReadOnlyList<CookChapterEventSO> EventsShow => _listEventsShow;

    public ChapterEventConfig? GetConfig(CookChapterEventSO eventSO) => _dictEventConfigs.GetValueOrDefault(eventSO);

    public void SetUp()
    {
        if (IsDoneSetUp)
            return;
        foreach (var eventSO in CookingSODatabase.Instance.ChapterEventSOs)
        {
            var key = Enum.TryParse<TypeRemoteConfigCooking>(eventSO.keyRemoteConfig, out var parsed) && Enum.IsDefined(parsed)
                ? parsed
                : default;
            // Whether reading yields no config or throws, the event gets a Default with null dates
            // and is still listed, so one bad text does not stop the rest.
            try
            {
                var config = GameJson.ReadOrNull<ChapterEventConfig>(RemoteConfigManagerCooking.instance?.GetValueString(key));
                if (config is null)
                    Log.Warning("Failed to parse ChapterEventConfig for " + key);
                _dictEventConfigs[eventSO] = config ?? ChapterEventConfig.Default;
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                _dictEventConfigs[eventSO] = ChapterEventConfig.Default;
            }
            _listEventsShow.Add(eventSO);
        }
        IsDoneSetUp = true;
    }
}
