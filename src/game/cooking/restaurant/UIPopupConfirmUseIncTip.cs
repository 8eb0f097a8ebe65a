/*
 * Supplies the shared booster offer with the tip booster's price, ad placements and tracking key;
 * its description text takes incTipNumOrder as argument {0} and incTipPercentage as {1}, so
 * translations must keep to that numbering.
 */
namespace Quorrel.Cooking;

/// <summary>Bigger tips, for a number of pizzas.</summary>
public sealed class UIPopupConfirmUseIncTip : UIPopupPizzaBooster
{
    public const string KeyLocalizeDesc = "res_pizza_popup_desc_inc_tip";

    protected override MrecPosCooking GetMrecPos() => MrecPosCooking.ResPizzaConfirmIncTip;

    protected override AdsPosCooking GetAdsPos() => AdsPosCooking.ResPizzaIncTips;

    protected override string GetKeyTrackingActionUse() => "res_pizza_inc_tip";

    protected override int GetGoldPrice() => Config.incTipPrice;

    protected override void RefreshTexts() => _txtDesc?.Text = Text(KeyLocalizeDesc, Config.incTipNumOrder, Config.incTipPercentage);
}
