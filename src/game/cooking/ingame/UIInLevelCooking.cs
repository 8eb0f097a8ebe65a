namespace Quorrel.Cooking;

/// <summary>
/// The screen over a running cooking level: its pause button and clock, the pause menu, the quit confirmation and the
/// win and lose screens. While a popup holds play, the level neither takes input nor counts its time.
/// </summary>
public sealed class UIInLevelCooking : MonoSingleton<UIInLevelCooking>, IInLevelScreenCooking, IUIInLevelCooking
{
    public float delayShowBtnPause = 0.5f;
    public float delayShowFocusTime = 1;
    public required UIButtonHUD buttonPause;
    public required UIButtonHUD buttonHint;
    public required UITimeCounterCooking timeCounter;
    public required UINotiBonusTime notiBonusTime;
    public required UICurrencyBar _currencyBar;
    public required UIPauseMenuCooking _popUpSettingInGame;
    public required UIConfirmActionCooking _popupConfirmQuit;
    public required UISaveMeCooking _popUpSaveMe;
    public required UIHintCooking _popUpHint;
    public UIButtonBoosterFocusTime? buttonFocusTime;
    public required UIPopupConfirmUseFocusTime _popUpConfirmUseFocusTime;

    /// <summary>The end screens; the overlay is made anew with every level, and so are they.</summary>
    public required UIWinGameCooking _popupWin;
    public required UILoseGameCooking _popupLose;

    private ILevelPlayControl? _levelPlayControl;
    private ILevelBaseCooking? _levelBase;

    public UICurrencyBar? CurrencyBar => _currencyBar;
    public UIEndGameCookingAbstract? EndScreen { get; private set; }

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
        _popUpSettingInGame.Show(_ => Release(this));
    }

    public void ShowHint()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Hold(_popUpHint);
        _popUpHint.Show(() => Release(_popUpHint));
    }

    /// <summary>A held item is spent at once; without one the confirmation sells the use.</summary>
    public void ShowUseFocusTime()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        if (CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.FocusTime) > 0)
        {
            UIPopupConfirmUseFocusTime.Spend(CookCurrencies.FocusTime, 1);
            UseFocusTime();
            return;
        }
        Hold(_popUpConfirmUseFocusTime);
        _popUpConfirmUseFocusTime.Show(_ => Release(_popUpConfirmUseFocusTime));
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

    public void UseRetry()
    {
        if (!HasHeartToStake())
        {
            var (wait, _) = UIHeartCounter.FormatCooldown(EconomySystemManager.Instance.GetTimeRemainedToRecoverHeart());
            ToastManagerCooking.instance?.ShowToast(CookingGameConstants.GetFormattedLocalize("CookingNoHearts", wait), 2);
            return;
        }
        CookingInterstitial.ThenGoOn(AdsPosCooking.Retry, () => _levelPlayControl?.RetryLevel());
    }

    public void ReturnHome() => _levelPlayControl?.ReturnHome();

    public void ReturnHomeFromMidGame()
    {
        // Every way out of the confirmation is one of its two answers, so its hold is always released.
        Hold(_popupConfirmQuit);
        _popupConfirmQuit.Show(
            () =>
            {
                Close();
                _levelPlayControl?.LoseHeart();
                CookingInterstitial.ThenGoOn(AdsPosCooking.ReturnHome, ReturnHome);
            },
            Close);

        void Close()
        {
            Release(_popupConfirmQuit);
            _popupConfirmQuit.Hide();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        buttonPause.SetUp(isInitStateShow: false);
        buttonHint.SetUp(isInitStateShow: false);
        _popUpSettingInGame.SetUp(this);
        StartRoutine(SetUpWhenReady());
    }

    private IEnumerator SetUpWhenReady()
    {
        while (_levelPlayControl?.LevelBase is null)
            yield return null;
        var level = _levelBase = _levelPlayControl.LevelBase;
        timeCounter.SetUp(level);
        notiBonusTime.SetUp((LevelBase)level);
        _popUpSaveMe.SetUp(_levelPlayControl, this);
        _popUpHint.SetUp(this, level);
        buttonHint.button.Clicked.Bind(ShowHint);
        _popUpConfirmUseFocusTime.SetUp(_levelPlayControl, this, UseFocusTime);
        buttonFocusTime?.SetUp(_levelPlayControl.IngameConfig.focusTimePrice, isInitStateShow: false);
        buttonFocusTime?.button.Clicked.Bind(ShowUseFocusTime);
        level.SetSaveMeCallback(ShowPopUpSaveMe);
        buttonPause.button.Clicked.Bind(ShowPauseMenu);
        level.onBeginWin.Add(HideAllButtons);
        level.onBeginSkip.Add(HideAllButtons);
        level.onWin.Add(OnWinLevel);
        level.onSkip.Add(OnWinLevel);
        level.onLose.Add(OnLoseLevel);
        if (level.IsPlayed)
            OnStartPlay();
        else
            level.onStartPlay.Add(OnStartPlay);
    }

    private void OnStartPlay()
    {
        this.WaitToDoUnscaled(() =>
        {
            if (_levelBase is { IsPlayed: true } level && !((LevelBase)level).IsInEndGameState)
            {
                buttonPause.PlayAnimShow();
                buttonHint.PlayAnimShow();
            }
        }, delayShowBtnPause);
        ShowFocusTimeWhenDue();
    }

    private void HideAllButtons()
    {
        buttonPause.PlayAnimHide();
        buttonHint.PlayAnimHide();
        timeCounter.PlayAnimHide();
        buttonFocusTime?.PlayAnimHide();
    }

    private void OnWinLevel() => ShowEndScreen(_popupWin);

    private void OnLoseLevel() => ShowEndScreen(_popupLose);

    private void ShowEndScreen(UIEndGameCookingAbstract screen)
    {
        HideAllButtons();
        EndScreen = screen;
        screen.SetUp(_levelPlayControl!, this, _levelBase!);
        screen.Show();
    }

    private void UseFocusTime()
    {
        _levelBase?.UseBoosterMoreTime();
        buttonFocusTime?.TriggerFx();
        TrackBooster("FocusTime");
        if (_popUpConfirmUseFocusTime.IsShowing)
            _popUpConfirmUseFocusTime.Hide();
    }

    private void ShowFocusTimeWhenDue()
    {
        if (buttonFocusTime is not { } button || _levelBase is not { IsUseLimitTime: true } level)
            return;
        this.WaitToDoUntil(() =>
        {
            if (!((LevelBase)level).IsInEndGameState)
                button.PlayAnimShow();
        }, () => level.TimePlaying >= delayShowFocusTime);
    }

    /// <summary>Reports a booster used in play, in the current step of the level.</summary>
    private void TrackBooster(string booster)
    {
        if (_levelPlayControl is { } control && _levelBase is { } level)
            TrackingManagerCooking.instance?.SpendBooster(control.EventPlaying?.Id ?? "", control.LevelIndexPlaying, level.CurrentStep, booster, "InGame");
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
}
