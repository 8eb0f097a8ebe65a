/*
 * Holds the strings that join two sides: DialogTemplates registers builders under them, and the
 * dialog hosts load by them. A host finds a template only by the text it was registered under, so
 * both sides go through these constants.
 */
namespace Quorrel.Game;

/// <summary>The asset keys of the templates of the service dialogs.</summary>
public static class DialogKeys
{
    public const string CircleLoading = "DialogCircleLoading";
    public const string WarningNetwork = "DialogWarningNetwork";
    public const string WinGameQuorrel = "DialogWinGameQuorrel";
    public const string LoseGameQuorrel = "DialogLoseGameQuorrel";
    public const string RateGame = "PopUpRateGame";
    public const string Language = "DialogLanguage";
    public const string LevelRace = "DialogLevelRace";
    /// <summary>
    /// The text differs from the constant's name, so a load by literal string has to use the text.
    /// </summary>
    public const string Profile = "DialogProfiler";
    public const string EditProfile = "DialogEditProfile";
    public const string Spin = "DialogSpin";
    public const string Quest = "DialogQuest";
    public const string UnlockPage = "PopUpUnlockPage";
    public const string NewVersion = "DialogUpgradeNewVersion";
    public const string WinGame = "DialogWinGame";
    public const string ExtraIcons = "PopupGameExtraIcon";
    public const string LoseGame = "DialogLoseGame";
    public const string SkipLevel = "DialogSkipLevel";
}
