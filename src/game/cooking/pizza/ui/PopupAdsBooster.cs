/*
 * Offers a booster for a rewarded video. ShowPopup wraps the caller's callbacks and fills in the
 * texts, OnClickAds starts the video, and its reward runs the use callback and then Hide, which
 * runs the close callback. Calling Hide directly closes the popup without using the booster.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's own booster offer, for a kitchen with no host: watch a video, take the booster.</summary>
public sealed class PopupAdsBooster : Component
{
    public required Label txtTile;
    public required Label txtDesc;
    public required UiImage icon;

    private EPizzaBooster boosterType;
    private Action<EPizzaBooster>? actionOnUseBoostert;
    private Action? actionOnClose;

    public bool IsShown => Node.Active;

    protected override void OnCreated() => Node.Active = false;

    /// <summary>Each callback runs at most once: the use, then the close.</summary>
    public void ShowPopup(EPizzaBooster boosterType, Action<BoosterConfig>? onUse, Action? onClose)
    {
        this.boosterType = boosterType;
        var data = GameplayPizza._Instance!.dataBooster;
        actionOnUseBoostert = booster =>
        {
            // Cleared before the caller's code runs, so a repeated reward or a call back into the
            // popup cannot hand out the booster twice.
            actionOnUseBoostert = null;
            onUse?.Invoke(data.GetBoosterConfig(booster));
            Hide();
        };
        actionOnClose = () =>
        {
            actionOnClose = null;
            onClose?.Invoke();
        };
        // A booster without a picture in the table gets the video icon.
        icon.Sprite = data.dicBoosterIcon.GetValueOrDefault(boosterType) ?? Icons.Video;
        txtTile.Text = data.GetBoosterName(boosterType);
        txtDesc.Text = data.GetGetBoosterDesc(boosterType);
        Node.Active = true;
    }

    public void OnClickAds() =>
        IQivBridge.Current.ShowAdsRewarded(() => actionOnUseBoostert?.Invoke(boosterType), $"pizza_booster_{boosterType}");

    public void Hide()
    {
        // The close callback runs while the node is still active, so IsShown is true inside it.
        actionOnClose?.Invoke();
        Node.Active = false;
    }
}
