/*
 * Binds the introduction, the play caption and the toggle's words to their text keys on each Show,
 * after the base has filled in the stars, the chests and the toggle.
 */
namespace Quorrel.Home;

/// <summary>A banner that shows everything at once.</summary>
public sealed class UIPopupEventBanner : UIPopupEventBannerBase
{
    public const string HalloweenIntroKey = "IntroHalloweenLevels";

    public required Label _txtIntroduce;
    public required Label _txtPlayNow;
    public required Label _txtToggleDontShowAgain;
    /// <summary>
    /// EventBannerLayout replaces this default with the event's own key.
    /// </summary>
    public string _txtLocalizeIntroduce = HalloweenIntroKey;
    public string _txtLocalizePlayNow = "PlayNow";
    public string _txtLocalizeDontShowAgain = "DontShowAgain";

    public override void Show()
    {
        base.Show();
        _txtIntroduce.Bind(_txtLocalizeIntroduce);
        _txtPlayNow.Bind(_txtLocalizePlayNow);
        _txtToggleDontShowAgain.Bind(_txtLocalizeDontShowAgain);
    }
}
