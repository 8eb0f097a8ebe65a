using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>The save-me that offers hearts back to the level, beside the customer who is waiting for the dish.</summary>
public sealed class UISaveMeCookingRecoverHeart : UISaveMeCookingBase
{
    public required Label _txtCountHeartRecover;

    /// <summary>Where the customer's picture stands; it stays empty while no customer is waiting.</summary>
    public UiRect? _characterAvatarContainer;

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        _txtCountHeartRecover.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", Config.saveMeAdsNumHeart);
    }
}
