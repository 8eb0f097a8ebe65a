/*
 * Runs a level's countdown bar: its fill, clock text, star marks and the pulses of the last
 * seconds. SetUp stores the level, so it must come before OnStartPlay, which listens for time
 * limit changes and waits for the moment to call Show. Show opens the bar and then starts the
 * Refresh routine, which follows the level frame by frame until Hide stops it or the level is
 * gone.
 */
namespace Quorrel.Game;

/// <summary>The bar that drains with a level's time, marked where each star is lost. An untimed level hides it.</summary>
public sealed class UITimeCounter : Component
{
    public required UiRect _rectTransform;
    public required UiImage _imgFill;
    public required List<UiImage> _imgStar;
    public required Sprite _spriteStarFail;
    public required Sprite _spriteStarSuccess;
    public required Node _punchScaleTransform;
    public Label? _txtTimeCounter;
    public Sound? _sfxStarFail;
    public Sound? _sfxPunchScale;

    /// <summary>The share of the gap that the bar closes each frame.</summary>
    public float _fillLerpSpeed = 0.5f;
    public bool _isUseMinuteSecondDisplay = true;
    public bool _isRepositionStars = true;

    /// <summary>The anchored x of the bar's empty end and of its full end.</summary>
    public Vec2 _starAnchoredPosXRange = (0, 100);
    public float _delayShow = 1;
    public float _durationShow = 0.5f;
    public float _durationHide = 0.5f;
    public float _durationShowStar = 0.15f;
    public float _timeRemainedStartPunchScale = 15;
    public float _durationPunchScale = 0.25f;
    public float _punchScaleStrength = 0.1f;

    private LevelBase _levelBase = null!;
    private Routine? waitingToShow;
    private Routine? refreshing;
    private Tween? showHide;
    private bool _isShow;
    /// <summary>
    /// Set by the first Show and kept through Hide, so a bar that returns after a limit change
    /// skips the start delay.
    /// </summary>
    private bool _isShowFirstTime;

    public void SetUp(LevelBase level)
    {
        _levelBase = level;
        _isShow = false;
        Shrink(_rectTransform);
        // Each mark sits where the draining bar reaches its ratio, the first at the empty end.
        // With a range of -142 to 142, a ratio of 0.5 lands at 0.
        float[] ratios = [0, level.TimeRatioRequiredTwoStars, level.TimeRatioRequiredThreeStars];
        foreach (var (star, ratio) in _imgStar.Zip(ratios))
        {
            if (level.IsUseTimeCounterToCheckStarsReward && _isRepositionStars)
                star.Rect.AnchoredX = Maths.LerpUnclamped(_starAnchoredPosXRange.X, _starAnchoredPosXRange.Y, ratio);
            Shrink(star);
        }
    }

    public void OnStartPlay()
    {
        _levelBase.onTimeLimitChanged.Add(OnTimeLimitChanged);
        OnTimeLimitChanged();
    }

    public void Show()
    {
        if (_isShow)
            return;
        _isShow = _isShowFirstTime = true;
        _levelBase.onRewardStarsChanged.AddListenerOnce(UpdateStars);
        UpdateStars();
        showHide?.Kill();
        _rectTransform.Node.Active = true;
        _imgFill.Fill = 1;
        UpdateText();

        // Refresh starts from inside the sequence, once the bar has grown, so killing the sequence
        // in Hide also prevents a late start.
        var sequence = Tween.Sequence(this)
            .Append(_rectTransform.Node.ScaleTo(1, _durationShow).Ease(Ease.OutBack))
            .Append(() => refreshing = StartRoutine(Refresh()));
        if (_levelBase.IsUseTimeCounterToCheckStarsReward)
        {
            foreach (var star in _imgStar)
                sequence.Append(() => star.Node.Active = true).Append(star.Node.ScaleTo(1, _durationShowStar).Ease(Ease.OutBack));
        }
        showHide = sequence.RealTime();
    }

    public void Hide()
    {
        // Comes before the check, because a bar not yet shown may still have a Show waiting.
        waitingToShow?.Stop();
        if (!_isShow)
            return;
        _isShow = false;
        _levelBase.onRewardStarsChanged.Remove(UpdateStars);
        showHide?.Kill();
        refreshing?.Stop();
        showHide = _rectTransform.Node.ScaleTo(0, _durationHide).Ease(Ease.InBack).RealTime()
            .OnComplete(() => _rectTransform.Node.Active = false);
    }

    private static void Shrink(Node node) => (node.LocalScale, node.Active) = (Vec3.Zero, false);

    private void OnTimeLimitChanged()
    {
        waitingToShow?.Stop();
        if (_levelBase.IsUseLimitTime)
            waitingToShow = this.WaitToDoUntil(Show, () => _isShowFirstTime || _levelBase.TimePlaying >= _delayShow);
        else
            Hide();
    }

    private void UpdateStars()
    {
        // Marks below the kept count are filled, and the one at that index is treated as lost.
        // With 2 kept, mark 2 is punched if it is already visible, and the sound plays. With 3
        // kept there is no mark 3, so neither happens.
        var kept = _levelBase.RewardedStars;
        foreach (var (i, star) in _imgStar.Index())
            star.Sprite = i < kept ? _spriteStarSuccess : _spriteStarFail;
        if (_imgStar.ElementAtOrDefault(kept) is not { } lost)
            return;
        if (lost.Node.Active)
            lost.Node.PunchScale(0.1f, 0.5f);
        AudioManager.PlaySFX(_sfxStarFail);
    }

    private IEnumerator Refresh()
    {
        var lastPulse = float.MaxValue;
        while (_levelBase.IsAlive())
        {
            _imgFill.Fill = Maths.Lerp(_imgFill.Fill, Maths.Clamp01(_levelBase.TimeRemainedRatio), _fillLerpSpeed);
            UpdateText();
            var remaining = _levelBase.TimeRemained;
            // Pulses about once a second below the threshold. A pulse at 14.98 stores 15, so the
            // next waits until less than 14 remain; the last comes just under 1. The maximum value
            // means that no pulse has come yet.
            if (remaining > 0 && remaining < _timeRemainedStartPunchScale && lastPulse > remaining + 1)
            {
                lastPulse = Maths.RoundToInt(remaining);
                _punchScaleTransform.PunchScale(_punchScaleStrength, _durationPunchScale).RealTime();
                AudioManager.PlaySFX(_sfxPunchScale);
            }
            else if (remaining > lastPulse + 1)
            {
                // Time was added, so the last seconds will come again.
                lastPulse = float.MaxValue;
            }
            yield return null;
        }
    }

    private void UpdateText()
    {
        // The clock form cuts the fraction, so 75.9 shows 01:15, while the plain form rounds it to
        // 76.
        var seconds = (int)_levelBase.TimeRemained;
        _txtTimeCounter?.Text = _isUseMinuteSecondDisplay
            ? $"{seconds / 60 % 60:00}:{seconds % 60:00}"
            : $"{Maths.RoundToInt(_levelBase.TimeRemained)}";
    }
}
