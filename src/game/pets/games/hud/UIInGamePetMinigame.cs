/*
 * Binds the widgets over a pet game to the level that is being played. OnCreated hides the
 * controls, then SetUp waits for the level, subscribes to its callbacks, brings the widgets up to
 * date and shows the controls after a delay. From then on the callbacks drive everything: scores
 * change the labels, and an end state hides the controls and opens a dialog. The pause popup is
 * loaded at the first click and reused, and it blocks the player's input while it is open.
 */
using Dellamy.Game;
using PlayState = Quorrel.PetGame.LevelPetBase.LevelPlayState;

namespace Quorrel.PetGame;

/// <summary>What lies over a pet game: the pause button, the scores and the stickers, and at the end its dialog.</summary>
public sealed partial class UIInGamePetMinigame : Component
{
    public required UIButtonInGame _buttonPause;
    public required UIButtonInGame _zoneScores;
    public required Label _textScore;
    public required Label _textBestScore;
    public ParticleEmitter? _vfxBestScoreChanged;
    public float _delayShowPause = 1;
    public float _minTimeBetweenPlayBestScoreFX = 3;

    public required string _assetPopupPause;

    /// <summary>Asset keys of the end dialogs. An end that has none opens nothing.</summary>
    public string? _assetPopupWin, _assetPopupLose, _assetPopupEndNeutral, _assetPopupEndEndless;

    private LevelPetBase _levelPetBase = null!;
    private Task<UIPopupPauseInPetGame?>? pauseLoad;
    private UIPopupPauseInPetGame? _popUpPauseInGame;
    private float _lastTimePlayBestScoreFX;

    private static DialogCanvasInLevel Dialogs => DialogCanvasInLevel.instance!;

    protected override void OnCreated()
    {
        _buttonPause.button?.Clicked.Add(OnClickPause);
        _buttonPause.HideInstantly();
        _zoneScores.HideInstantly();
        SetUpStickers();
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        // The handlers below read _levelPetBase, which is null until this wait is over.
        yield return Wait.Until(() => LevelPetBase.instance.IsAlive());
        var level = _levelPetBase = LevelPetBase.instance;
        level.onScoreChanged.Add(OnScoreChanged);
        level.onBestScoreChanged.Add(OnBestScoreChanged);
        level.onPlayStateChanged.Add(OnPlayStateChanged);
        level.onCollectSticker.Add(OnCollectGold);
        level.onStickerChanged.Add(OnGoldChanged);

        // The callbacks report only changes, so the handlers are called once by hand to catch up.
        // A level that has already ended opens its dialog here.
        OnPlayStateChanged(PlayState.Loading, level.PlayState);
        OnScoreChanged(0, 0);
        OnBestScoreChanged(0, 0);
        PlayLerpToCurrentGold();
        AdsManager.ShowBanner(BannerPos.InGame);

        yield return Wait.RealTime(_delayShowPause);
        // Built and rasterised during play, once the host has said which game this is, so that the win's frames and
        // those of its dialog growing in draw only.
        if ((level.IsEndless ? _assetPopupEndEndless : _assetPopupWin) is { } won)
            Dialogs.Ready(won);
        // A level that ended during the delay has had its controls hidden already, and showing
        // them now would undo that. Begin_Lose passes, since OnPlayStateChanged leaves the
        // controls up in that state too.
        if (level.IsInEndGameState && level.PlayState != PlayState.Begin_Lose)
            yield break;
        _buttonPause.PlayAnimShow();
        _zoneScores.PlayAnimShow();
    }

    private void OnScoreChanged(int oldValue, int newValue) => _textScore.Text = _levelPetBase.GetCurrentScoreText();

    private void OnBestScoreChanged(int oldValue, int newValue)
    {
        _textBestScore.Text = _levelPetBase.GetBestScoreText();
        // Limits the effect, not the text: with a gap of 3 s, an effect at 10 s mutes those up to
        // and including 13 s.
        if (GameTime.Now <= _lastTimePlayBestScoreFX + _minTimeBetweenPlayBestScoreFX)
            return;
        _vfxBestScoreChanged?.Play();
        _lastTimePlayBestScoreFX = GameTime.Now;
    }

    private void OnPlayStateChanged(PlayState oldState, PlayState newState)
    {
        if (newState is PlayState.Loading or PlayState.Playing or PlayState.Begin_Lose)
            return;
        _buttonPause.PlayAnimHide();
        _zoneScores.PlayAnimHide();
        if (newState is PlayState.Winned or PlayState.Done_Skip)
            ShowEnd(CommonSound.Win, _assetPopupWin).RunWithLogException();
        else if (newState is PlayState.Lose or PlayState.End_Neutral)
            ShowEnd(CommonSound.Fail, newState == PlayState.Lose ? _assetPopupLose : _assetPopupEndNeutral).RunWithLogException();
    }

    private async Task ShowEnd(CommonSound sound, string? popup)
    {
        AudioManager.PlaySFX(sound);
        _popUpPauseInGame?.Hide();
        // An endless game has one dialog for all its ends, whatever key the caller passed; only
        // the sound tells them apart.
        if ((_levelPetBase.IsEndless ? _assetPopupEndEndless : popup) is { } key)
            (await Dialogs.ShowDialog<DialogEndPetGame>(key))?.Show();
    }

    private void OnClickPause()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        ShowPause().RunWithLogException();
    }

    private async Task ShowPause()
    {
        // Clicks share one task, so a second click during the load does not make a second popup. A
        // null result is kept as well, and later clicks then open nothing.
        if (await (pauseLoad ??= Dialogs.ShowDialog<UIPopupPauseInPetGame>(_assetPopupPause)) is not { } popup)
            return;
        if (_popUpPauseInGame is null)
            popup.SetUp(_levelPetBase);
        _popUpPauseInGame = popup;
        AdPlacement.Popup(BannerPos.PauseDialog);
        // The popup is itself the key of the hold, so closing it lifts this hold and leaves those
        // of others in place.
        _levelPetBase.BlockPlayerInteractModifiers.AddModifier(popup);
        popup.Show(() => _levelPetBase.BlockPlayerInteractModifiers.RemoveModifier(popup));
    }
}
