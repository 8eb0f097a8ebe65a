/*
 * Builds the catalogue once, when its static properties are initialised, and PetSysManager takes
 * its default lists and pet from here. The private helpers turn a short name into the id, text
 * key, icon path and skin or template key, so these follow one pattern per kind. Hat, Cloth and
 * Toy pass through Skin, while Food and Room build their items directly. Renaming an entry
 * therefore changes its saved id and its art paths together.
 */
using static Quorrel.Game.RewardItemRarity;

namespace Quorrel.Game;

/// <summary>
/// The pet and everything that it can be given, in shop order. Ids are saved, so they never change. An item's texts are
/// under its id, its price is in content/config/pet_item_cost.json and its picture in content/art/pet-items.svg.
/// </summary>
public static class PetItems
{
    /// <summary>
    /// Skin puts this before the id to form an icon path; foods and rooms use other prefixes.
    /// </summary>
    public const string Sheet = "pet-items";

    /// <summary>
    /// PetSysManager and PetLayout share this instance, so the store and the built pet use the same
    /// id.
    /// </summary>
    public static PetSO DefaultPet { get; } = new()
    {
        Id = "capy",
        petNameLocalizeKey = "PetCapybara",
        defaultNameLocalizedKey = "PetDefaultName",
        assetPetTemplate = PetAssets.Pet,
    };

    /// <summary>
    /// Eating adds both numbers to the pet's needs. Happiness is capped afterwards: a cake slice
    /// eaten at 70 out of 100 gives 100, not 120.
    /// </summary>
    public static IReadOnlyList<PetFoodSO> Foods { get; } =
    [
        Food("cabbage", stamina: 20, happiness: 1),
        Food("apple", stamina: 25, happiness: 3),
        Food("strawberry", stamina: 20, happiness: 12),
        Food("watermelon-slice", stamina: 50, happiness: 5),
        Food("croissant", stamina: 60, happiness: 5),
        Food("donut", stamina: 50, happiness: 20),
        Food("cupcake", stamina: 70, happiness: 40, Rare),
        Food("cake-slice", stamina: 100, happiness: 50, Rare),
    ];

    /// <summary>
    /// Names need to be unique only within a category, because the category becomes part of the id.
    /// With two equal ids, GetEquipableById would return the later entry.
    /// </summary>
    public static IReadOnlyList<PetEquipableAbstractSO> Equippables { get; } =
    [
        Hat("straw"),
        Hat("party"),
        Hat("cap"),
        Hat("beanie"),
        Hat("flowers"),
        Hat("frog", Rare, surprise: PetAssets.FrogSurprise),
        Hat("crown", Rare),
        Hat("chef", featuredIn: EventIds.Cook),
        Hat("witch", featuredIn: EventIds.Halloween),
        Hat("santa", featuredIn: EventIds.Christmas),

        Cloth("scarf"),
        Cloth("sailor"),
        Cloth("dungarees"),
        Cloth("raincoat"),
        Cloth("sweater", surprise: PetAssets.ChubbySurprise),
        Cloth("tutu", Rare, interaction: PetAssets.DanceInteraction),
        Cloth("tuxedo", Rare, surprise: PetAssets.DisguiseSurprise),
        Cloth("apron", Rare, featuredIn: EventIds.Cook),
        Cloth("vampire", Rare, featuredIn: EventIds.Halloween, interaction: PetAssets.BatInteraction),

        Toy("ball"),
        Toy("duck", interaction: PetAssets.TalkInteraction),
        Toy("teddy", surprise: PetAssets.BlanketSurprise),
        Toy("ukulele", Rare, interaction: PetAssets.SingInteraction),

        Room("garden"),
        Room("beach"),
        Room("spring", Rare),
        Room("snow", Rare, featuredIn: EventIds.Christmas),
    ];

    /// <summary>
    /// The name "apple" gives the id "food-apple", the icon "food/apple" and the skin "Food/apple".
    /// </summary>
    private static PetFoodSO Food(string name, float stamina, float happiness, RewardItemRarity rarity = Common) => new()
    {
        id = $"food-{name}",
        itemNameLocalizeKey = $"food-{name}",
        assetIcon = $"food/{name}",
        skinNameSkeleton = $"Food/{name}",
        rarity = rarity,
        staminaAdd = stamina,
        happinessAdd = happiness,
    };

    /// <summary>
    /// Hats have no interaction parameter, so Skin receives null for it.
    /// </summary>
    private static PetEquipableSkinSO Hat(
        string name, RewardItemRarity rarity = Common, string featuredIn = "", string? surprise = null) =>
        Skin(GameItemCategory.Hat, name, rarity, featuredIn, surprise, null);

    private static PetEquipableSkinSO Cloth(
        string name, RewardItemRarity rarity = Common, string featuredIn = "", string? surprise = null,
        string? interaction = null) =>
        Skin(GameItemCategory.Cloth, name, rarity, featuredIn, surprise, interaction);

    /// <summary>
    /// Toys cannot be tied to an event here: the empty text means none.
    /// </summary>
    private static PetEquipableSkinSO Toy(
        string name, RewardItemRarity rarity = Common, string? surprise = null, string? interaction = null) =>
        Skin(GameItemCategory.Toy, name, rarity, "", surprise, interaction);

    private static PetEquipableSkinSO Skin(
        GameItemCategory category, string name, RewardItemRarity rarity, string featuredIn, string? surprise, string? interaction)
    {
        // The prefix is lower-cased but the skin name keeps the enum's case: Hat with "straw"
        // gives the id "hat-straw", the icon "pet-items/hat-straw" and the skin "Hat/straw".
        var id = $"{PetSystemDataManager.GetEquipableIdKey(category)}-{name}";
        return new()
        {
            id = id,
            itemNameLocalizeKey = id,
            assetIcon = $"{Sheet}/{id}",
            skinNameSkeleton = $"{category}/{name}",
            _category = category,
            rarity = rarity,
            featuredEventId = featuredIn,
            assetSurprise = surprise,
            assetAnimInteract = interaction,
        };
    }

    /// <summary>
    /// A room has a template key in place of a skin: "beach" gives the id "room-beach" and the
    /// template "PetRoom-beach".
    /// </summary>
    private static PetEquipableBackgroundSO Room(string name, RewardItemRarity rarity = Common, string featuredIn = "") => new()
    {
        id = $"room-{name}",
        itemNameLocalizeKey = $"room-{name}",
        assetIcon = $"pet-rooms/{name}-icon",
        assetBgr = PetAssets.Room(name),
        rarity = rarity,
        featuredEventId = featuredIn,
    };
}
