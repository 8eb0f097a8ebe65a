namespace Quorrel.Cooking;

/// <summary>The campaigns of the cooking mode as they ship, before remote configuration reorders them.</summary>
public static class CookingContent
{
    /// <summary>Dishes of many steps, for which the usual clock is far too short.</summary>
    private static readonly (int Number, int Seconds)[] LongDishes = [(901, 300), (1901, 480), (1903, 540), (1905, 600)];

    /// <summary>The order of play as content/cooking-sequence.txt gives it, since saves keep a cook's place by position.</summary>
    public static IReadOnlyList<int> Sequence => ShippedSequence.Value;

    private static readonly Lazy<int[]> ShippedSequence = new(() => LevelCatalogue.ReadSequence("cooking-sequence.txt"));

    /// <summary>
    /// Every shipped dish in the order of play, each on its clock. A dish the list does not name yet still comes, after
    /// the listed ones, so that none is out of reach.
    /// </summary>
    public static LevelConfig MainCampaign()
    {
        var shipped = CookingSODatabase.ShippedDishes.Select(level => level.Number).ToList();
        var ordered = Sequence.Where(shipped.Contains).Concat(shipped.Except(Sequence));
        return new()
        {
            lvSeq = string.Join(',', ordered),
            timeLimit = string.Join(',', LongDishes.Select(dish => $"{dish.Number}:{dish.Seconds}")),
        };
    }

    public static CookingEventSO[] CreateEvents() =>
    [
        new()
        {
            _id = CookingSODatabase.MainCampaignId,
            keyRemoteConfig = nameof(TypeRemoteConfigCooking.main_lv_config_v40),
            isHaveDateTimeSpan = false,
            _levelConfig = MainCampaign(),
        },
        new()
        {
            _id = CookingSODatabase.SubCampaignId,
            keyRemoteConfig = nameof(TypeRemoteConfigCooking.sub_lv_config_v29),
            isHaveDateTimeSpan = false,
        },
    ];

    /// <summary>
    /// The recipe collections, by the level ids of their dishes. A family that adds a dish adds its id to the collections
    /// it belongs to; an id that no shipped dish has is left out.
    /// </summary>
    public static CookCollectionSO[] CreateCollections()
    {
        CookCollectionSO[] authored =
        [
            new() { _id = "first-dishes", _recipeIds = [901, 902, 1885] },
            new() { _id = "from-the-garden", _recipeIds = [901, 1903] },
            new() { _id = "from-the-sea", _recipeIds = [902] },
            new() { _id = "holiday-table", _recipeIds = [1901, 1903] },
        ];
        foreach (var collection in authored)
            collection._recipeIds = [.. collection._recipeIds.Where(id => CookingSODatabase.ShippedDishes.Any(dish => dish.Number == id))];
        return [.. authored.Where(collection => collection._recipeIds.Length > 0)];
    }
}
