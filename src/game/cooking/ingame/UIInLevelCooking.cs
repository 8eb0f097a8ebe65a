namespace Quorrel.Cooking;

/// <summary>
/// The screen over a running cooking level: its buttons and clock, and the popups they open. While a popup holds play,
/// the level neither takes input nor counts its time.
/// </summary>
public sealed partial class UIInLevelCooking : MonoSingleton<UIInLevelCooking>, IInLevelScreenCooking, IUIInLevelCooking
{
    public float _delayShowPopupDetails = 0.65f;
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
    public required UISaveMeCooking _popUpSaveMe;
    public required UIHintCooking _popupHint;
    public UIHintTextRecipe? _popupRecipe;
    public required UIPopupConfirmUseSkip _popupConfirmUseSkip;
    public required UIPopupConfirmUseFocusTime _popUpConfirmUseFocusTime;
    public required UIRateGameCooking _popUpRate;
    public required UIPopupMoreLive _popupMoreLive;

    /// <summary>Makes the panel that shows the next dish before it is played; it is destroyed when it closes.</summary>
    public Func<UILevelDetailsCooking>? _createPopupDetails;

    /// <summary>The end screens; the overlay is made anew with every level, and so are they.</summary>
    public required UIWinGameCooking _popupWin;
    public required UILoseGameCooking _popupLose;

    private ILevelPlayControl? _levelPlayControl;
    private ILevelBaseCooking? _levelBase;
    private UILevelDetailsCooking? _popupLevelDetail;
    private bool _isUnlockedHint;
    private bool _isSetUpRecipe;
    private Action? _onPaySkip;

    public UICurrencyBar? CurrencyBar => _currencyBar;
    public UIEndGameCookingAbstract? EndScreen { get; private set; }
    public UILevelDetailsCooking? LevelDetails => _popupLevelDetail;

    /// <summary>Called by the host before it moves on to the next dish, whose screen then shows the dish before play.</summary>
    public static void NotifyShowLevelDetailsBeforePlay() => World.Get<DetailsNotice>().IsNeeded = true;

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
        if (_popupRecipe is not { } recipe || _levelPlayControl is not { } control || _levelBase is not { } level)
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        OpenRecipe().RunWithLogException();

        async Task OpenRecipe()
        {
            if (!_isSetUpRecipe)
            {
                _isSetUpRecipe = true;
                await recipe.SetUp(control, this, level, steps => TrackBooster("Recipe", level.CurrentStep));
            }
            recipe.Show(() =>
            {
                Release(recipe);
                AdsManagerCooking.instance?.HidenMrec();
            });
            Hold(recipe);
        }
    }

    public void ShowUseSkip() => ShowSkipOffer(() =>
    {
        TrackBooster("Skip");
        _levelBase?.SkipLevel();
    });

    public void ShowUseSkipAfterLose() => ShowSkipOffer(() =>
    {
        TrackBooster("SkipAfterLose");
        _levelBase?.SkipLevelAfterLose();
        _levelPlayControl?.ReturnHome();
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenHome("skip");
    });

    /// <summary>A held item is spent at once; without one the confirmation sells the use.</summary>
    public void ShowUseFocusTime()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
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

    /// <summary>The rewarded more-time booster.</summary>
    public void UseBoosterMoreTime()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        ShowRewardedVideo(AdsPosCooking.BoosterTime, () =>
        {
            _levelBase?.UseBoosterMoreTime();
            TrackBooster("MoreTime");
        });
    }

    /// <summary>The level's second chance, given to it as its save-me callback.</summary>
    public void ShowPopUpSaveMe(Action onSuccess, Action onFailed)
    {
        Hold(this);
        _popUpSaveMe.Show(
            () =>
            {
                _levelBase?.AddTimeBySaveMe();
                onSuccess();
                Close();
                TrackBooster("SaveMe");
            },
            () =>
            {
                onFailed();
                Close();
            });

        void Close()
        {
            _popUpSaveMe.Hide();
            Release(this);
            AdsManagerCooking.instance?.HidenMrec();
        }
    }

    /// <summary>Plays the dish again, or, with no heart to stake on it, offers hearts.</summary>
    public void UseRetry()
    {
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
        _popupMoreLive._mainUI = this;
        _popupMoreLive.Show(_ =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame);
        });
        return Task.CompletedTask;
    }

    public void ReturnHome() => _levelPlayControl?.ReturnHome();

    /// <summary>Leaving costs the staked heart, so the player is asked first; with nothing at stake it leaves at once.</summary>
    public void ReturnHomeFromMidGame()
    {
        var economy = EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;
        var held = (_levelPlayControl as IHeartSource)?.GetHeartAmount() ?? 0;
        if (economy is null || !economy.HeartConfig.IsMainNeedHeart() || economy.IsInUnlimitedHeart() || held < 1)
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
        _currencyBar.Show();

        void Close()
        {
            _popupConfirmQuit.Hide();
            Release(_popupConfirmQuit);
            _currencyBar.Hide();
        }

        void Leave()
        {
            CookingInterstitial.ThenGoOn(AdsPosCooking.ReturnHome, ReturnHome);
            AdsManagerCooking.instance?.HidenMrec();
            UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenHome("quit");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        StartRoutine(SetUpWhenReady());
        _buttonToggleUI?.Node.Active = CheatManagersCooking.IsHaveHideUI;
        if (CheatManagersCooking.IsHaveHideUI)
            _buttonToggleUI?.Clicked.Bind(ToggleUI);
    }

    private void ToggleUI()
    {
        if (_toggleUIElements.Length == 0)
            return;
        var isShow = !_toggleUIElements[0].Active;
        foreach (var element in _toggleUIElements)
            element.Active = isShow;
        CheatManagersCooking.ToggleUI(isShow);
    }

    private IngameSysConfig.HintMode HintMode => _levelPlayControl?.IngameConfig.GetHintMode() ?? IngameSysConfig.HintMode.NO_HINT;

    private IEnumerator SetUpWhenReady()
    {
        var startTime = GameTime.Now;
        while (_levelPlayControl?.LevelBase is null)
            yield return null;
        var level = _levelBase = _levelPlayControl.LevelBase;
        var config = _levelPlayControl.IngameConfig;
        ReadRateConfig();
        buttonPause.button.Clicked.Bind(ShowPauseMenu);
        buttonPause.HideInstantly();
        buttonHint.button.Clicked.Bind(ShowUseHint);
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
        _popUpSaveMe.SetUp(_levelPlayControl, this);
        _popupHint.SetUp(_levelPlayControl, this, level, position => TrackBooster("Hint", position));
        _popupConfirmUseSkip.SetUp(_levelPlayControl);
        _popupConfirmUseSkip.SetUp(_currencyBar, null, PaySkip, PaySkip);
        _popUpConfirmUseFocusTime.SetUp(_levelPlayControl, this, UseFocusTime);

        level.SetSaveMeCallback(ShowPopUpSaveMe);
        if (level.IsPlayed)
            OnStartPlay();
        else
            level.onStartPlay.Add(OnStartPlay);
        level.onWin.Add(OnWinLevel);
        level.onSkip.Add(OnWinLevel);
        level.onLose.Add(OnLoseLevel);
        level.onBeginWin.Add(HideAllButtons);
        level.onBeginSkip.Add(HideAllButtons);
        level.onDonePhaseStep.Add(OnDonePhaseStep);
        this.WaitToDoUnscaled(() =>
        {
            if (!((LevelBase)level).IsInEndGameState)
                buttonPause.PlayAnimShow();
        }, delayShowBtnPause);

        var notice = World.Get<DetailsNotice>();
        if (!notice.IsNeeded)
            yield break;
        notice.IsNeeded = false;
        if (_createPopupDetails is null || _levelPlayControl.EventPlaying is not { } campaign)
            yield break;
        var details = _popupLevelDetail = _createPopupDetails();
        var load = details.SetData(this, campaign, _levelPlayControl.LevelIndexPlaying);
        while (!load.IsCompleted)
            yield return null;
        while (GameTime.Now < startTime + _delayShowPopupDetails)
            yield return null;
        Hold(details);
        TimeControlCooking.StopTime(details);
        details.onClickPlayLevel.Add((_, _) => OnCloseDetails());
        details.Show(_ => OnCloseDetails());
    }

    /// <summary>A tap on play and a close lead here alike; the second finds nothing left to undo.</summary>
    private void OnCloseDetails()
    {
        if (_popupLevelDetail is not { } details)
            return;
        _popupLevelDetail = null;
        AdsManagerCooking.instance?.HidenMrec();
        Release(details);
        TimeControlCooking.ResumeTime(details);
        // The panel fades out first; a close has hidden it already.
        if (details.IsShowing)
            details.Hide(() => this.WaitToDoUnscaled(() => details.Node.Destroy(), 0.1f));
        else
            this.WaitToDoUnscaled(() => details.Node.Destroy(), 0.1f);
    }

    private void OnStartPlay()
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

    /// <summary>Shows a button once the level has been played for the delay, unless it has ended by then.</summary>
    private void RevealWhenDue(UIButtonHUD button, float delay)
    {
        var level = (LevelBase)_levelBase!;
        this.WaitToDoUntil(() =>
        {
            if (!level.IsInEndGameState)
                button.PlayAnimShow();
        }, () => level.TimePlaying >= delay);
    }

    private void OnDonePhaseStep(int phase, int step) => _vfxCompleteHintStep?.Play();

    private void HideAllButtons()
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

    private void OnWinLevel() => ShowEndScreen(_popupWin, TryShowPopupRate);

    private void OnLoseLevel() => ShowEndScreen(_popupLose, null);

    private void ShowEndScreen(UIEndGameCookingAbstract screen, Action? onDoneAnim)
    {
        HideAllButtons();
        EndScreen = screen;
        screen.SetUp(_levelPlayControl!, this, _levelBase!);
        screen.Show(null, onDoneAnim);
    }

    private void OnHintVideoGranted()
    {
        _isUnlockedHint = true;
        Release(this);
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
        Hold(_popupHint);
    }

    private void ShowSkipOffer(Action skip)
    {
        if (_levelPlayControl?.IngameConfig.GetSkipMode() is not { } mode || mode == IngameSysConfig.SkipMode.NO_SKIP)
            return;
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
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
        _onPaySkip = null;
        skip?.Invoke();
        if (_popupConfirmUseSkip.IsShowing)
            _popupConfirmUseSkip.Hide();
    }

    private void UseFocusTime()
    {
        _levelBase?.UseBoosterMoreTime();
        buttonFocusTime?.TriggerFx();
        if (_popUpConfirmUseFocusTime.IsShowing)
            _popUpConfirmUseFocusTime.Hide();
        TrackBooster("FocusTime");
    }

    private static void ShowRewardedVideo(AdsPosCooking adsPos, Action onGranted)
    {
        if (AdsManagerCooking.instance is { isRewardAvail: true } ads)
            ads.ShowVideo(adsPos, onGranted);
        else
            ToastManagerCooking.instance?.ShowToast(CookingGameConstants.GetLocalize(CookingGameConstants.KEY_LOCALIZE_NEED_INTERNET_TO_PROCESS), 2);
    }

    /// <summary>Reports a booster used in play, in the current step of the level unless another step is given.</summary>
    private void TrackBooster(string booster, int? step = null)
    {
        if (_levelPlayControl is { } control && _levelBase is { } level)
            TrackingManagerCooking.instance?.SpendBooster(control.EventPlaying?.Id ?? "", control.LevelIndexPlaying, step ?? level.CurrentStep, booster, "InGame");
    }

    private bool HasHeartToStake()
    {
        if (!EconomySystemManager.IsExistInstance || !EconomySystemManager.Instance.HeartConfig.IsMainNeedHeart())
            return true;
        var economy = EconomySystemManager.Instance;
        var held = (_levelPlayControl as IHeartSource)?.GetHeartAmount() ?? 0;
        return held > 0 || economy.GetHeartAmount() > 0 || economy.IsInUnlimitedHeart();
    }

    private void Hold(Entity source)
    {
        _levelBase?.BlockPlayerInteractModifiers.AddModifier(source);
        _levelBase?.StopTimeCounterModifiers.AddModifier(source);
    }

    private void Release(Entity source)
    {
        _levelBase?.BlockPlayerInteractModifiers.RemoveModifier(source);
        _levelBase?.StopTimeCounterModifiers.RemoveModifier(source);
    }

    /// <summary>Outlives the overlay, which is made anew for the next dish.</summary>
    private sealed class DetailsNotice
    {
        public bool IsNeeded;
    }
}
