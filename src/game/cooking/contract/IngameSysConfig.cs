/*
 * Holds the settings as plain public fields with defaults, and turns the two mode numbers into
 * enums through `GetHintMode` and `GetSkipMode`. Callers should read the modes through those
 * methods, since the raw integers may hold values that no enum member has.
 */
namespace Quorrel.Game;

/// <summary>The remotely configured prices, modes and rewards of the cooking level screens. Prices are in gold.</summary>
public sealed class IngameSysConfig
{
    public int saveMeTime = 60;
    public int saveMeAdsNumHeart = 3;
    public int saveMePrice = 800;
    public int saveMeNumAds = 1;
    public int focusTime = 45;
    public int focusTimePrice = 300;
    public int hintMode = 3;
    public int hintTxtPrice = 800;
    public int hintImgPrice = 500;
    public int numHintStep = 3;
    public int revealHintTxtPassedLv;
    public int skipMode;
    public int skipPrice = 1000;
    public int unlockLvAds;
    public int unlockLvPrice = 1000;
    public int maxHeart = 5;
    public int incHeartEndPhase = 2;
    public int rwFirst;
    public int rwWin = 20;
    public int rwWinAds = 100;
    public int numOffer = 1;

    public enum HintMode
    {
        NO_HINT = 0,
        SINGLE_RWADS_UNLOCK_ALL = 1,
        MULTIPLE_HINT_PAGE_RWADS_TO_SHOW_POPUP = 2,
        MULTIPLE_HINT_PAGE_SHOW_POPUP_FIRST = 3,
    }

    public enum SkipMode
    {
        NO_SKIP = 0,
        SHOW_POPUP_ADS = 1,
        INSTANT_SKIP = 2,
        SHOW_POPUP_GOLD = 3,
        SHOW_POPUP_GOLD_OR_ADS = 4,
    }

    public bool IsRevealHintTxtAfterPassedLv => revealHintTxtPassedLv == 1;

    /// <summary>
    /// A number without a member turns the feature off: 3 gives
    /// `MULTIPLE_HINT_PAGE_SHOW_POPUP_FIRST`, while 7 gives `NO_HINT`.
    /// </summary>
    public HintMode GetHintMode() => Enum.IsDefined((HintMode)hintMode) ? (HintMode)hintMode : HintMode.NO_HINT;

    public SkipMode GetSkipMode() => Enum.IsDefined((SkipMode)skipMode) ? (SkipMode)skipMode : SkipMode.NO_SKIP;

    /// <summary>
    /// True for modes 1, 2 and 4. An undefined `skipMode` has already become `NO_SKIP`, so it is
    /// false here.
    /// </summary>
    public bool IsAllowUseSkipAds() =>
        GetSkipMode() is SkipMode.SHOW_POPUP_ADS or SkipMode.INSTANT_SKIP or SkipMode.SHOW_POPUP_GOLD_OR_ADS;
}
