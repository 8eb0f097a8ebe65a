/*
 * Connects a running level to the buttons, popups and end screens over it. OnCreated starts a
 * routine that waits until the host has called SetUp and its level exists; only then are the
 * pieces bound and the level's events followed. Starting play reveals the buttons, each use goes
 * from its button to a popup, a video or the level, and a win, skip or loss leads to
 * ShowEndScreen. Popups stop the level through Hold and Release, which must be paired on the same
 * source. Subclasses supply the heart rule, the save-me's gift and the booster report.
 */
namespace Quorrel.Cooking;

/// <summary>
/// What every screen over a running cooking level does: its buttons appear as the level is played, they open the
/// hint, recipe, skip, focus-time, pause and more-lives popups, and the end screens follow the level. While a popup
/// holds play, the level neither takes input nor counts its time. A host's screen says what a heart, a save-me and a
/// booster's report are for its kind of play.
/// </summary>
public abstract class UIInLevelCookingBase<TSelf> : SceneSingleton<TSelf>, IInLevelScreenCooking, IUIInLevelCooking
    where TSelf : UIInLevelCookingBase<TSelf>
{
    /// <summary>
    /// Counted in unscaled time from the end of set-up, while the delays below count the level's
    /// own playing time.
    /// </summary>
    public float delayShowBtnPause = 0.5f;
    public float delayShowBtnHint = 0.75f;
    public float delayShowRecipe = 1;
    public float delayShowSkip = 1;
    public float delayShowFocusTime = 1;
    public required UIButtonHUD buttonPause;
    public required UIButtonBooster buttonHint;
    public UIButtonHUD? buttonRecipe;
    public UIButtonHUD? buttonSkip;
    public Node? imageNotifyAdsSkip;
    public UIButtonBoosterFocusTime? buttonFocusTime;
    public required UITimeCounterCooking timeCounter;
    public required UINotiBonusTime notiBonusTime;
    public required UICurrencyBar _currencyBar;
    public ParticleEmitter? _vfxCompleteHintStep;

    /// <summary>The testers' switch that hides the screen's pieces, for clean pictures of a level.</summary>
    public Button? _buttonToggleUI;
    public Node[] _toggleUIElements = [];

    public required UIPauseMenuCooking _popUpSettingInGame;
    public required UIConfirmActionCooking _popupConfirmQuit;
    public required UIHintCooking _popupHint;
    public UIHintTextRecipe? _popupRecipe;
    public required UIPopupConfirmUseSkip _popupConfirmUseSkip;
    public required UIPopupConfirmUseFocusTime _popUpConfirmUseFocusTime;
    public required UIPopupMoreLive _popupMoreLive;

    /// <summary>The end screens; the overlay is made anew with every level, and so are they.</summary>
    public required UIWinGameCooking _popupWin;
    public required UILoseGameCooking _popupLose;

    /// <summary>
    /// Once true it stays so for the life of this screen, and later presses open the hints without
    /// a video.
    /// </summary>
    private bool _isUnlockedHint;
    private bool _isSetUpRecipe;
    /// <summary>
    /// The skip to run once the current offer is paid for. A new offer overwrites it and PaySkip
    /// clears it, so one payment runs it at most once.
    /// </summary>
    private Action? _onPaySkip;

    /// <summary>
    /// Null until the host calls SetUp. _levelBase stays null longer, until SetUpWhenReady finds
    /// the level, which is why the methods below test them or use null-conditional calls.
    /// </summary>
    protected ILevelPlayControl? _levelPlayControl;
    protected ILevelBaseCooking? _levelBase;

    public UICurrencyBar? CurrencyBar => _currencyBar;
    public UIEndGameCookingAbstract? EndScreen { get; private set; }

    /// <summary>The second chance that the level offers when it is about to be lost.</summary>
    protected abstract UISaveMeCookingBase SaveMePopup { get; }

    /// <summary>Whether the quit confirmation brings up the currency bar with it.</summary>
    protected virtual bool IsShowCurrencyBarOnConfirmQuit => true;

    /// <summary>
    /// Only stores the host; the routine started in OnCreated notices it and does the rest. A host
    /// that is also a heart source feeds the bar's heart counter.
    /// </summary>
    public void SetUp(ILevelPlayControl levelPlayControl)
    {
        _levelPlayControl = levelPlayControl;
        if (levelPlayControl is IHeartSource hearts)
            _currencyBar.HeartCounter?.AddHeartSource(hearts);
    }

    public void ShowPauseMenu()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.Selection);
        Hold(this);
        _popUpSettingInGame.Show(_ =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            Release(this);
        });
    }

    /// <summary>The hint pictures: free to open, or first paid for with a video, by the hint mode.</summary>
    public void ShowUseHint()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        if (!_isUnlockedHint)
        {
            // The popup-first mode unlocks at once and falls through to opening. The other modes
            // go through a video, and OnHintVideoGranted opens the hints afterwards.
            if (HintMode != IngameSysConfig.HintMode.MULTIPLE_HINT_PAGE_SHOW_POPUP_FIRST)
            {
                ShowRewardedVideo(AdsPosCooking.UnlockHint, OnHintVideoGranted);
                return;
            }
            _isUnlockedHint = true;
        }
        OpenHint(UnlockHintOption.None);
    }

    public void ShowRecipe()
    {
        // The three values are copied to non-null locals, so the async function below keeps using
        // them whatever the fields become.
        if (_popupRecipe is not { } recipe || _levelPlayControl is not { } control || _levelBase is not { } level)
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        OpenRecipe().RunWithLogException();

        async Task OpenRecipe()
        {
            if (!_isSetUpRecipe)
            {
                // Set before the await, so a press made while the set-up is running does not begin
                // a second one.
                _isSetUpRecipe = true;
                await recipe.SetUp(control, this, level, steps => TrackBooster(IngameBooster.Recipe, level.CurrentStep));
            }
            recipe.Show(() =>
            {
                Release(recipe);
                AdsManagerCooking.instance?.HidenMrec();
            });
            Hold(recipe);
        }
    }

    public void ShowUseSkip() => ShowPopupSkip(() =>
    {
        // Reported before the skip, while the level's current step is still the one the player was
        // on.
        TrackBooster(IngameBooster.Skip);
        _levelBase?.SkipLevel();
    });

    /// <summary>
    /// The level is over by now, so this one also sends the player home, which an ordinary skip
    /// leaves to the level's own events.
    /// </summary>
    public void ShowUseSkipAfterLose() => ShowPopupSkip(() =>
    {
        TrackBooster(IngameBooster.SkipAfterLose);
        _levelBase?.SkipLevelAfterLose();
        _levelPlayControl?.ReturnHome();
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenHome("skip");
    });

    /// <summary>A held item is spent at once; without one the confirmation sells the use. An untimed level has none to sell.</summary>
    public void ShowUseFocusTime()
    {
        // The pattern also fails on a null level, so a press before the level is ready does
        // nothing.
        if (_levelBase is not { IsUseLimitTime: true })
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        // One held item goes straight to UseFocusTime. With none, the confirmation opens, and it
        // was given the same UseFocusTime in SetUpWhenReady, so both ways have the same effect.
        if (CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.FocusTime) > 0)
        {
            UIPopupConfirmUseFocusTime.Spend(CookCurrencies.FocusTime, 1);
            UseFocusTime();
            return;
        }
        _popUpConfirmUseFocusTime.Show(_ =>
        {
            Release(_popUpConfirmUseFocusTime);
            AdsManagerCooking.instance?.HidenMrec();
            AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame);
        });
        Hold(_popUpConfirmUseFocusTime);
    }

    /// <summary>The rewarded more-time booster, for a level that counts its time.</summary>
    public void UseBoosterMoreTime()
    {
        if (_levelBase is not { IsUseLimitTime: true })
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        ShowRewardedVideo(AdsPosCooking.BoosterTime, () =>
        {
            // Runs only when the video is granted, which may be much later, so the level is tested
            // again.
            _levelBase?.UseBoosterMoreTime();
            TrackBooster(IngameBooster.MoreTime);
        });
    }

    /// <summary>The level's second chance, given to it as its save-me callback.</summary>
    public void ShowPopUpSaveMe(Action onSuccess, Action onFailed)
    {
        // Held under the screen itself until one of the two answers calls Close.
        Hold(this);
        var saveMe = SaveMePopup;
        saveMe.Show(
            () =>
            {
                // The gift comes before onSuccess, so the level already has it when told to go on;
                // Close then lifts the hold.
                OnSaveMeGranted();
                onSuccess();
                Close();
                TrackBooster(IngameBooster.SaveMe);
            },
            () =>
            {
                onFailed();
                Close();
            });

        void Close()
        {
            saveMe.Hide();
            Release(this);
            AdsManagerCooking.instance?.HidenMrec();
        }
    }

    /// <summary>Plays the dish again, or, with no heart to stake on it, offers hearts.</summary>
    public void UseRetry()
    {
        // Checked before the interstitial, so a player who cannot retry gets the hearts offer
        // without one.
        if (!HasHeartToStake())
        {
            ShowPopupMoreLive().RunWithLogException();
            return;
        }
        CookingInterstitial.ThenGoOn(AdsPosCooking.Retry, () =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            _levelPlayControl?.RetryLevel();
        });
    }

    public Task ShowPopupMoreLive()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        // The popup must know its screen before it is shown.
        _popupMoreLive._mainUI = this;
        _popupMoreLive.Show(_ =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame);
        });
        // Already complete on return: awaiting it does not wait for the popup to close.
        return Task.CompletedTask;
    }

    public void ReturnHome() => _levelPlayControl?.ReturnHome();

    /// <summary>Leaving costs the staked heart, so the player is asked first; with nothing at stake it leaves at once.</summary>
    public void ReturnHomeFromMidGame()
    {
        var economy = EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;
        // The hearts counted are the host's own, not the economy's. A host that is no heart source
        // counts as 0 and so leaves without being asked.
        var held = (_levelPlayControl as IHeartSource)?.GetHeartAmount() ?? 0;
        // The question is put only when all four hold: an economy exists, this play needs hearts,
        // they are not unlimited, and at least one is held.
        if (economy is null || !IsHeartNeeded(economy) || economy.IsInUnlimitedHeart() || held < 1)
        {
            Leave();
            return;
        }
        // Every way out of the confirmation is one of its two answers, so its hold is always released.
        _popupConfirmQuit.Node.SiblingIndex = int.MaxValue;
        _popupConfirmQuit.Show(
            () =>
            {
                Close();
                // Only a confirmed exit takes the heart, and it does so before the way home
                // begins.
                _levelPlayControl?.LoseHeart();
                Leave();
            },
            () =>
            {
                Close();
                AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame);
                AdsManagerCooking.instance?.HidenMrec();
            });
        Hold(_popupConfirmQuit);
        if (IsShowCurrencyBarOnConfirmQuit)
            _currencyBar.Show();

        // Shared by both answers. The bar is hidden even when a subclass kept it from being shown.
        void Close()
        {
            _popupConfirmQuit.Hide();
            Release(_popupConfirmQuit);
            _currencyBar.Hide();
        }

        void Leave()
        {
            // Only ReturnHome waits for ThenGoOn's callback; the two calls after it run as soon as
            // ThenGoOn returns.
            CookingInterstitial.ThenGoOn(AdsPosCooking.ReturnHome, ReturnHome);
            AdsManagerCooking.instance?.HidenMrec();
            UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenHome("quit");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // When another instance already holds the singleton, this one binds nothing and starts no
        // routine.
        if (Instance != this)
            return;
        StartRoutine(SetUpWhenReady());
        _buttonToggleUI?.Node.Active = CheatManagersCooking.IsHaveHideUI;
        if (CheatManagersCooking.IsHaveHideUI)
            _buttonToggleUI?.Clicked.Bind(ToggleUI);
    }

    /// <summary>Whether this kind of play stakes a heart on a level.</summary>
    protected abstract bool IsHeartNeeded(EconomySystemManager economy);

    /// <summary>What a granted save-me gives the level.</summary>
    protected abstract void OnSaveMeGranted();

    /// <summary>Reports a booster used in play, in the current step of the level unless another step is given.</summary>
    protected abstract void TrackBooster(IngameBooster booster, int? step = null);

    /// <summary>The host's level has come: the screen's own pieces are set up with it.</summary>
    protected virtual void OnLevelReady(ILevelBaseCooking level)
    {
    }

    /// <summary>Runs once the screen is set up, as a routine of its own.</summary>
    protected virtual IEnumerator AfterSetUp(float startTime)
    {
        yield break;
    }

    /// <summary>
    /// Runs from the level's start event, or straight from SetUpWhenReady when play has already
    /// begun. The delays are checked against the level's playing time, so a late call still reveals
    /// each button at the right moment, or at once if that has passed.
    /// </summary>
    protected virtual void OnStartPlay()
    {
        if (_levelPlayControl is not { } control || _levelBase is not { } level)
            return;
        var config = control.IngameConfig;
        if (config.GetHintMode() != IngameSysConfig.HintMode.NO_HINT)
            RevealWhenDue(buttonHint, delayShowBtnHint);
        if (config.GetSkipMode() != IngameSysConfig.SkipMode.NO_SKIP && buttonSkip is not null)
        {
            imageNotifyAdsSkip?.Active = config.GetSkipMode() == IngameSysConfig.SkipMode.INSTANT_SKIP;
            RevealWhenDue(buttonSkip, delayShowSkip);
        }
        if (buttonFocusTime is not null && level.IsUseLimitTime)
            RevealWhenDue(buttonFocusTime, delayShowFocusTime);
        if (buttonRecipe is not null)
            RevealWhenDue(buttonRecipe, delayShowRecipe);
        AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame);
    }

    /// <summary>Shows a piece once the level has been played for the delay, unless it has ended by then.</summary>
    protected void RevealWhenDue(Action reveal, float delay)
    {
        // Needs _levelBase to be set and to be a LevelBase. The local keeps the wait and the check
        // on this level.
        var level = (LevelBase)_levelBase!;
        this.WaitToDoUntil(() =>
        {
            // Tested when the delay is due, not when it is scheduled, so a button does not appear
            // over a level that ended meanwhile.
            if (!level.IsInEndGameState)
                reveal();
        }, () => level.TimePlaying >= delay);
    }

    /// <summary>
    /// Runs when a win or skip begins and again from ShowEndScreen, so it must bear being repeated;
    /// the popups are hidden only if showing. The skip confirmation is not among them, as PaySkip
    /// closes it.
    /// </summary>
    protected virtual void HideAllButtons()
    {
        buttonPause.PlayAnimHide();
        buttonHint.PlayAnimHide();
        buttonSkip?.PlayAnimHide();
        buttonRecipe?.PlayAnimHide();
        buttonFocusTime?.PlayAnimHide();
        timeCounter.PlayAnimHide();
        if (_popupHint.IsShowing)
            _popupHint.Hide();
        if (_popupRecipe is { IsShowing: true } recipe)
            recipe.Hide();
        if (_popUpSettingInGame.IsShowing)
            _popUpSettingInGame.Hide();
    }

    protected virtual void OnWinLevel() => ShowEndScreen(_popupWin, null);

    protected void ShowEndScreen(UIEndGameCookingAbstract screen, Action? onDoneAnim)
    {
        HideAllButtons();
        EndScreen = screen;
        // Must come before Show: it hands over the level and records where the buttons rest. Both
        // fields are set by now, because the events that lead here are hooked up only after the
        // level is found.
        screen.SetUp(_levelPlayControl!, this, _levelBase!);
        screen.Show(null, onDoneAnim);
    }

    /// <summary>
    /// Each source adds its own entry to both lists, so closing one popup does not lift another's
    /// hold. Does nothing before the level exists.
    /// </summary>
    protected void Hold(Entity source)
    {
        _levelBase?.BlockPlayerInteractModifiers.AddModifier(source);
        _levelBase?.StopTimeCounterModifiers.AddModifier(source);
    }

    /// <summary>
    /// Must be given the source that was passed to Hold, or that hold stays in place.
    /// </summary>
    protected void Release(Entity source)
    {
        _levelBase?.BlockPlayerInteractModifiers.RemoveModifier(source);
        _levelBase?.StopTimeCounterModifiers.RemoveModifier(source);
    }

    /// <summary>
    /// Without a host the mode reads as NO_HINT.
    /// </summary>
    private IngameSysConfig.HintMode HintMode => _levelPlayControl?.IngameConfig.GetHintMode() ?? IngameSysConfig.HintMode.NO_HINT;

    private void ToggleUI()
    {
        if (_toggleUIElements.Length == 0)
            return;
        // The first element decides for all, so a mixed set becomes uniform: if the first is
        // hidden, one press shows everything.
        var isShow = !_toggleUIElements[0].Active;
        foreach (var element in _toggleUIElements)
            element.Active = isShow;
        CheatManagersCooking.ToggleUI(isShow);
    }

    private IEnumerator SetUpWhenReady()
    {
        // Taken before the wait, so a delay in AfterSetUp counts from the screen's start. If the
        // level arrives after 0.5 s, a 0.65 s delay has 0.15 s left.
        var startTime = GameTime.Now;
        // Covers two waits in one, for the host's SetUp and for its level, checked once a frame.
        while (_levelPlayControl?.LevelBase is null)
            yield return null;
        var level = _levelBase = _levelPlayControl.LevelBase;
        var config = _levelPlayControl.IngameConfig;
        // Comes before the binding below, so a subclass can read its settings before any button or
        // event can reach it.
        OnLevelReady(level);
        buttonPause.button.Clicked.Bind(ShowPauseMenu);
        buttonPause.HideInstantly();
        buttonHint.button.Clicked.Bind(ShowUseHint);
        // Starts hidden, as do the other buttons; OnStartPlay reveals those that the modes and the
        // level allow.
        buttonHint.SetUp(config.hintImgPrice, isInitStateShow: false);
        buttonRecipe?.button.Clicked.Bind(ShowRecipe);
        buttonRecipe?.HideInstantly();
        buttonSkip?.button.Clicked.Bind(ShowUseSkip);
        buttonSkip?.HideInstantly();
        buttonFocusTime?.button.Clicked.Bind(ShowUseFocusTime);
        buttonFocusTime?.SetUp(config.focusTimePrice, isInitStateShow: false);
        timeCounter.SetUp(level);
        notiBonusTime.SetUp((LevelBase)level);

        _popUpSettingInGame.SetUp(_levelPlayControl, this, level);
        SaveMePopup.SetUp(_levelPlayControl, this);
        // The position from the popup replaces the current step in the report.
        _popupHint.SetUp(_levelPlayControl, this, level, position => TrackBooster(IngameBooster.Hint, position));
        _popupConfirmUseSkip.SetUp(_levelPlayControl);
        // Both callbacks are PaySkip, which looks up _onPaySkip when it runs. The popup can thus
        // be set up once and still serve the skip in play and the one after a loss.
        _popupConfirmUseSkip.SetUp(_currencyBar, null, PaySkip, PaySkip);
        _popUpConfirmUseFocusTime.SetUp(_levelPlayControl, this, UseFocusTime);

        level.SetSaveMeCallback(ShowPopUpSaveMe);
        // If play has already begun, waiting for the start event could leave the buttons hidden,
        // so the method is called directly.
        if (level.IsPlayed)
            OnStartPlay();
        else
            level.onStartPlay.Add(OnStartPlay);
        level.onWin.Add(OnWinLevel);
        // A skipped level ends on the same screen as a won one.
        level.onSkip.Add(OnWinLevel);
        level.onLose.Add(OnLoseLevel);
        level.onBeginWin.Add(HideAllButtons);
        level.onBeginSkip.Add(HideAllButtons);
        level.onDonePhaseStep.Add(OnDonePhaseStep);
        this.WaitToDoUnscaled(() =>
        {
            // The level may end within the delay, so this is tested when the wait is over.
            if (!((LevelBase)level).IsInEndGameState)
                buttonPause.PlayAnimShow();
        }, delayShowBtnPause);
        // Started last, so the subclass's routine finds every popup and event in place.
        StartRoutine(AfterSetUp(startTime));
    }

    private void RevealWhenDue(UIButtonHUD button, float delay) => RevealWhenDue(() => button.PlayAnimShow(), delay);

    private void OnDonePhaseStep(int phase, int step) => _vfxCompleteHintStep?.Play();

    private void OnLoseLevel() => ShowEndScreen(_popupLose, null);

    private void OnHintVideoGranted()
    {
        // Set before opening, so closing the popup and pressing again costs no second video.
        _isUnlockedHint = true;
        Release(this);
        // The mode decides how much one video opens: all hints or the current one. The popup-first
        // mode has no case, as ShowUseHint unlocks it without a video.
        switch (HintMode)
        {
            case IngameSysConfig.HintMode.SINGLE_RWADS_UNLOCK_ALL:
                OpenHint(UnlockHintOption.UnlockAll);
                break;
            case IngameSysConfig.HintMode.MULTIPLE_HINT_PAGE_RWADS_TO_SHOW_POPUP:
                OpenHint(UnlockHintOption.UnlockCurrent);
                break;
        }
    }

    private void OpenHint(UnlockHintOption option)
    {
        AdsManagerCooking.instance?.HidenMrec();
        _popupHint.Show(option, () =>
        {
            Release(_popupHint);
            AdsManagerCooking.instance?.HidenMrec();
        });
        // Held under the popup rather than the screen, matching the release in its close callback.
        Hold(_popupHint);
    }

    private void ShowPopupSkip(Action skip)
    {
        // Without a host the pattern does not match, so this returns just as it does for NO_SKIP.
        if (_levelPlayControl?.IngameConfig.GetSkipMode() is not { } mode || mode == IngameSysConfig.SkipMode.NO_SKIP)
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        // Stored before the ways part, because the video and the confirmation both end in PaySkip.
        _onPaySkip = skip;
        if (mode == IngameSysConfig.SkipMode.INSTANT_SKIP)
        {
            ShowRewardedVideo(AdsPosCooking.SkipLevel, PaySkip);
            return;
        }
        _popupConfirmUseSkip.Show(_ =>
        {
            Release(_popupConfirmUseSkip);
            AdsManagerCooking.instance?.HidenMrec();
        });
        Hold(_popupConfirmUseSkip);
    }

    /// <summary>The skip of the offer in progress, once paid for.</summary>
    private void PaySkip()
    {
        var skip = _onPaySkip;
        // Cleared before the call, so if the skip leads back here, or a second payment arrives,
        // nothing runs twice.
        _onPaySkip = null;
        skip?.Invoke();
        // After a video the confirmation was never opened, hence the test.
        if (_popupConfirmUseSkip.IsShowing)
            _popupConfirmUseSkip.Hide();
    }

    private void UseFocusTime()
    {
        // The same level call as the rewarded booster; only the effect on the button and the
        // reported name differ.
        _levelBase?.UseBoosterMoreTime();
        buttonFocusTime?.TriggerFx();
        if (_popUpConfirmUseFocusTime.IsShowing)
            _popUpConfirmUseFocusTime.Hide();
        TrackBooster(IngameBooster.FocusTime);
    }

    private static void ShowRewardedVideo(AdsPosCooking adsPos, Action onGranted)
    {
        AdsManagerCooking.ShowVideoOrToast(adsPos, onGranted);
    }

    /// <summary>
    /// True when nothing need be staked: no economy, or a kind of play without hearts. Otherwise
    /// one heart from either the host or the economy is enough, or unlimited hearts. With 0 held
    /// and 2 in the economy it is true; with 0 in both and no unlimited time it is false, and
    /// UseRetry offers hearts.
    /// </summary>
    private bool HasHeartToStake()
    {
        if (!EconomySystemManager.IsExistInstance || !IsHeartNeeded(EconomySystemManager.Instance))
            return true;
        var economy = EconomySystemManager.Instance;
        var held = (_levelPlayControl as IHeartSource)?.GetHeartAmount() ?? 0;
        return held > 0 || economy.GetHeartAmount() > 0 || economy.IsInUnlimitedHeart();
    }
}
