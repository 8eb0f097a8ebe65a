/*
 * Shows the dough stock and the refill countdown. Dough updates redraw the count and the offer
 * button, while the game timer redraws the countdown.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The doughs ready of the most, the time to the next one, and a plus that offers more when few are left.</summary>
public sealed class DoughBar : HudWidget
{
    public required SkinButton btn;
    public required Node plusIcon;
    public required Label txtDough;
    public required Label txtCooldown;

    private int lastValidDough;

    private static PizzaController Controller => PizzaController.Instance!;

    /// <summary>
    /// At least two doughs must be missing: with a most of 5, the offer opens at 3 or fewer.
    /// </summary>
    private bool CanOffer => Controller.GetValidDough() <= Controller.maxValidDough - 2;

    protected override void OnReady()
    {
        Controller.OnDoughUpdate.Add(OnDoughUpdate);
        // Taken before the first refresh, so the doughs already there do not count as a rise.
        lastValidDough = Controller.GetValidDough();
        OnDoughUpdate();
        GameplayPizza._Instance!.AssignTimerAction(OnTick);
        OnTick();
    }

    public void OnDoughUpdate()
    {
        btn.Interactable = CanOffer;
        plusIcon.Active = CanOffer;
        var dough = Controller.GetValidDough();
        if (dough > lastValidDough)
            DoAnim();
        txtDough.Text = $"{dough}/{Controller.maxValidDough}";
        lastValidDough = dough;
    }

    /// <summary>
    /// A full stock has no next dough to wait for, so the countdown is blank.
    /// </summary>
    public void OnTick() => txtCooldown.Text = Controller.GetValidDough() < Controller.maxValidDough ? Controller.GetNextRefillTime() : "";

    public void OnClick()
    {
        if (CanOffer)
            GameplayPizza._Instance!.ShowPopupAdsBooster(EPizzaBooster.MoreDough, null);
    }
}
