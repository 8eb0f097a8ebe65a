/*
 * Sorts recipes by course; an unset field reads as Unclassify, zero.
 */
namespace Quorrel.Cooking;

public enum RecipeType
{
    Unclassify = 0,
    Appetizer = 1,
    Main = 2,
    Dessert = 3,
    Drink = 4,
}
