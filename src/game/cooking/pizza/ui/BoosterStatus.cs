namespace Quorrel.Cooking.Pizza;

/// <summary>One row of the booster panel: the booster, and its time or uses left, or a video mark to take it.</summary>
public sealed class BoosterStatus : Component
{
    public required UiImage icon;
    public required Label txtTimer;
    public required Node adsIcon;

    private EPizzaBooster boosterType;

    public void Init(EPizzaBooster boosterType)
    {
        this.boosterType = boosterType;
        icon.Sprite = GameplayPizza._Instance!.dataBooster.dicBoosterIcon[boosterType];
        Node.Active = boosterType is EPizzaBooster.FastBake or EPizzaBooster.AutoToping or EPizzaBooster.ExtraTips;
    }

    public bool IsActive() => PizzaController.Instance!.IsBoosterActive(boosterType);

    public void OnTick()
    {
        var active = IsActive();
        txtTimer.Text = active ? PizzaController.Instance!.GetBoosterCooldown(boosterType) : "";
        adsIcon.Active = !active;
    }

    public void OnClick()
    {
        if (IsActive())
            return;
        SoundController.PlaySfx(ESoundEffect.SoundButton);
        GameplayPizza._Instance!.ShowPopupAdsBooster(boosterType, null);
    }
}
