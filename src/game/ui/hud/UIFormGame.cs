using Dellamy.Game;
using Quorrel.UI;

namespace Quorrel.Game;

/// <summary>The HUD that lies over a level. It follows the play state, sells the helps and opens the end dialogs.</summary>
public sealed partial class UIFormGame : SceneSingleton<UIFormGame>
{
    public const string KEY_ASSET_POPUP_SETTING = "PopUpSettingInGame";
    public const string KEY_ASSET_POPUP_SAVE_ME = "PopUpSaveMeQuorrel";
    public const string KEY_NUM_FREE_HINT_USED = "NumFreeHintUsed";

    public required UIButtonInGame buttonPause;
    public required UIButtonInGame buttonHint;
    public required UIButtonInGame buttonSkip;
    public required UIStarsInGame stars;
    public required UITimeCounter timeCounter;
    public required UINotiBonusTime notiBonusTime;
    public required UICurrencyCounter stickerCounter;
    public required UiRect buttonContainer;
    public float buttonContainerBottomOnAdsBannerShow = 200;

    /// <summary>Real seconds.</summary>
    public float delayShowPause = 1;

    /// <summary>Seconds of play, as is <see cref="delayShowSkip"/>.</summary>
    public float delayShowHint = 10;
    public float delayShowSkip = 20;

    private LevelBase _levelBase = null!;
    private IPlayMode mode = null!;
    private int _levelIndex;
    private string _modeTrackingKey = "";
    private bool _isPlayed;
    private Task<PopUpSettingInGame?>? pauseLoad;
    private PopUpSettingInGame? _popUpSettingInGame;

    /// <summary>Null while no level is loaded.</summary>
    public static UIFormGame? instance => Instance.OrNull();

    public IngameConfig Config { get; private set; } = new();
    public UICurrencyCounter StickerCounter => stickerCounter;

    private static DialogCanvasInLevel Dialogs => DialogCanvasInLevel.instance!;

    private bool IsTwoPlayers => _levelBase.LevelPlayMode == LevelPlayMode.LocalPvP;
    private bool IsHintSold => !IsTwoPlayers && (Config.hintCost > 0 || Config.hintAds > 0);
    private bool IsSkipSold => !IsTwoPlayers && (Config.skipCost > 0 || Config.skipAds > 0);

    public void UpdateRemoteConfig() =>
        Config = IngameConfig.Parse(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.ingame_config));

    public void UpdateButtonBoundary() =>
        buttonContainer.OffsetMin = buttonContainer.OffsetMin with { Y = buttonContainerBottomOnAdsBannerShow };

    public async void ShowPauseMenu()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        if ((_popUpSettingInGame = await (pauseLoad ??= LoadPauseMenu())) is not { } popup)
        {
            pauseLoad = null;
            return;
        }
        AdPlacement.Popup(BannerPos.PauseDialog);
        HoldLevel(popup);
        popup.Show(() =>
        {
            AdPlacement.Plain(BannerPos.InGame);
            ReleaseLevel(popup);
        });
    }

    public void ShowUseRetry() => AdsManager.ShowInterAsync(AdsPos.Retry, _levelIndex, _modeTrackingKey, () =>
    {
        AdPlacement.Plain(BannerPos.InGame);
        mode.RetryLevel();
    }).RunWithLogException();

    protected override void OnCreated()
    {
        base.OnCreated();
        _levelBase = LevelBase.instance;
        mode = PlayModes.Current;
        (_levelIndex, _modeTrackingKey) = (mode.LevelIndexPlaying, mode.TrackingKey);
        // Not left to the first frame, in which the level may already start the countdown.
        uiPVPinGame.Node.Active = IsTwoPlayers;
        // The result's art is readied during play, for the size it overshoots to as well, so that the win's frame and
        // those of its growing in draw only, from those rasters.
        if (IsTwoPlayers)
            uiPVPinGame.Node.PreparePictures(headroom: UIPvPInGame.GrowsPast);
    }

    protected override void OnFirstFrame()
    {
        UpdateRemoteConfig();
        buttonPause.button?.Clicked.Add(ShowPauseMenu);
        uiPVPinGame.btnPause.Clicked.Add(ShowPauseMenu);
        stickerCounter.onClickMoreSticker.Add(OnClickMoreSticker);
        stickerCounter.HideImmediate();
        SetUpHelps();
        stars.SetUp(_levelBase);
        timeCounter.SetUp(_levelBase);
        notiBonusTime.SetUp(_levelBase);
        _levelBase.SetSaveMeCallback(ShowPopUpSaveMe);
        _levelBase.onPlayStateChanged.Add(OnPlayStateChanged);
        if (!IsTwoPlayers)
            StartRoutine(Reveal(buttonPause, Wait.RealTime(delayShowPause)));
        OnPlayStateChanged(LevelPlayState.Loading, _levelBase.PlayState);
        UpdateButtonBoundary();
        // Built and rasterised during play, so that the win's frames and those of the card growing in draw only.
        if (!IsTwoPlayers)
            DialogCanvasInLevel.instance?.Ready(DialogKeys.WinGameQuorrel);
    }

    protected override void OnDestroyed()
    {
        _levelBase.OrNull()?.onPlayStateChanged.Remove(OnPlayStateChanged);
        base.OnDestroyed();
    }

    private async Task<PopUpSettingInGame?> LoadPauseMenu()
    {
        var popup = await Dialogs.ShowDialog<PopUpSettingInGame>(KEY_ASSET_POPUP_SETTING);
        popup?.SetUp(IsSkipSold);
        return popup;
    }

    private void OnPlayStateChanged(LevelPlayState oldState, LevelPlayState newState)
    {
        switch (newState)
        {
            case LevelPlayState.Playing:
                if (!_isPlayed)
                    BeginPlay();
                Guarded.Run(() => AdPlacement.Plain(BannerPos.InGame));
                break;
            case LevelPlayState.Begin_Lose:
                WithdrawOffer();
                break;
            case LevelPlayState.Begin_Win or LevelPlayState.Skip:
                ClearButtons();
                // The level celebrates for a while before its card: time enough to make the card's largest pictures aside.
                if (!IsTwoPlayers)
                    DialogCanvasInLevel.instance?.ReadyLarge(DialogKeys.WinGameQuorrel);
                break;
            case LevelPlayState.Lost:
                ClearForEndDialog();
                Dialogs.ShowDialogLoseGameQuorrel();
                break;
            case LevelPlayState.Winned or LevelPlayState.Done_Skip:
                ClearForEndDialog();
                Dialogs.ShowDialogWinGameQuorrel();
                break;
        }
    }

    private void BeginPlay()
    {
        _isPlayed = true;
        timeCounter.OnStartPlay();
        if (!IsTwoPlayers)
            stars.OnStartPlay();
        if (IsHintSold)
            StartRoutine(Reveal(buttonHint, Wait.Until(() => _levelBase.TimePlaying >= delayShowHint)));
        if (IsSkipSold)
            StartRoutine(Reveal(buttonSkip, Wait.Until(() => _levelBase.TimePlaying >= delayShowSkip)));
    }

    private static IEnumerator Reveal(UIButtonInGame button, Wait when)
    {
        yield return when;
        button.PlayAnimShow();
    }

    private void ClearButtons()
    {
        // A reveal still to come would bring its button back over the ending.
        StopAllRoutines();
        buttonPause.PlayAnimHide();
        buttonHint.PlayAnimHide();
        buttonSkip.PlayAnimHide();
        timeCounter.Hide();
        popupHint.Hide();
        WithdrawOffer();
    }

    private void ClearForEndDialog()
    {
        ClearButtons();
        stars.Hide();
        _popUpSettingInGame?.Hide();
        stickerCounter.Hide();
    }

    /// <summary>Keeps the player's hands off the level, and its clock still, until the same popup releases it.</summary>
    private void HoldLevel(UIFormBase popup)
    {
        _levelBase.BlockPlayerInteractModifiers.AddModifier(popup);
        _levelBase.StopTimeCounterModifiers.AddModifier(popup);
    }

    private void ReleaseLevel(UIFormBase popup)
    {
        _levelBase.BlockPlayerInteractModifiers.RemoveModifier(popup);
        _levelBase.StopTimeCounterModifiers.RemoveModifier(popup);
    }
}
