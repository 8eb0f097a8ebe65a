/*
 * Tells Meat.AddSeasoning and the level's PlayEff which seasoning is being applied.
 */
namespace Orvick.Cooking.RM_Hamburger;

public enum SeasoningType
{
    Salt,
    Pepper,
}
