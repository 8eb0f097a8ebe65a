/*
 * Presses on the glass do nothing until ActivateCleanPhase adds the handlers. From then on a press
 * switches the painter's node on and a release switches it off, while OnFrame turns the counter's
 * ratio into sounds, haptics and colour. Whether the job is finished is judged only on release, in
 * StopWiping, which starts the final clearing and invokes onDoneClean.
 */
using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.WipeFogWindow;

/// <summary>Wiping the fog off the glass with a finger, once the blind is up; a release with the glass all but clear finishes it.</summary>
public sealed class WindowWipeProcessControl : Component
{
    public required ForwardMouseEvent forwardMouseEvent;
    public required Painter hitScreen;
    public SoundSource? audioSource;
    public RenderersColorTransitionControl? colorTransitionControl;
    public Curve curveMappingRatioAToColorTransitionProgress = Curve.Linear((0, 0.5f), (1, 0.4f));
    public required ChannelCounter cleanCounter;
    public float thresholdEndGame = 0.001f;
    public float minTimeCleanToCountAsDone = 3;
    public HapticPattern hapticStartClean = HapticPattern.MediumImpact;
    public float deltaRatioTriggerFx = 0.05f;
    public Sound? sfxClean;
    public HapticPattern hapticTypeClean = HapticPattern.SoftImpact;
    public ParticleEmitter? vfxIdleDust;
    public PaintableTexture? windowFrostPaintModel;
    public int clearGroup;
    public Color clearColor = Color.White;
    public PaintBlend clearBlendMode = PaintBlend.Erase;
    public float durationClear = 0.1f;

    private bool _isCleaning, _isDoneClean, _isActive;
    /// <summary>
    /// Game time of the first stroke in this phase; below 0 means that none has been made.
    /// </summary>
    private float _timeStartFirstClean = -1;
    private float _lastRatioTriggerFx = 1;

    public Callbacks onDoneClean { get; } = [];

    public bool IsCleaning => _isCleaning;

    public void ActivateCleanPhase()
    {
        // A repeated activation resets the state but mustn't add the handlers twice.
        if (!_isActive)
        {
            forwardMouseEvent.onMouseDown.Add(_ => StartWiping());
            forwardMouseEvent.onMouseUp.Add(_ => StopWiping());
        }
        _isActive = true;
        _lastRatioTriggerFx = 1;
        (_isCleaning, _isDoneClean, _timeStartFirstClean) = (false, false, -1);
        vfxIdleDust?.Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hitScreen.Node.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isCleaning)
            return;
        var ratio = cleanCounter.Ratio;
        // Compared with the ratio at the last effect, so feedback follows fog removed and not
        // time: from 1 with a step of 0.05, it next plays once the ratio is under 0.95.
        if (MathF.Abs(ratio - _lastRatioTriggerFx) > deltaRatioTriggerFx)
        {
            _lastRatioTriggerFx = ratio;
            audioSource?.PlayOnce(sfxClean);
            Haptics.Play(hapticTypeClean);
        }
        if (colorTransitionControl is not null)
            colorTransitionControl.Progress = curveMappingRatioAToColorTransitionProgress.At(ratio);
    }

    private void StartWiping()
    {
        if (LevelBase.instance is { IsAllowInteract: false } || _isDoneClean || _isCleaning)
            return;
        _isCleaning = true;
        if (_timeStartFirstClean < 0)
        {
            _timeStartFirstClean = GameTime.Now;
            vfxIdleDust?.Stop();
        }
        hitScreen.Node.Active = true;
        Haptics.Play(hapticStartClean);
    }

    private void StopWiping()
    {
        if (!_isCleaning)
            return;
        _isCleaning = false;
        hitScreen.Node.Active = false;
        // Finishing needs a ratio strictly below the threshold and more than the minimum time
        // since the first stroke, pauses included. With 0.06 and 3 seconds, a release at 0.04
        // after 2 seconds doesn't count, and another press and release is needed.
        if (_isDoneClean || cleanCounter.Ratio >= thresholdEndGame || GameTime.Now <= _timeStartFirstClean + minTimeCleanToCountAsDone)
            return;
        StartRoutine(WindowClearing.Clear(windowFrostPaintModel, clearGroup, clearBlendMode, clearColor, durationClear));
        // Blocks further strokes at once. Listeners are called without waiting for the clearing
        // routine to end.
        _isDoneClean = true;
        onDoneClean.Invoke();
    }
}
