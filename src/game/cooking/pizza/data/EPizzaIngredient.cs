namespace Quorrel.Cooking.Pizza;

/// <summary>The ingredients: sauce and cheese are the base, the rest toppings. Names are stored in the progress save.</summary>
public enum EPizzaIngredient
{
    TomatoSauce = 0,
    Mozzarella = 1,
    Pepperoni = 2,
    Sausage = 3,
    Mushroom = 4,
    EggPlant = 5,
    Olive = 6,
    Onion = 7,
    BellPepper = 8,
}
