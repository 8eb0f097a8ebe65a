namespace Quorrel.Cooking;

/// <summary>More customers today: a few for a video, more for gold. It stays open after a use.</summary>
public sealed class UIPopupMoreCustomer : UIPopupPizzaBooster
{
    public Label? _txtNumCustomerAds, _txtNumCustomerPay;

    protected override MrecPosCooking GetMrecPos() => MrecPosCooking.ResPizzaConfirmMoreCustomer;

    protected override AdsPosCooking GetAdsPos() => AdsPosCooking.ResPizzaMoreCustomer;

    protected override string GetKeyTrackingActionUse() => "res_pizza_more_guest";

    protected override int GetGoldPrice() => Config.moreCustomerPrice;

    protected override void RefreshTexts()
    {
        _txtNumCustomerAds?.Text = $"+{Config.numMoreCustomerByAds}";
        _txtNumCustomerPay?.Text = $"+{Config.numMoreCustomerByPay}";
    }
}
