namespace Quorrel.Game;

public sealed class PetFoodSO : PetItemSO
{
    public float staminaAdd = 10;
    public float happinessAdd = 1;

    /// <summary>The skin shown on the pet while it eats this food.</summary>
    public required string skinNameSkeleton;

    public override GameItemCategory ItemCategory => GameItemCategory.Food;
}
