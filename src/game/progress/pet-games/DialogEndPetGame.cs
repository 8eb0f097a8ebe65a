/*
 * Shows a pet game's result and pays its stickers, either plain or multiplied after a video. Show
 * works out the reward and opens the popup; once it is open, OnOpened stops the game clock and
 * starts the Swing routine, which moves the pointer and updates CurrentBonusMultiplier. Both ways
 * of taking the reward end in Pay, which locks the dialog, credits the stickers and passes the
 * next step to the flying-sticker effect. Hide and OnDestroyed set the clock running again.
 */
using Dellamy.Game;
using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>
/// The end of a pet game: its score, and the stickers earned, which a video multiplies by the value under a swinging
/// pointer. It pays once, and stops the game's clock while it is open.
/// </summary>
public class DialogEndPetGame : UIFormBase
{
    private const int UsualScorePerSticker = 1000;
    private const float AverageOfBest = 0.7f;

    public required Parts parts;
    public float _durationCycleMovePointer = 2;
    public Vec2 _pointerRangePosX = (-100, 100);
    public Curve _pointerCurvePosXNorm = Curve.Smooth((0, 0), (1, 1));
    public Curve _pointerPosXNormToPosY = Curve.Constant(0);
    public Curve _pointerPosXNormToAngleZ = Curve.Constant(0);
    public Curve _pointerPosXNormToBonusMultiplier = Curve.Constant(2);
    public string _keyLocalizeTxtGetBonus = "GetBonusX";
    public float _stickerBarPosYShow;
    public float _stickerBarPosYHide = 300;

    private Routine? swinging;
    /// <summary>
    /// Set by Pay and checked on each way to a reward, so one dialog object pays only once.
    /// </summary>
    private bool _isPlayingLastAnim;

    public float CurrentBonusMultiplier { get; private set; } = 1;
    public int NumStickerReward { get; private set; }

    private static LevelPetBase Level => LevelPetBase.instance;
    private static PetGameManager Games => PetGameManager.Instance;
    private static PetGamePlayController Host => Games.PlayControl;

    public virtual void SetUp()
    {
        parts.animOpenClose.HideInstantly();
        parts._stickerBar.AnchoredY = _stickerBarPosYHide;
    }

    public override void Show()
    {
        SetUp();
        base.Show();
        var (level, game) = (Level, Level.PetGameSO);
        var average = game is null ? 0 : Games.GetAverageScore(game);
        // Uses the game's own rate if it is at least 1, which also rules out dividing by zero;
        // otherwise 1000 points earn a sticker.
        var scorePerSticker = game is not null && Games.GetScorePerSticker(game) is >= 1 and var set ? set : UsualScorePerSticker;
        // Whole-number division drops the rest: 2 collected stickers and a score of 3500 at 1000
        // each give 2 + 3 = 5.
        NumStickerReward = level.CollectedSticker + level.CurrentScore / scorePerSticker;

        parts._imgIconCup.Sprite = level.IsPassedPrevBestScore ? parts._spriteCupHighscore : parts._spriteCupNormal;
        parts._notiNewRecord.Active = level.IsPassedPrevBestScore;
        parts._txtScore.Text = level.GetCurrentScoreText();
        parts._txtHighscore.Text = level.GetBestScoreText();
        // When the average is below 1, 70% of the best score stands in, rounded up: a best of 15
        // gives 10.5, shown as 11.
        parts._txtAverage.Text = $"{(average < 1 ? Maths.CeilingToInt(AverageOfBest * level.BestScore) : average)}";
        parts._txtStickers.Text = $"+{NumStickerReward}";
        parts._stickerFly.SetUp(Stickers.Balance);
        parts._btnReplay.Node.Active = level.IsEndless;
        PlacePointer(elapsed: 0);
        parts.animOpenClose.PlayAnimShow(OnOpened);
    }

    public override void Hide()
    {
        GameTime.Scale = 1;
        parts.animOpenClose.PlayAnimHide(base.Hide);
    }

    public void Next() => TakePlainReward(NextOrHome);

    public void Replay() => TakePlainReward(() =>
    {
        Hide();
        Host.Replay();
    });

    public void GetBonusAndNext()
    {
        if (_isPlayingLastAnim)
            return;
        AudioManager.PlaySFX(CommonSound.Click);
        if (!AdsManager.isRewardAvail)
        {
            ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize("NeedInternetToProcess"), 2);
            return;
        }
        // The pointer stops before the video, so the multiplier can't move on while it plays.
        swinging?.Stop();
        AdsManager.ShowVideo(AdsPos.PetEndGameBonus, Host.CurrentLevelIndexPlaying, Host.CurrentGameSO.SaveGameId, TakeBonus);
    }

    public void NextOrHome()
    {
        Hide();
        Host.PlayNextLevelOrReturnHome();
    }

    public void UpdateLocalizeText() => parts._txtGetBonusX.Bind(_keyLocalizeTxtGetBonus, MathF.Round(CurrentBonusMultiplier, 1));

    protected override void OnCreated()
    {
        parts._btnNext.Clicked.Add(Next);
        parts._btnReplay.Clicked.Add(Replay);
        parts._btnGetBonusAndNext.Clicked.Add(GetBonusAndNext);
    }

    protected override void OnDestroyed() => GameTime.Scale = 1;

    private void OnOpened()
    {
        // From here on, whatever must still move in the dialog has to use real time.
        GameTime.Scale = 0;
        parts._stickerBar.AnchoredMoveYTo(_stickerBarPosYShow, 0.25f).Ease(Ease.OutBack).RealTime();
        // A reward may have been taken while the popup was opening, and then the pointer must stay
        // still.
        if (!_isPlayingLastAnim)
            swinging = StartRoutine(Swing());
    }

    private IEnumerator Swing()
    {
        for (var start = GameTime.RealNow; ;)
        {
            PlacePointer(GameTime.RealNow - start);
            yield return null;
        }
    }

    private void PlacePointer(float elapsed)
    {
        // Wraps the time into a cycle from 0 to 1, starting a quarter in. With a 2-second cycle, 0
        // s reads the curve at 0.25 and 1 s at 0.75.
        var x = _pointerCurvePosXNorm.At(Maths.Wrap(elapsed / _durationCycleMovePointer + 0.25f, 1));
        var bonus = _pointerPosXNormToBonusMultiplier.At(x);
        // Small changes are skipped, which saves rebinding the caption every frame; the stored
        // multiplier can trail the curve by up to 0.1.
        if (MathF.Abs(bonus - CurrentBonusMultiplier) > 0.1f)
        {
            CurrentBonusMultiplier = bonus;
            UpdateLocalizeText();
        }
        parts._pointer.AnchoredPosition = (Maths.Lerp(_pointerRangePosX.X, _pointerRangePosX.Y, x), _pointerPosXNormToPosY.At(x));
        parts._pointer.Node.LocalAngle = _pointerPosXNormToAngleZ.At(x);
    }

    private void TakePlainReward(Action then)
    {
        if (_isPlayingLastAnim)
            return;
        AudioManager.PlaySFX(CommonSound.Click);
        Pay(then);
    }

    private void TakeBonus()
    {
        // This runs as the video's callback, by which time the dialog may be destroyed or already
        // paid.
        if (_isPlayingLastAnim || IsDestroyed)
            return;
        // Replaces the plain amount, since Pay reads it for the credit, the tracking and the
        // effect: 5 stickers at 3 become 15.
        NumStickerReward = Maths.RoundToInt(CurrentBonusMultiplier * NumStickerReward);
        parts._txtStickers.Text = $"{NumStickerReward}";
        parts._fxApplyBonus.Play();
        Pay(NextOrHome);
    }

    private void Pay(Action then)
    {
        // The lock comes first, so a second press can't pay again while the stickers fly. The
        // credit doesn't wait for that effect either.
        _isPlayingLastAnim = true;
        swinging?.Stop();
        Stickers.Give(NumStickerReward);
        TrackingManager.Instance.OrNull()?.PetgameEnd(
            Host.CurrentLevelIndexPlaying, Maths.RoundToInt(Level.TimePlaying), Level.CurrentScore,
            Maths.RoundToInt(CurrentBonusMultiplier), NumStickerReward, Host.CurrentGameSO.SaveGameId);
        parts._stickerFly.ShowGoldFly(NumStickerReward, then);
    }

    /// <summary>What the layout supplies, the same for every kind of end.</summary>
    public sealed class Parts
    {
        public required UIAnimOpenClose animOpenClose;
        public required UiImage _imgIconCup;
        public required Sprite _spriteCupHighscore, _spriteCupNormal;
        public required Node _notiNewRecord;
        public required Label _txtScore, _txtHighscore, _txtAverage, _txtStickers, _txtGetBonusX;
        public required UiRect _pointer;
        public required Button _btnNext, _btnGetBonusAndNext, _btnReplay;
        public required ParticleEmitter _fxApplyBonus;
        public required UIGoldReward _stickerFly;
        public required UiRect _stickerBar;
    }
}
