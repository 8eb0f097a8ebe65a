namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The salads of the board, in their order; each is also the hint shown when it comes.</summary>
public enum SaladType
{
    Tomato,
    Cucumber,
    Onion,
    Potato,
}
