namespace Quorrel.Cooking;

/// <summary>The home's button to the restaurant.</summary>
public sealed class UIButtonHomeRestaurant : UIHomeOpenFloatingButton
{
    protected override string GetPrefKeyInitPos() => "PosBtnHomeRestaurant";
}
