/*
 * Serves the cooking mode's data by id and keeps the campaigns' level order up to date. OnCreated
 * fills the lists that are still empty, indexes the shipped dishes by number, registers their
 * thumbnails and applies the built-in level orders. Remote configuration then replaces those
 * orders, at once if it has been fetched, otherwise when its fetched event fires. GetLevelSO
 * builds recipe levels on demand from the index, so it finds nothing before OnCreated has run.
 */
namespace Quorrel.Cooking;

/// <summary>
/// Where the cooking mode finds its data: the campaigns and their level order, the recipe levels and the currencies.
/// The recipe levels are the cooking dishes of the level catalogue.
/// </summary>
public sealed class CookingSODatabase : SceneSingleton<CookingSODatabase>
{
    public const string MainCampaignId = "main";
    public const string SubCampaignId = "sub";

    /// <summary>
    /// Keeps the load of each level requested so far. Callers asking for the same id get the same
    /// CookingLevelSO object, so a change to its fields is seen by all of them.
    /// </summary>
    private readonly Dictionary<int, Task<CookingLevelSO?>> _dictOpLoadLv = [];
    private Dictionary<int, LevelEntry> _dictLevelAssetsById = [];

    public CookingEventSO[] _eventSOs = [];
    public CookCurrencySO[] _currencies = [];
    public CookCharacterSO[] _characterSOs = [];
    public CookCollectionSO[] _collectionSOs = [];
    public RestaurantSO[] _restaurantSOs = [];
    public CookUIThemeSO[] _uiThemeSOs = [];
    public CookChapterEventSO[] _chapterEventSO = [];

    public bool IsFetchedRemoteConfig { get; private set; }

    /// <summary>The dishes that the catalogue holds, by scene number.</summary>
    public static IEnumerable<LevelEntry> ShippedDishes => LevelCatalogue.All.Where(CookingGameConstants.IsCookingDish);

    public IReadOnlyList<CookingEventSO> EventSOs => _eventSOs;
    /// <summary>
    /// Throws when no event has this id, so a list set in advance must contain it.
    /// </summary>
    public CookingEventSO MainCampaignSO => _eventSOs.First(e => e.Id == MainCampaignId);
    public CookingEventSO SubCampaignSO => _eventSOs.First(e => e.Id == SubCampaignId);
    public IReadOnlyList<CookCurrencySO> Currencies => _currencies;
    public IReadOnlyList<CookCharacterSO> CharacterSOs => _characterSOs;
    public IReadOnlyList<CookCollectionSO> CollectionSOs => _collectionSOs;
    public IReadOnlyList<RestaurantSO> RestaurantSOs => _restaurantSOs;
    public IReadOnlyList<CookUIThemeSO> UIThemeSOs => _uiThemeSOs;
    public IReadOnlyList<CookChapterEventSO> ChapterEventSOs => _chapterEventSO;
    /// <summary>
    /// The lookup gives null for an unknown id, and the mark only quiets the compiler: a currency
    /// list set in advance must include this one.
    /// </summary>
    public CookCurrencySO GoldSO => GetCurrencySOById(CookCurrencies.Gold)!;
    public CookCurrencySO HeartSO => GetCurrencySOById(CookCurrencies.Heart)!;
    public CookCurrencySO HintImgSO => GetCurrencySOById(CookCurrencies.HintImg)!;
    public CookCurrencySO HintTxtSO => GetCurrencySOById(CookCurrencies.HintTxt)!;
    public CookCurrencySO FocusTimeSO => GetCurrencySOById(CookCurrencies.FocusTime)!;

    private static RemoteConfigManagerCooking? Remote => RemoteConfigManagerCooking.instance;

    public CookCurrencySO? GetCurrencySOById(string id) => _currencies.FirstOrDefault(currency => currency.Id == id);

    public CookCharacterSO? GetCharacterSOById(string id) => _characterSOs.FirstOrDefault(asset => asset.Id == id);

    public CookCollectionSO? GetCollectionSOById(string id) => _collectionSOs.FirstOrDefault(asset => asset.Id == id);

    public RestaurantSO? GetRestaurantSOById(string id) => _restaurantSOs.FirstOrDefault(asset => asset.Id == id);

    public CookUIThemeSO? GetUIThemeSOById(string id) => _uiThemeSOs.FirstOrDefault(asset => asset.Id == id);

    public CookChapterEventSO? GetChapterEventSOById(string id) => _chapterEventSO.FirstOrDefault(asset => asset.Id == id);

    /// <summary>The level id's catalogue entry, if it has one.</summary>
    public LevelEntry? GetAssetLevelSO(int levelId) => _dictLevelAssetsById.GetValueOrDefault(levelId);

    public bool CheckIsLevelExist(int levelId) => _dictLevelAssetsById.ContainsKey(levelId);

    /// <summary>
    /// The recipe level of a level id, or none. Requests for one id share one load; a load that fails is forgotten,
    /// so that the next request tries again.
    /// </summary>
    public async Task<CookingLevelSO?> GetLevelSO(int levelId)
    {
        if (!_dictLevelAssetsById.TryGetValue(levelId, out var entry))
            return null;
        // FromCatalogue runs before the assignment, so if it throws, no entry is stored and the
        // next request builds the level again.
        if (!_dictOpLoadLv.TryGetValue(levelId, out var load))
            _dictOpLoadLv[levelId] = load = Task.FromResult<CookingLevelSO?>(CookingLevelSO.FromCatalogue(entry));
        try
        {
            return await load;
        }
        catch
        {
            _dictOpLoadLv.Remove(levelId);
            throw;
        }
    }

    public Task<CookingLevelSO?> GetMainLevelSO(int mainLevelIndex)
    {
        var main = MainCampaignSO;
        // An index past either end plays the first or last level. With an empty sequence the index
        // becomes 0, GetMappedLevel gives -1 and the result is null, provided no dish has that
        // number.
        return GetLevelSO(main.GetMappedLevel(Math.Clamp(mainLevelIndex, 0, Math.Max(0, main.NumLevels - 1))));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second instance stops here, so it neither registers thumbnails nor listens for remote
        // configuration.
        if (Instance != this)
            return;
        // Here and below, a list that already has items is left as it is; the built-in content
        // only fills empty ones.
        if (_eventSOs.Length == 0)
            _eventSOs = CookingContent.CreateEvents();
        if (_currencies.Length == 0)
            _currencies = CookCurrencies.Create();
        if (_uiThemeSOs.Length == 0)
            _uiThemeSOs = CookHomeThemes.Create();
        if (_collectionSOs.Length == 0)
            _collectionSOs = CookingContent.CreateCollections();
        if (_characterSOs.Length == 0)
            _characterSOs = CookCustomers.Create();
        if (_restaurantSOs.Length == 0)
            _restaurantSOs = CookRestaurants.Create();
        // ToDictionary throws on a repeated key, so two shipped dishes must not share a number.
        _dictLevelAssetsById = ShippedDishes.ToDictionary(level => level.Number);
        // A dish's picture in the book is the thumbnail its solution bakes, under the cooking mode's own name.
        foreach (var dish in _dictLevelAssetsById.Values)
            Assets.Register(CookingGameConstants.LevelIdToThumbnailName(dish.Number), () => Assets.Find<Sprite>(dish.ThumbnailKey)!);

        // Done before remote configuration is looked at, so each campaign has its built-in order
        // even if no remote text ever arrives.
        foreach (var eventSO in _eventSOs)
            eventSO.UpdateDefaultRuntimeDataSO();
        if (Remote is { IsConfigFetched: true })
            UpdateAllEventLvSeq();
        else
            Remote?.onRemoteConfigFetched.Add(UpdateAllEventLvSeq);
    }

    protected override void OnDestroyed()
    {
        // Without this the remote manager would keep a reference to the destroyed database and go
        // on calling it.
        Remote?.onRemoteConfigFetched.Remove(UpdateAllEventLvSeq);
        base.OnDestroyed();
    }

    private void UpdateAllEventLvSeq()
    {
        foreach (var eventSO in _eventSOs)
        {
            // TryParse also accepts numeric text such as "9999", so IsDefined is needed to refuse
            // values that name no key. A refused event keeps its order and the loop goes on.
            if (!Enum.TryParse<TypeRemoteConfigCooking>(eventSO.keyRemoteConfig, out var key) || !Enum.IsDefined(key))
            {
                Log.Error($"Cannot parse keyRemoteConfig {eventSO.keyRemoteConfig} of event {eventSO.NameLocalizeKey}.");
                continue;
            }
            var text = Remote!.GetValueString(key);
            // Empty text means there is nothing to apply, and the order in force stays.
            if (text == "")
                continue;
            eventSO.UpdateRuntimeDataSO(text);
            Log.Info($"Update event {eventSO.Id} from Remote: {text}");
        }
        // Set once the pass is over, even when events were skipped, so it does not show that any
        // order changed.
        IsFetchedRemoteConfig = true;
    }
}
