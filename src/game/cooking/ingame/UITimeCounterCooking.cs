/*
 * Shows the level's clock on the HUD and keeps its text current while the counter is on show.
 * SetUp ties it to a level: OnTimeLimitChanged runs when play starts, or at once if it already
 * has, and again on each change of the limit, then either shows the counter or hides it. Both ways
 * of showing end in StartDisplay, which runs the Display routine that writes the label each frame;
 * both ways of hiding stop that routine. SetUp has to come first, since Display ends at once
 * without a level.
 */
namespace Quorrel.Cooking;

/// <summary>The level's clock, shown once the level has a time limit; under fifteen seconds it pulses with a tick.</summary>
public sealed class UITimeCounterCooking : UIButtonHUD
{
    public enum TimeCounterMode
    {
        TimeRemained = 0,
        TimePlay = 1,
    }

    public Label? _txtTimeCounter;
    public bool _isUseMinuteSecondDisplay = true;
    public TimeCounterMode _counterMode = TimeCounterMode.TimeRemained;
    public float _delayShow = 1;
    public required Node _punchScaleTransform;
    public float _timeRemainedStartPunchScale = 15;
    public float _durationPunchScale = 0.25f;
    public float _punchScaleStrength = 0.1f;
    public Sound? _sfxPunchScale;

    private ILevelBaseCooking? _levelBase;
    private Routine? _corUpdateTimeCounterUI;
    private Tween? _tweenPunchScale;
    /// <summary>
    /// Despite its name, true once the counter has been shown; from then on ShowWhenDue no longer
    /// waits.
    /// </summary>
    private bool _isShowFirstTime;
    private bool _wasDisplaying;

    public void SetUp(ILevelBaseCooking levelBase)
    {
        _levelBase = levelBase;
        if (levelBase.IsPlayed)
            OnTimeLimitChanged();
        else
            levelBase.onStartPlay.Add(OnTimeLimitChanged);
        levelBase.onTimeLimitChanged.Add(OnTimeLimitChanged);
        SetUp(isInitStateShow: false);
    }

    /// <summary>Minutes within the hour and seconds, or whole seconds rounded half to even.</summary>
    public static string Format(float seconds, bool minutesAndSeconds)
    {
        if (!minutesAndSeconds)
            return $"{(int)MathF.Round(seconds, MidpointRounding.ToEven)}";
        // Seconds are cut down after rounding to the millisecond, and whole hours drop out: 75.4
        // gives 01:15, and 3700 (1 h 1 min 40 s) gives 01:40.
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        return $"{time.Minutes:00}:{time.Seconds:00}";
    }

    public override void ShowInstantly()
    {
        base.ShowInstantly();
        StartDisplay();
    }

    public override void PlayAnimShow(Action? onDone = null)
    {
        base.PlayAnimShow(onDone);
        StartDisplay();
    }

    public override void HideInstantly()
    {
        base.HideInstantly();
        _corUpdateTimeCounterUI?.Stop();
    }

    public override void PlayAnimHide(Action? onDone = null)
    {
        base.PlayAnimHide(onDone);
        _corUpdateTimeCounterUI?.Stop();
    }

    protected override void OnCreated()
    {
        // The tween is built once, paused, and replayed by Display for each pulse, so strength and
        // duration are fixed here and later changes to those fields have no effect.
        var strength = Vec3.All(_punchScaleStrength);
        _tweenPunchScale = Tween.Punch(this, "pulse", () => _punchScaleTransform.LocalScale, v => _punchScaleTransform.LocalScale = v,
            strength, _durationPunchScale, vibrato: 10, elasticity: 1).RealTime().Reusable().Paused();
    }

    protected override void OnEnabled()
    {
        // Picks the clock up again when the component is re-enabled after its routine has ended;
        // before the first display there is nothing to resume.
        if (_wasDisplaying && _corUpdateTimeCounterUI is { IsDone: true })
            _corUpdateTimeCounterUI = StartRoutine(Display());
    }

    protected override void OnDestroyed()
    {
        _levelBase?.onStartPlay.Remove(OnTimeLimitChanged);
        _levelBase?.onTimeLimitChanged.Remove(OnTimeLimitChanged);
    }

    private void OnTimeLimitChanged()
    {
        if (_levelBase is { IsUseLimitTime: true })
            StartRoutine(ShowWhenDue());
        else
            PlayAnimHide();
    }

    private IEnumerator ShowWhenDue()
    {
        // Only the first showing waits for the level's play clock to reach _delayShow; a later
        // change of the limit shows the counter straight away.
        while (!_isShowFirstTime && _levelBase!.TimePlaying < _delayShow)
            yield return null;
        PlayAnimShow();
    }

    private void StartDisplay()
    {
        _isShowFirstTime = true;
        // The old routine is stopped first, so that two of them don't write the label and pulse
        // side by side.
        _corUpdateTimeCounterUI?.Stop();
        _corUpdateTimeCounterUI = StartRoutine(Display());
        _wasDisplaying = true;
    }

    private IEnumerator Display()
    {
        // The largest float makes the first frame under the threshold pulse at once.
        var mark = float.MaxValue;
        while (_levelBase is { } level)
        {
            var value = _counterMode switch
            {
                TimeCounterMode.TimePlay => level.TimePlaying,
                TimeCounterMode.TimeRemained => level.TimeRemained,
                _ => 0,
            };
            _txtTimeCounter?.Text = Format(value, _isUseMinuteSecondDisplay);
            var left = level.TimeRemained;
            if (_counterMode == TimeCounterMode.TimeRemained && left > 0 && left < _timeRemainedStartPunchScale && mark - left > 1)
            {
                // Rounding ties the pulses to whole seconds, so they don't drift with the frame
                // rate: a pulse at 14.98 sets the mark to 15, and the next comes once less than 14
                // is left.
                mark = MathF.Round(left, MidpointRounding.ToEven);
                _tweenPunchScale?.Restart();
                CookingAudioAndHapticManager.PlaySFX(_sfxPunchScale, 1);
            }
            yield return null;
        }
    }
}
