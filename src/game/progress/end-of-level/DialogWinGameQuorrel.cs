/*
 * Adds the earned stars, a random title, a blind box and, after certain levels, a rating request
 * to the shared end dialog. SetUp chooses what is visible from the level's result, and Show plays
 * the title, sound and stars. Once the card has opened, the base class calls OnDoneShowCapture,
 * which may start the rating request.
 */
namespace Quorrel.Game;

/// <summary>Shown after a win or a skip.</summary>
public sealed class DialogWinGameQuorrel : DialogEndGameCapture
{
    private const float StarSeconds = 0.3f;

    // The stars and the reward have landed by then.
    private const float RateAfterSeconds = 1.2f;

    public required List<UiImage> imgStars;
    public required Button _btnOpenBlindbox;

    /// <summary>Wiggles until it is opened.</summary>
    public required Node _skeletonGraphicBox;
    public required Node _imgNotiBoxOpened;

    private string _texWinKey = "";

    public override void SetUp()
    {
        // Must come first: it sets Mode, which IsSequenceLevel and UpdateBlindbox read.
        base.SetUp();
        _texWinKey = $"TextWin{Rng.Range(1, GameConsts.NUM_TEXT_WIN_VARIANT + 1)}";
        foreach (var (i, star) in imgStars.Index())
            star.Node.Active = i < LevelBase.instance.RewardedStars;
        _btnOpenBlindbox.Node.Active = IsSequenceLevel && LevelManager.Instance.IsCurrentLevelHaveBlindboxReward;
        if (_btnOpenBlindbox.Node.Active)
            UpdateBlindbox();
    }

    public override void Show()
    {
        txtTitle.Bind(_texWinKey);
        base.Show();
        AudioManager.PlaySFX(CommonSound.Win);
        foreach (var (i, star) in imgStars.Where(star => star.Node.Active).Index())
        {
            // The delays for three stars are 0.3, 0.48 and 0.66 seconds, so each starts before the
            // previous one has finished and the last ends at 0.96.
            star.Node.ScaleTo(1, StarSeconds).From(Vec3.Zero).Ease(Ease.OutBack, overshoot: 3).Delay(StarSeconds * (1 + i * 0.6f))
                .OnStart(static () => AudioManager.PlaySFX(Sounds.Star, 0.6f)).RealTime();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // UpdateBlindbox is handed over as a callback, to refresh the tick and the wiggle.
        _btnOpenBlindbox.Clicked.Add(() => UIFormGame.Instance.OpenBlindboxReward(UpdateBlindbox).RunWithLogException());
    }

    protected override void OnDoneShowCapture()
    {
        // Asks only after levels 1 and 8 of the normal sequence, and only if the level took at
        // most one retry.
        if (IsSequenceLevel && Mode.LevelIndexPlaying is 1 or 8 && LevelManager.Instance.GetNumRetryCurrentLevel() <= 1)
            StartRoutine(AskForRating(Mode.LevelIndexPlaying));
    }

    private static IEnumerator AskForRating(int level)
    {
        yield return Wait.RealTime(RateAfterSeconds);
        // The player may have pressed a button during the wait, and the request should not open
        // over a level being left.
        if (!TransitionManager.IsRunning)
            DialogCanvasInLevel.instance?.ShowDialogRate(level);
    }

    private void UpdateBlindbox()
    {
        var id = GameConsts.LevelIndexToLevelId(Mode.LevelIndexPlaying);
        _imgNotiBoxOpened.Active = QuorrelDataManager.Instance.GetLevelDataInt(id, PopupBlindBoxHome.KEY_COUNT_UNBOXED_LEVEL) >= 1;
        // This runs again after the box is opened, and the wiggle loops forever, so it is stopped
        // and the box set straight before deciding whether to start it anew.
        _skeletonGraphicBox.KillTweens();
        _skeletonGraphicBox.LocalAngle = 0;
        if (!_imgNotiBoxOpened.Active)
            _skeletonGraphicBox.LocalRotateTo(8, 0.35f).From(-8).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo).RealTime();
    }
}
