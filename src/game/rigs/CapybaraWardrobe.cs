namespace Quorrel.Game;

/// <summary>Gives the rig a skin for each of the pet's foods and wearables.</summary>
internal static class CapybaraWardrobe
{
    private const string Snack = "snack";

    public static Rig WithWardrobe(this Rig rig)
    {
        // The shared pictures of food are drawn for a table, and are too large for its paws.
        rig.Bone(Snack, Capybara.Food, scale: (0.58f, 0.58f), order: 2);
        foreach (var food in PetItems.Foods)
            rig.Skin(food.skinNameSkeleton, (Snack, food.assetIcon));
        foreach (var item in PetItems.Equippables.OfType<PetEquipableSkinSO>())
            rig.Skin(item.skinNameSkeleton, Pieces(item));
        return rig;
    }

    private static (string Slot, string? Picture)[] Pieces(PetEquipableSkinSO item) => item switch
    {
        { id: "cloth-vampire" } => [(Capybara.Clothes, $"{item.assetIcon}-front"), (Capybara.Back, $"{item.assetIcon}-back")],
        { category: GameItemCategory.Hat } => [(Capybara.Hat, item.assetIcon)],
        { category: GameItemCategory.Cloth } => [(Capybara.Clothes, item.assetIcon)],
        _ => [(Capybara.Toy, item.assetIcon)],
    };
}
