/*
 * Supplies the shared booster offer with the faster oven's price, ad placements and tracking key;
 * its description text takes boostBakerSpeed as argument {0} and boostBakerDuration as {1}, so
 * translations must keep to that numbering.
 */
namespace Quorrel.Cooking;

/// <summary>A faster oven, for a while.</summary>
public sealed class UIPopupConfirmUseBoostBaker : UIPopupPizzaBooster
{
    public const string KeyLocalizeDesc = "res_pizza_popup_desc_boost_baker";

    protected override MrecPosCooking GetMrecPos() => MrecPosCooking.ResPizzaConfirmBoostBaker;

    protected override AdsPosCooking GetAdsPos() => AdsPosCooking.ResPizzaBoostBaker;

    protected override string GetKeyTrackingActionUse() => "res_pizza_boost_baker";

    protected override int GetGoldPrice() => Config.boostBakerPrice;

    protected override void RefreshTexts() => _txtDesc?.Text = Text(KeyLocalizeDesc, Config.boostBakerSpeed, Config.boostBakerDuration);
}
