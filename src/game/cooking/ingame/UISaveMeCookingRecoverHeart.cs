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

    /// <summary>A hidden save-me of hearts on a layer that covers the screen, with room for the customer beside it.</summary>
    public static UISaveMeCookingRecoverHeart Add(Component parent) => Add(parent, "CookingSaveHeartsTitle", Icons.Heart, parts => new UISaveMeCookingRecoverHeart
    {
        _animOpenClose = parts.Anim,
        _mainPanel = parts.Panel,
        _sectionSaveMe = parts.Pay,
        _sectionGiveUp = parts.GiveUp,
        _animConfig = parts.Colors,
        _btnSaveMeByAds = parts.Video,
        _btnSaveMeByGold = parts.Gold,
        _btnGiveUp = parts.No,
        _txtGoldRequired = parts.Gold.Caption,
        _txtCountHeartRecover = parts.Promise,
        _characterAvatarContainer = parts.Panel.AddRect("Customer", Place.TopLeft(120, -120, 200, 200)),
        sfxSaveMe = Sounds.SaveMe,
    });
}
