/*
 * Moves a card between its looks: locked or open, progress panel shut or open, visible or faded
 * out. The animated methods keep their tween in a field, so that a later call can complete or kill
 * it, and the immediate ones set or finish a look at once. SetUp and Show in the class's other
 * half choose what runs. An unlock ends by opening the progress panel, and Hide shuts that panel
 * again.
 */
namespace Quorrel.PetGame;

// The card's animations, all on real time.
public sealed partial class UIItemLevelPetGameQuorrel
{
    private Tween? _seqAnimUpdateVisualByState, _tweenAnimUnlock, _tweenShowProgress, _tweenShow;

    public void UpdateVisualByStateImmediate()
    {
        // Dropped, as the end values are written directly below and a running tween would
        // overwrite them.
        _seqAnimUpdateVisualByState?.Kill();
        _imgThumbnail.Color = ThumbnailColor;
        var isOpen = _state >= LevelUnlockState.Unlocked;
        (sectionInfo.Node.Active, sectionInfo.Alpha) = (isOpen, isOpen ? 1 : 0);
        (sectionLock.Node.Active, sectionLock.Alpha) = (!isOpen, isOpen ? 0 : 1);
        iconPlay.Node.LocalScale = isOpen ? Vec3.One : Vec3.Zero;
        foreach (var star in StarsOfToday)
            star.LocalScale = Vec3.One;
    }

    public void UpdateVisualByState(float delay, Action? onDone = null)
    {
        // An earlier change is finished first, because both would drive the same sections, colour
        // and play icon.
        _seqAnimUpdateVisualByState?.Complete();
        var (isOpen, step) = (Progress.IsUnlocked(GameSO), _generalConfig.durationVisualTransition);
        var (incoming, outgoing) = isOpen ? (sectionInfo, sectionLock) : (sectionLock, sectionInfo);
        incoming.Node.Active = true;

        // After the delay the steps run in turn: the sections cross-fade, then the colour and play
        // icon change, then each star pops in. With a step of 0.5 s and two stars that takes 0.5 +
        // 0.5 + 2 × 0.5 = 2 s.
        var change = Tween.Sequence(this)
            .Wait(delay)
            .Append(outgoing.FadeTo(0, step))
            .Join(incoming.FadeTo(1, step))
            .Append(_imgThumbnail.ColorTo(ThumbnailColor, step))
            .Join(iconPlay.Node.ScaleTo(isOpen ? 1 : 0, step).Ease(Ease.OutBack));
        foreach (var star in StarsOfToday)
            change.Append(PopIn(star, step));
        _seqAnimUpdateVisualByState = change.RealTime().OnComplete(() => outgoing.Node.Active = false).OnComplete(onDone);
    }

    public void ShowAnimUnlock()
    {
        var (config, swap) = (_generalConfig, _generalConfig.durationAnimUnlockIconScaleFadeout);
        (sectionInfo.Node.Active, sectionInfo.Alpha, textLevelName.Node.LocalScale) = (true, 0, Vec3.Zero);
        // Joined tweens share a step, and the longest sets its length: 1 s of shaking outlasts the
        // 0.5 s text fade. With the default timings the whole takes 1 + 0.25 + 3 × 0.25 = 2 s.
        _tweenAnimUnlock = Tween.Sequence(this)
            .Append(textLocked.FadeTo(0, config.durationAnimUnlockTextFade))
            .Join(sectionLock.Node.ShakePosition(10, config.durationAnimUnlockIconShake))
            .Append(sectionLock.Node.ScaleTo(1.5f, swap))
            .Join(sectionLock.FadeTo(0, swap))
            .Join(sectionInfo.FadeTo(1, swap))
            .Join(_imgThumbnail.ColorTo(ThumbnailColor, swap))
            .Join(() => AudioManager.PlaySFX(Sounds.Unlock))
            .Append(PopIn(textLevelName, config.durationAnimUnlockTitleScale))
            .Append(PopIn(iconPlay, config.durationAnimUnlockNotiNewScale))
            .Append(PopIn(notiNew, config.durationAnimUnlockNotiNewScale))
            .RealTime()
            .OnComplete(() =>
            {
                // Cleared before ShowProgress, which completes an unlock tween still held here and
                // would otherwise do so to the one now ending.
                _tweenAnimUnlock = null;
                sectionLock.Node.Active = false;
                ShowProgress();
            });
    }

    public void ShowProgress()
    {
        var (open, fill) = (_generalConfig.durationScaleBottomPanel, _generalConfig.durationShowTextProgress);
        // The panel opens first, then the bar fills to the completed share, clamped to 0 to 1: 3
        // of 12 levels fill 0.25.
        _tweenShowProgress = BeginProgressChange()
            .Append(bottomPanel.ScaleYTo(1, open))
            .Join(textLevelName.Rect.AnchoredMoveYTo(_generalConfig.textLevelNameAnchoredPosYOnProgressShow, open))
            .Append(progressFill.FillTo(Maths.Clamp01((float)Progress.GetNumLevelCompleted(GameSO) / GameSO.NumLevels), fill))
            .Join(PopIn(textProgress, fill));
    }

    public void HideProgress()
    {
        var config = _generalConfig;
        var close = config.durationScaleBottomPanel * config.durationHideMul;
        // Runs the steps of ShowProgress backwards and faster: with the defaults, both take 0.3 ×
        // 0.7 = 0.21 s.
        _tweenShowProgress = BeginProgressChange()
            .Append(textProgress.Node.ScaleTo(0, config.durationShowTextProgress * config.durationHideMul).Ease(Ease.InBack))
            .Append(bottomPanel.ScaleYTo(0, close))
            .Join(textLevelName.Rect.AnchoredMoveYTo(config.textLevelNameAnchoredPosYOnProgressHide, close));
    }

    public void ShowProgressImmediate()
    {
        ShowProgress();
        _tweenShowProgress?.Complete();
    }

    public void HideProgressImmediated()
    {
        HideProgress();
        _tweenShowProgress?.Complete();
    }

    public void Hide()
    {
        // The unlock tween goes first, since completing it starts a progress tween, which the next
        // line then finishes.
        _tweenAnimUnlock?.Complete();
        _tweenShowProgress?.Complete();
        _tweenShow?.Complete();
        _tweenShow = canvasGroup.FadeTo(0, _generalConfig.durationShow).RealTime().OnComplete(() =>
        {
            HideProgressImmediated();
            Node.Active = false;
        });
    }

    public void HideImmediate()
    {
        Hide();
        _tweenShow?.Complete();
    }

    private static Tween PopIn(Node node, float seconds) => node.ScaleTo(1, seconds).Ease(Ease.OutBack);

    private TweenSequence BeginProgressChange()
    {
        _tweenAnimUnlock?.Complete();
        _tweenShowProgress?.Kill();
        return Tween.Sequence(this).RealTime();
    }
}
