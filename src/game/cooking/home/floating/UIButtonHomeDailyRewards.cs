namespace Quorrel.Cooking;

/// <summary>The home's button to the rewards of the day.</summary>
public sealed class UIButtonHomeDailyRewards : UIHomeOpenFloatingButton
{
    protected override string GetPrefKeyInitPos() => "PosBtnHomeDailyRewards";
}
