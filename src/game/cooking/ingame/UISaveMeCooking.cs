namespace Quorrel.Cooking;

/// <summary>The save-me that offers more time.</summary>
public sealed class UISaveMeCooking : UISaveMeCookingBase
{
    public required Label _txtCountSecondAdded;

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        // The time promised is the time the level will add.
        _txtCountSecondAdded.Bind("BonusSeconds", Config.saveMeTime);
    }

    /// <summary>A hidden save-me of time on a layer that covers the screen.</summary>
    public static UISaveMeCooking Add(Component parent) => Add(parent, "CookingSaveMeTitle", Icons.MoreTime, parts => new UISaveMeCooking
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
        _txtCountSecondAdded = parts.Promise,
        sfxSaveMe = Sounds.SaveMe,
    });
}
