using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.Lv2;

/// <summary>Wipe the frost off a window with a finger; once it is all but gone and the finger lifts, day breaks and two cats come.</summary>
public sealed class Level0002 : WindowMorningLevel
{
    public required ChannelCounter[] cleanCounters;
    public float thresholdEndGame = 0.001f;
    public float initDelay = 3;
    public TextRenderer? textProgress;
    public PaintableTexture? windowFrostPaintModel;
    public int clearGroup;
    public Color clearColor = Color.White;
    public PaintBlend clearBlendMode = PaintBlend.Erase;
    public float durationClear = 0.1f;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;

    private bool _isAllowCounter;
    private bool _isTouched;
    private float _progress = 1;
    private float _timeStartCounting;

    /// <summary>The frost still on the window, from 1 down to 0.</summary>
    public float Progress => _progress;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _isAllowCounter = true;
        _timeStartCounting = GameTime.RealNow + initDelay;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isAllowCounter)
            return;
        var pressed = Input.PointerHeld;
        _isTouched |= pressed;
        var measured = PaintCounter.RatioOf(cleanCounters);
        _progress = GameTime.RealNow < _timeStartCounting ? 1 : measured;
        if (_progress < thresholdEndGame && !pressed && _isTouched)
        {
            _isAllowCounter = false;
            StartRoutine(WindowClearing.Clear(windowFrostPaintModel, clearGroup, clearBlendMode, clearColor, durationClear));
            EndSequence();
            return;
        }
        // The label shows the frost as it is, also while the end waits out its warm-up.
        if (textProgress is not null)
            textProgress.Text = WindowClearing.Percent(measured);
    }

    private void EndSequence()
    {
        if (adjustVolumeByTouchSpeed is not null)
            adjustVolumeByTouchSpeed.Enabled = false;
        if (textProgress is not null)
            textProgress.Text = "0%";
        BreakDay();
    }
}
