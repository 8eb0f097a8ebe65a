namespace Quorrel.Cooking;

/// <summary>The home's button to the day's food orders.</summary>
public sealed class UIButtonHomeDailyOrder : UIHomeOpenFloatingButton
{
    protected override string GetPrefKeyInitPos() => "PosBtnHomeDailyOrder";
}
