/*
 * Stops game time while the menu is shown and passes the player's choices on: sound settings to
 * the audio manager, the frame rate to the game and the stored preferences, and leaving, skipping
 * or replaying to the level's UI. The parameterless SetUp binds the controls, and the other
 * overload supplies the level objects they act on. UpdateOnShow reads the current settings again
 * and stops time; UpdateOnHide undoes the stop. The level references may be null, in which case
 * the actions that need them do nothing.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The pause menu: the game stands still while it is open; it switches sound, music and vibration, chooses the frame
/// rate, and leaves, skips or replays the level.
/// </summary>
public sealed class UIPauseMenuCooking : UIPopupHalfSizeCooking
{
    public required Toggle btnSfx, btnMusic, btnVibrate;
    public Label? txtSfx, txtMusic, txtVibrate;
    public UiImage? iconSfx, iconMusic, iconVibrate;
    public VisualConfig _visualConfig = new();
    public Toggle? toggleFps30, toggleFps60, toggleFps120;
    public required Button homeButton, replayButton;
    public Button? skipButton;
    public Node? imgNotiAdsSkip;
    public bool isAllowReplay = true;
    public bool isCanShowSkip = true;

    /// <summary>The tester cheats: run the clock out, leave ten seconds, or win.</summary>
    public Node? _cheatPanel;
    public Button? _btnCheat0s, _btnCheat10s, _btnCheatWin;

    private ILevelPlayControl? _levelPlayControl;
    private IUIInLevelCooking? _uiInLevel;
    private ILevelBaseCooking? _levelBase;

    /// <summary>
    /// Checks for the manager before touching Instance, so callers get null when there is none and
    /// leave the audio settings alone.
    /// </summary>
    private static CookingAudioAndHapticManager? Audio =>
        CookingAudioAndHapticManager.IsExistInstance ? CookingAudioAndHapticManager.Instance : null;

    /// <summary>
    /// Only stores the references. The button handlers read these fields at the moment of the
    /// click, so this may run before or after the parameterless SetUp, but it should precede the
    /// first show.
    /// </summary>
    public void SetUp(ILevelPlayControl? levelPlayControl, IUIInLevelCooking uiInLevel, ILevelBaseCooking? levelBase) =>
        (_levelPlayControl, _uiInLevel, _levelBase) = (levelPlayControl, uiInLevel, levelBase);

    /// <summary>The frame rate that a stored choice stands for.</summary>
    public static int RoundFps(int stored) => stored < 45 ? 30 : stored < 105 ? 60 : 120;

    protected override void SetUp()
    {
        base.SetUp();
        btnSfx.Changed.Bind(on => Switch(on, audio => audio.SetSfxActive(on)));
        btnMusic.Changed.Bind(on => Switch(on, audio => audio.SetBgmActive(on)));
        btnVibrate.Changed.Bind(on => Switch(on, audio => audio.SetHapticActive(on)));
        btnSfx.Changed.Bind(on => UpdateVisual(on, txtSfx, iconSfx));
        btnMusic.Changed.Bind(on => UpdateVisual(on, txtMusic, iconMusic));
        btnVibrate.Changed.Bind(on => UpdateVisual(on, txtVibrate, iconVibrate));
        // Rounding makes exactly one of the three rates match, whatever number was stored: 50
        // selects 60, and 110 selects 120. With nothing stored the choice is 60.
        var fps = RoundFps(Prefs.GetInt(CookingGameConstants.KEY_FPS, 60));
        foreach (var (toggle, rate) in new[] { (toggleFps30, 30), (toggleFps60, 60), (toggleFps120, 120) })
        {
            if (toggle is null)
                continue;
            toggle.SetSilently(rate == fps);
            // Only a toggle that goes on sets the rate; one that goes off is ignored, so it cannot
            // overwrite the new choice.
            toggle.Changed.Bind(on =>
            {
                if (on)
                    SetFps(rate);
            });
        }
        homeButton.Clicked.Bind(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            AdsManagerCooking.instance?.HidenMrec();
            _uiInLevel?.ReturnHomeFromMidGame();
            Hide();
        });
        skipButton?.Clicked.Bind(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            _uiInLevel?.ShowUseSkip();
            Hide();
        });
        replayButton.Clicked.Bind(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            _uiInLevel?.UseRetry();
            Hide();
        });
        // The panel is hidden before the check, so without cheats it stays hidden and its buttons
        // are never bound.
        _cheatPanel?.Active = false;
        if (!CheatManagersCooking.IsShowCheatButtons)
            return;
        _cheatPanel?.Active = true;
        _btnCheat0s?.Clicked.Bind(() => _levelBase?.SetTimeRemained(0));
        _btnCheat10s?.Clicked.Bind(() => _levelBase?.SetTimeRemained(10));
        _btnCheatWin?.Clicked.Bind(() => _levelBase?.WinGame());
    }

    /// <summary>
    /// The audio settings are read afresh on each show. Without an audio manager the toggles keep
    /// the state they had, and the colours follow that.
    /// </summary>
    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        _uiInLevel?.CurrencyBar?.Show();
        if (Audio is { } audio)
        {
            btnMusic.SetSilently(audio.IsMusicActive);
            btnSfx.SetSilently(audio.IsSfxActive);
            btnVibrate.SetSilently(audio.IsHapticActive);
        }
        UpdateVisual(btnMusic.IsOn, txtMusic, iconMusic);
        UpdateVisual(btnSfx.IsOn, txtSfx, iconSfx);
        UpdateVisual(btnVibrate.IsOn, txtVibrate, iconVibrate);
        // The stop is registered under this menu, and UpdateOnHide must release it with the same
        // object.
        TimeControlCooking.StopTime(this);
        // Without a level control the mode counts as NO_SKIP. The badge needs both a visible skip
        // button and INSTANT_SKIP, so setting isCanShowSkip to false hides the two together.
        var mode = _levelPlayControl?.IngameConfig.GetSkipMode() ?? IngameSysConfig.SkipMode.NO_SKIP;
        var skip = mode != IngameSysConfig.SkipMode.NO_SKIP && isCanShowSkip;
        skipButton?.Node.Active = skip;
        imgNotiAdsSkip?.Active = skip && mode == IngameSysConfig.SkipMode.INSTANT_SKIP;
        replayButton.Node.Active = isAllowReplay;
    }

    protected override void UpdateOnHide()
    {
        base.UpdateOnHide();
        _uiInLevel?.CurrencyBar?.Hide();
        TimeControlCooking.ResumeTime(this);
    }

    /// <summary>A switch that is off greys its label and icon; the switch shows its own state.</summary>
    private void UpdateVisual(bool isOn, Label? text, UiImage? icon)
    {
        var config = _visualConfig;
        text?.Color = isOn ? config.txtColorOn : config.txtColorOff;
        icon?.Color = isOn ? config.iconColorOn : config.iconColorOff;
    }

    /// <summary>
    /// Applies the rate at once and saves it under the key that SetUp reads when the menu is next
    /// built.
    /// </summary>
    private static void SetFps(int rate)
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        GameTime.TargetFrameRate = rate;
        Prefs.SetInt(CookingGameConstants.KEY_FPS, rate);
        Prefs.Save();
    }

    /// <summary>
    /// The setting is applied before the click sound is requested, so the click already meets the
    /// new state. Without an audio manager nothing is applied, though preferences are still saved.
    /// </summary>
    private static void Switch(bool on, Action<CookingAudioAndHapticManager> apply)
    {
        if (Audio is { } audio)
            apply(audio);
        Prefs.Save();
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
    }

    public sealed record VisualConfig
    {
        public Color txtColorOn { get; init; } = Color.White;
        public Color txtColorOff { get; init; } = new(0.5f, 0.5f, 0.5f);
        public Color iconColorOn { get; init; } = Color.White;
        public Color iconColorOff { get; init; } = new(0.5f, 0.5f, 0.5f);
    }
}
