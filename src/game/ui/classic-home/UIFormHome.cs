/*
 * Runs the home screen of three modes, with ShowGameMode as the one path for changing between
 * them. It turns a locked mode away with a toast; otherwise it remembers the mode, closes the
 * settings, marks the buttons and has SetVisibility swap the form and the background. The first
 * frame reopens the remembered mode before the locks and click handlers are set up. Opening the
 * settings hides this form, and resuming shows it and opens the remembered mode again.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>The classic home, or games room: single levels, two-player games and special packs.</summary>
public sealed partial class UIFormHome : UIFormBase
{
    public const int LEVEL_REQUIRED_TO_UNLOCK_PVP = 100;
    public const int LEVEL_REQUIRED_TO_UNLOCK_SPECIAL = 30;

    private const string KeyNotiPvP = "isDisableNotiPVP";
    private const string KeyNotiSpecial = "isDisableNotiSpecial";
    /// <summary>
    /// Counts the waits, not the checks: the connection is checked up to 11 times with 10 waits of
    /// 0.1 seconds between, so giving up takes a second plus the time of the checks.
    /// </summary>
    private const int RaceRetries = 10;

    public required UINormalLevelTab uiNormalLevel;
    public required UIPvPLevel uiPvPLevel;
    public required UIFormBase uiSpecialLevel;
    public required UISetting uiSetting;
    public required Button btnSetting;
    public required Button btnResume;
    public required ButtonSelectMode btnSinglePlay;
    public required ButtonSelectMode btnPvP;
    public required ButtonSelectMode btnSpecialLevel;
    public required UiImage imgBackground;
    public required UiImage imgBackgroundOverlay;
    public required Sprite bgNormal;
    public required Sprite bgPvP;
    public required Sprite bgEventGame;

    private Tween? _tweenBgrSprite;

    /// <summary>The mode last opened, on which the next room opens too.</summary>
    public static GameMode currentMode { get => World.Get<Memory>().Mode; set => World.Get<Memory>().Mode = value; }

    /// <summary>
    /// Passing level 100 itself is enough: a highest passed level of 99 keeps the mode locked, 100
    /// opens it.
    /// </summary>
    public static bool IsUnlockPvPMode => SaveManager.saveData.GetMaxPassedLevel() >= LEVEL_REQUIRED_TO_UNLOCK_PVP;
    public static bool IsUnlockSpecialLevelMode => SaveManager.saveData.GetMaxPassedLevel() >= LEVEL_REQUIRED_TO_UNLOCK_SPECIAL;

    private ButtonSelectMode[] btnModes => [btnSinglePlay, btnPvP, btnSpecialLevel];

    /// <summary>
    /// Modes without a threshold count as open, which makes SinglePlay a fallback that ShowGameMode
    /// cannot refuse.
    /// </summary>
    public static bool IsModeUnlocked(GameMode mode) => mode switch
    {
        GameMode.PvP => IsUnlockPvPMode,
        GameMode.SpecialLevel => IsUnlockSpecialLevelMode,
        _ => true,
    };

    public static void ShowUnlockToast(GameMode mode)
    {
        // Any mode but PvP gets the special levels' number, so a further locked mode needs its own
        // case here.
        var level = mode == GameMode.PvP ? LEVEL_REQUIRED_TO_UNLOCK_PVP : LEVEL_REQUIRED_TO_UNLOCK_SPECIAL;
        ToastManager.Instance.ShowToast(() => Strings.Format("PassLvUnlock", [level]), 1);
    }

    public void ShowGameMode(GameMode mode)
    {
        if (!IsModeUnlocked(mode))
        {
            ShowUnlockToast(mode);
            return;
        }
        // Set only after the lock check, so a refused mode is never remembered and resuming
        // returns to the one that was open.
        currentMode = mode;
        ShowSettings(false);
        foreach (var button in btnModes)
            button.SetSelected(mode);
        SetVisibility(mode);
    }

    public void OnClickSetting()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Hide();
        ShowSettings(true);
    }

    public void OnClickResume()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Show();
        ShowGameMode(currentMode);
    }

    public async Task BtnClickLevelRaceAsync()
    {
        var dialogs = DialogCanvasInHome.instance!;
        await dialogs.ShowDialogLoading();
        for (var retries = 0; !await NetworkUtil.GetInternetStatus(); retries++)
        {
            // Tested only after a failed check, so a connection found on the last attempt still
            // goes on to the race.
            if (retries == RaceRetries)
            {
                dialogs.CloseDialogLoading();
                dialogs.ShowDialogWarningNetwork("Connect the internet and try again!");
                return;
            }
            await this.RealDelay(0.1f);
        }
        NetworkManager.instance.ReadLdb((succeeded, text) =>
        {
            // The answer comes later, when the canvas may be gone with its scene; OrNull then
            // drops the result instead of using a dead dialog.
            dialogs.OrNull()?.ShowDialogLevelRace(succeeded, text);
            dialogs.OrNull()?.CloseDialogLoading();
        });
    }

    protected override void OnFirstFrame()
    {
        // Clearing the data can lock the mode that was open.
        ShowGameMode(IsModeUnlocked(currentMode) ? currentMode : GameMode.SinglePlay);
        SetUpProfile();
        // By now the mode on show has stored its notice key through DismissNotice, so its icon
        // stays off here.
        SetUpLock(btnPvP, KeyNotiPvP);
        SetUpLock(btnSpecialLevel, KeyNotiSpecial);
        foreach (var button in btnModes)
            button.OnClick.Add(ShowGameMode);

        // The title screen does these for the first home of a run.
        if (RemoteConfigManager.instance.isNextSession)
        {
            AdsManager.ShowBanner(BannerPos.Home);
            uiSetting.PlayBGMusicAsync().RunWithLogException();
            ProfileCollapse();
        }
        // Skips the block above on the first home and lets it run on each later one, as long as
        // nothing else resets the flag.
        RemoteConfigManager.instance.isNextSession = true;
    }

    private static void SetUpLock(ButtonSelectMode button, string noticeKey)
    {
        button.SetStatus(isLock: !IsModeUnlocked(button.Mode));
        button.SetIconNoti(IsModeUnlocked(button.Mode) && !Prefs.Has(noticeKey));
    }

    private static void DismissNotice(ButtonSelectMode button, string noticeKey)
    {
        button.SetIconNoti(false);
        // Only the key's presence is tested, in SetUpLock, so the value 1 carries no meaning.
        Prefs.SetInt(noticeKey, 1);
        Prefs.Save();
    }

    private void ShowSettings(bool isShown)
    {
        if (isShown)
            uiSetting.Show();
        else
            uiSetting.Hide();
        btnResume.Node.Active = isShown;
        btnSetting.Node.Active = !isShown;
    }

    private void SetVisibility(GameMode mode)
    {
        // All three are hidden first, so whichever was open, just the chosen one is left showing.
        uiNormalLevel.Hide();
        uiPvPLevel.Hide();
        uiSpecialLevel.Hide();
        switch (mode)
        {
            case GameMode.PvP:
                TweenBackgroundSprite(bgPvP);
                DismissNotice(btnPvP, KeyNotiPvP);
                uiPvPLevel.Show();
                break;
            case GameMode.SpecialLevel:
                TweenBackgroundSprite(bgEventGame);
                DismissNotice(btnSpecialLevel, KeyNotiSpecial);
                uiSpecialLevel.Show();
                break;
            default:
                TweenBackgroundSprite(bgNormal);
                uiNormalLevel.Show();
                break;
        }
    }

    /// <summary>
    /// Crossfades by putting the old picture on the overlay and the new one beneath, then fading
    /// the overlay from 1 to 0. The paired assignment reads the old sprite before replacing it.
    /// </summary>
    private void TweenBackgroundSprite(Sprite background)
    {
        (imgBackgroundOverlay.Sprite, imgBackground.Sprite) = (imgBackground.Sprite, background);
        // A quick second change would otherwise leave two fades driving the same overlay.
        _tweenBgrSprite?.Kill();
        _tweenBgrSprite = imgBackgroundOverlay.FadeTo(0, 0.2f).From(1).Ease(Ease.OutQuad).RealTime();
    }

    /// <summary>
    /// Held by the World and not by the form, so the mode outlasts a form that is destroyed.
    /// </summary>
    private sealed class Memory
    {
        public GameMode Mode { get; set; }
    }
}
