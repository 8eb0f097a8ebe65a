/*
 * Draws many reward boxes and checks the chances, the guarantees and the item data behind them.
 * xUnit makes a new instance of the class for each test, so each begins with its own world and
 * freshly booted managers. A test usually replaces the gacha configuration first and then collects
 * results through Draw. The guarantees depend on counters that are kept in saved data and move
 * with each successful box, so the order and number of draws matter.
 */
namespace Quorrel.Game.Tests;

public sealed class GachaTests : IDisposable
{
    private readonly TestWorld world = new();

    public GachaTests() => Boot();

    /// <summary>
    /// Looked up on each use rather than stored, because a restart and a second Boot bring new
    /// managers.
    /// </summary>
    private static GachaManager Gacha => GachaManager.Instance;
    private static QuorrelEventSO Christmas => QuorrelEventManager.Instance.GetEventById(EventIds.Christmas)!;
    private static int BoxesDrawn => QuorrelEventDataManager.Instance.GetGameDataInt(GachaManager.KEY_GACHA_COUNT);

    public void Dispose() => world.Dispose();

    [Fact]
    public void DrawsFollowTheWeightsOfRarityAndCategory()
    {
        // A guardR of 0 switches the rare guarantee off, so the guaranteed modes stay empty and
        // the measured share comes from the weights alone.
        Gacha._gachaConfig = new() { rateC = 75, rateR = 25, guardR = 0, modf = new(toy: 100, bg: -100) };

        var draws = Draw(3000, Gacha.GetNextRewardNormal);

        // A weight of 25 out of 100 should give about 750 rares in 3000 draws; the range allows
        // 660 to 840.
        Assert.InRange(draws.Count(IsRare) / 3000f, 0.22f, 0.28f);
        var hats = draws.Count(draw => draw.item is { ItemCategory: GameItemCategory.Hat, Rarity: RewardItemRarity.Common });
        var toys = draws.Count(draw => draw.item is { ItemCategory: GameItemCategory.Toy, Rarity: RewardItemRarity.Common });
        // Both counts are divided before they are compared, and a modifier of +100 should make the
        // toy side twice the hat side. The -100 on backgrounds removes them altogether.
        Assert.InRange(toys / 3f / (hats / 5f), 1.7f, 2.3f);
        Assert.DoesNotContain(draws, draw => draw.item is PetEquipableBackgroundSO or PetItemSO { featuredEventId: not "" });
        Assert.All(draws, draw => Assert.Equal((draw.item is PetFoodSO ? 3 : 1, 0), (draw.amount, draw.guaranteedModes.Count)));
    }

    [Fact]
    public void EveryTenthBoxIsRareAcrossRestartsAndKindsOfBox()
    {
        // With no chance of a rare, the only ones left come from the guarantee.
        Gacha._gachaConfig = new() { rateR = 0 };
        var draws = Draw(6, () => Gacha.GetNextRewardEvent(Christmas));
        world.Restart();
        Boot();
        // The configuration belongs to the manager, which is new after the restart, so it has to
        // be set again.
        Gacha._gachaConfig = new() { rateR = 0 };
        draws.AddRange(Draw(15, Gacha.GetNextRewardNormal));

        // Six event boxes and then four normal ones make the tenth, at index 9. This holds only if
        // the count is saved and shared by both kinds of box.
        Assert.Equal([9, 19], draws.Index().Where(draw => IsRare(draw.Item)).Select(draw => draw.Index));
        Assert.Equal([GuaranteedMode.Rare_EachXRolls], draws[9].guaranteedModes);
    }

    [Fact]
    public void AnEventBoxGivesItsOwnRareItemAtLeastEveryThirdTime()
    {
        Gacha._gachaConfig = new() { rateR = 100 };

        var rares = Draw(400, () => Gacha.GetNextRewardEvent(Christmas)).FindAll(IsRare);

        // G is a guaranteed event item, E the same item won by chance, and a dash another rare. G
        // is tested first, so a guaranteed room-snow is not taken for E.
        var pattern = string.Concat(rares.Select(draw =>
            draw.guaranteedModes.Contains(GuaranteedMode.RareEvent_EachXRare) ? 'G' : draw.item.Id == "room-snow" ? 'E' : '-'));
        Assert.DoesNotContain("---", pattern);
        // Finds a G without two dashes before it: "E--G" is fine, "E-G" fails. The guarantee may
        // step in only after two misses in a row.
        Assert.DoesNotMatch("(?<!--)G", pattern);
        Assert.Contains("E", pattern);
    }

    [Fact]
    public void ABoxWithNothingToGiveMovesNoCounter()
    {
        Gacha._gachaConfig = new() { rateC = 0, rateR = 0 };
        Assert.Null(Gacha.GetNextRewardNormal());
        Assert.Equal(0, BoxesDrawn);

        Gacha._gachaConfig = new();
        PetSysManager.Instance.AllEquippables = [];
        // With one item left in the game, boxes that call for a rarity it does not have, the
        // guaranteed ones included, must still give it.
        PetSysManager.Instance.AllFoods = [PetItems.Foods[0]];
        Assert.All(Draw(30, Gacha.GetNextRewardNormal), draw => Assert.Same(PetItems.Foods[0], draw.item));
    }

    [Fact]
    public void EveryItemIsNamedDrawnAndObtainable()
    {
        List<PetItemSO> items = [.. PetItems.Foods, .. PetItems.Equippables];
        var prices = World.Get<PetItemPriceConfigSO>();

        Assert.Equal(15, Gacha._gachaConfig.rateR);
        Assert.Distinct(items.Select(item => item.id));
        Assert.All(items, item =>
        {
            Assert.NotEqual(item.ItemNameLocalizedKey, Strings.Get(item.ItemNameLocalizedKey));
            Assert.NotEqual(item.DescriptionLocalizedKey, Strings.Get(item.DescriptionLocalizedKey));
            Assert.True(Art.Sheet(item.assetIcon.Split('/')[0]).Has(item.assetIcon.Split('/')[1]));
            // Has to hold both ways: an ordinary item has a price, and an item of an event has
            // none.
            Assert.Equal(item.featuredEventId is "", prices.GetItemCostAmount(item.id) > 0);
        });
        Assert.All(items.GroupBy(item => item.featuredEventId), pool =>
        {
            // Each pool, the ordinary one and that of each event, needs both rarities, or a roll
            // would find nothing of its kind there.
            Assert.Equal(2, pool.DistinctBy(item => item.rarity).Count());
            Assert.True(pool.Key is "" || Assets.Exists(QuorrelEventManager.Instance.GetEventById(pool.Key)!.assetGachaBanner!));
        });
    }

    private static void Boot()
    {
        // The levels go in before the managers are created, because an event exists only if the
        // catalogue has levels for it.
        foreach (var (index, id) in new[] { EventIds.Christmas, EventIds.Cook, EventIds.Halloween }.Index())
            LevelCatalogue.Add(new(9001 + index, "Level", typeof(object)) { On = Shelf.Event, List = id });
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
    }

    private static bool IsRare(GachaManager.GachaResult draw) => draw.item.Rarity == RewardItemRarity.Rare;

    /// <summary>
    /// The spread fills the list at once, so the draws are made in order before the caller goes on.
    /// </summary>
    private static List<GachaManager.GachaResult> Draw(int count, Func<GachaManager.GachaResult?> box) =>
        [.. Enumerable.Range(0, count).Select(_ => box()!)];
}
