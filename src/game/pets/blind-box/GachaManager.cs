/*
 * Picks a blind box's item in two steps: first the rarity, then an item of that rarity. Draw
 * gathers the items on offer, GetNextRarity rolls and applies the guarantee of a rare item, and
 * for an event's box DrawsFeatured decides between the event's own items and the normal ones. Both
 * steps move counters in the shared event data store, which Draw saves before it returns.
 * Guarantees that changed the outcome are collected in one list, passed down through the steps and
 * handed out with the result. Prices, odds and limits come from a config that is replaced whenever
 * the remote one is fetched.
 */
using static Quorrel.Game.RewardItemRarity;

namespace Quorrel.Game;

/// <summary>
/// The popup turns these numbers into bit positions for tracking, so renumbering them changes what
/// is reported.
/// </summary>
public enum GuaranteedMode
{
    None = 0,
    Rare_EachXRolls = 1,
    RareEvent_EachXRare = 2,
}

/// <summary>Draws what a blind box holds, and keeps the pity counters. It neither takes payment nor gives the item.</summary>
public sealed class GachaManager : SceneSingleton<GachaManager>
{
    /// <summary>Game-wide, the boxes drawn so far. For an event, its rare draws since the last of its own items.</summary>
    public const string KEY_GACHA_COUNT = "BlboxNum";
    /// <summary>
    /// Holds the value of the game-wide count at the last rare draw, not a number of draws since
    /// then.
    /// </summary>
    public const string KEY_LAST_RARE_POS = "LastRPos";

    public GachaConfig _gachaConfig = new();
    public string _guaranteeLocalizeKeysRareEachXRolls = "GuarantDescREachX";
    public string _guaranteeLocalizeKeysRareEventEachXRare = "GuarantDescREvtEachXR";

    /// <summary>
    /// A negative cost is read as 0, since the popup subtracts the price and would otherwise hand
    /// out stickers.
    /// </summary>
    public int PriceBlindboxNormal => Math.Max(0, _gachaConfig.normBoxCost);
    public int PriceBlindboxEvent => Math.Max(0, _gachaConfig.evtBoxCost);

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    /// <summary>Null, with no counter moved, when the box has nothing to give.</summary>
    public GachaResult? GetNextRewardNormal() => Draw(null);

    /// <inheritdoc cref="GetNextRewardNormal"/>
    public GachaResult? GetNextRewardEvent(QuorrelEventSO eventSO) => Draw(eventSO);

    /// <summary>
    /// A guarantee that is switched off gives an empty string, which still takes its place between
    /// the line breaks.
    /// </summary>
    public string GetGuaranteeDesc(IEnumerable<GuaranteedMode> modes) => string.Join('\n', modes.Select(mode => mode switch
    {
        GuaranteedMode.Rare_EachXRolls when _gachaConfig.guardR > 0 =>
            GameConsts.GetFormattedLocalize(_guaranteeLocalizeKeysRareEachXRolls, _gachaConfig.guardR),
        GuaranteedMode.RareEvent_EachXRare when _gachaConfig.guardEvtR > 0 =>
            GameConsts.GetFormattedLocalize(_guaranteeLocalizeKeysRareEventEachXRare, _gachaConfig.guardEvtR),
        _ => "",
    }));

    protected override void OnCreated()
    {
        base.OnCreated();
        // Listening and then reading at once covers both a config that is already there and one
        // that arrives later.
        RemoteConfigManager.instance.onRemoteConfigFetched.Add(UpdateRuntimeDataSO);
        UpdateRuntimeDataSO();
    }

    /// <summary>
    /// The field is assigned after the read has succeeded, so a read that throws leaves the config
    /// in use as it was.
    /// </summary>
    private void UpdateRuntimeDataSO() => Guarded.Run(() =>
        _gachaConfig = GameJson.Read<GachaConfig>(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.gacha_config)));

    private GachaResult? Draw(QuorrelEventSO? eventSO)
    {
        var normal = PoolOf(null);
        var featured = eventSO is null ? [] : PoolOf(eventSO);
        List<GuaranteedMode> modes = [];
        // The rarity is rolled over both pools together, so an event's box can still give normal
        // items.
        var rarity = GetNextRarity([.. normal.Concat(featured).Select(item => item.Rarity)], modes);
        if (rarity == None)
            return null;

        normal.RemoveAll(item => item.Rarity != rarity);
        featured.RemoveAll(item => item.Rarity != rarity);
        // The chosen rarity is in stock in at least one pool, and DrawsFeatured returns true when
        // the normal one is empty, so the pool picked here has an item. With no featured item of
        // this rarity, the event's counter stays as it is.
        var pool = featured.Count > 0 && DrawsFeatured(eventSO!.Id, rarity, normal, featured, modes) ? featured : normal;
        var won = pool[RandomUtility.GetWeightedRandomIndex([.. pool.Select(WeightOf)])];
        Store.SaveData();
        return new(won, won is PetFoodSO ? Math.Max(1, _gachaConfig.foodAmount) : 1, modes);
    }

    /// <summary>An item whose event is not on offer belongs to the normal box.</summary>
    private List<PetItemSO> PoolOf(QuorrelEventSO? eventSO) =>
    [
        .. PetSysManager.Instance.AllFoods.Concat<PetItemSO>(PetSysManager.Instance.AllEquippables)
            .Where(item => WeightOf(item) > 0 && QuorrelEventManager.Instance.GetEventById(item.featuredEventId) == eventSO),
    ];

    /// <summary>
    /// A category bonus of 50 gives a weight of 1.5. At -100 or below the weight is 0, and PoolOf
    /// leaves the item out.
    /// </summary>
    private float WeightOf(PetItemSO item) => _gachaConfig.GetCategoryModifier(item.ItemCategory);

    private RewardItemRarity GetNextRarity(HashSet<RewardItemRarity> inStock, List<GuaranteedMode> modes)
    {
        // The index drawn is cast back to the enum, so its values must run from 0 without gaps.
        // With both rarities in stock and the default rates of 100 and 10, a rare item has 10
        // chances in 110.
        var weights = Enum.GetValues<RewardItemRarity>()
            .Select(each => inStock.Contains(each) ? Math.Max(0f, _gachaConfig.GetRarityWeight(each)) : 0);
        var rarity = (RewardItemRarity)RandomUtility.GetWeightedRandomIndex([.. weights]);
        if (rarity <= None)
            return None;

        // Adding 1L avoids overflow, and the remainder takes the count from 2147483646 back to 0.
        var count = (int)((Store.GetGameDataInt(KEY_GACHA_COUNT) + 1L) % int.MaxValue);
        Store.SetGameDataInt(KEY_GACHA_COUNT, count);
        // Stays right across that wrap: with the last rare at 2147483646 and the count now 1, the
        // result is 2.
        var sinceRare = ((long)count - Store.GetGameDataInt(KEY_LAST_RARE_POS) + int.MaxValue) % int.MaxValue;
        // The present draw is included: with a limit of 10 and the last rare at 20, draw 30 is
        // made rare. This holds even if the rare rate is 0, as long as a rare item is in stock.
        if (rarity == Common && inStock.Contains(Rare) && _gachaConfig.guardR >= 1 && sinceRare >= _gachaConfig.guardR)
        {
            modes.Add(GuaranteedMode.Rare_EachXRolls);
            rarity = Rare;
        }
        if (rarity == Rare)
            Store.SetGameDataInt(KEY_LAST_RARE_POS, count);
        return rarity;
    }

    private bool DrawsFeatured(
        string eventId, RewardItemRarity rarity, List<PetItemSO> normal, List<PetItemSO> featured, List<GuaranteedMode> modes)
    {
        // Both pools hold one rarity by now. Two featured rares of weight 1 with a bonus of 50
        // count as 3, so against six normal ones the chance is 3 in 9.
        var own = featured.Sum(WeightOf) * _gachaConfig.GetEventUprateMul(rarity);
        var isFeatured = normal.Count == 0 || Rng.Value < own / (own + normal.Sum(WeightOf));

        // A common item leaves the counter alone, or the banner's promise of a rare one could be put off for ever.
        if (rarity != Rare)
            return isFeatured;
        // Includes this draw. With a limit of 3 and 2 misses stored, this rare item must be one of
        // the event's own, and the counter returns to 0.
        var misses = Store.GetEventDataInt(eventId, KEY_GACHA_COUNT) + 1;
        if (!isFeatured && _gachaConfig.guardEvtR >= 1 && misses >= _gachaConfig.guardEvtR)
        {
            modes.Add(GuaranteedMode.RareEvent_EachXRare);
            isFeatured = true;
        }
        Store.SetEventDataInt(eventId, KEY_GACHA_COUNT, isFeatured ? 0 : misses);
        return isFeatured;
    }

    /// <param name="item">What was won.</param>
    /// <param name="amount">How many.</param>
    /// <param name="guaranteedModes">The guarantees that fired, in their order.</param>
    public sealed record GachaResult(IDetailsItem item, int amount, IReadOnlyList<GuaranteedMode> guaranteedModes);
}
