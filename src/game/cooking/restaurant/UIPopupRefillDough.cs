/*
 * Supplies the shared booster offer with the dough's price, ad placements and tracking key, and
 * writes doughPerRw on the video option, the same value that the kitchen's layer hands out after a
 * video.
 */
namespace Quorrel.Cooking;

/// <summary>More dough: a few for a video, a full tray for gold.</summary>
public sealed class UIPopupRefillDough : UIPopupPizzaBooster
{
    public const string KeyNumDoughAds = "res_pizza_opt_dough_ads";

    public Label? _txtNumDoughAds;

    protected override MrecPosCooking GetMrecPos() => MrecPosCooking.ResPizzaConfirmRefillDough;

    protected override AdsPosCooking GetAdsPos() => AdsPosCooking.ResPizzaMoreDough;

    protected override string GetKeyTrackingActionUse() => "res_pizza_add_dough";

    protected override int GetGoldPrice() => Config.refillDoughPrice;

    protected override void RefreshTexts() => _txtNumDoughAds?.Text = Text(KeyNumDoughAds, Config.doughPerRw);
}
