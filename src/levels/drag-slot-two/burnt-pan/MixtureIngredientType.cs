namespace Quorrel.Levels.DragSlotTwo;

/// <summary>What can go into the cleaner. Baking soda, salt and sugar are dry: scooped with a spoon, and they dissolve.</summary>
public enum MixtureIngredientType
{
    None = 0,
    BakingSoda = 1,
    Salt = 2,
    Sugar = 3,
    Lemon = 4,
    Garlic = 5,
    Vinegar = 6,
    Cola = 7,
    Wine = 8,
}
