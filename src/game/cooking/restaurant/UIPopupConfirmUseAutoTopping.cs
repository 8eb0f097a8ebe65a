/*
 * Supplies the shared booster offer with the auto topping's price, ad placements and tracking key,
 * and fills the description with autoToppingNum whenever the base refreshes its texts; without a
 * description label nothing is formatted.
 */
namespace Quorrel.Cooking;

/// <summary>Toppings that lay themselves, for a number of pizzas.</summary>
public sealed class UIPopupConfirmUseAutoTopping : UIPopupPizzaBooster
{
    public const string KeyLocalizeDesc = "res_pizza_popup_desc_auto_topping";

    protected override MrecPosCooking GetMrecPos() => MrecPosCooking.ResPizzaConfirmAutoTopping;

    protected override AdsPosCooking GetAdsPos() => AdsPosCooking.ResPizzaAutoToping;

    protected override string GetKeyTrackingActionUse() => "res_pizza_auto_topping";

    protected override int GetGoldPrice() => Config.autoToppingPrice;

    protected override void RefreshTexts() => _txtDesc?.Text = Text(KeyLocalizeDesc, Config.autoToppingNum);
}
