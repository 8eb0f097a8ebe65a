/*
 * Shows the served-customer text and bounces when the number of valid customers grows. It
 * refreshes on the controller's dough update, which also signals changes of customers here.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>Today's customers served of those to come; a tap offers more customers.</summary>
public sealed class CustomerCountBar : HudWidget
{
    public required Label txtCount;

    private int lastValidCount;

    protected override void OnReady()
    {
        var controller = PizzaController.Instance!;
        // The starting count is stored before the first refresh, so opening the screen does not
        // bounce the widget.
        lastValidCount = controller.GetValidCustomer();
        controller.OnDoughUpdate.Add(OnUpdateCustomer);
        OnUpdateCustomer();
    }

    public void OnUpdateCustomer()
    {
        var controller = PizzaController.Instance!;
        if (controller.GetValidCustomer() > lastValidCount)
            DoAnim();
        txtCount.Text = controller.GetCustomerCountText();
        // Stored after the comparison, on falls as well, so the next rise is measured from the
        // latest count.
        lastValidCount = controller.GetValidCustomer();
    }

    public void OnClick() => GameplayPizza._Instance!.ShowPopupAdsBooster(EPizzaBooster.MoreCustomer, null);
}
