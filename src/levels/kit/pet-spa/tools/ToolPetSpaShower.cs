namespace Vantosh.Levels.PetSpa;

/// <summary>The shower head: its spray exists only while it is held, and washes whatever it falls on.</summary>
public sealed class ToolPetSpaShower : ToolPetSpaAbstract
{
    public required ForwardTriggerEvent _forwardTriggerEvent;
    public LoopAnimVibratePosition? _animVibrate;
    public Sound? _sfxlUsing;
    public float intervalTriggerHaptic = 0.5f;
    public HapticPattern hapticType = HapticPattern.SoftImpact;

    private float _timeLastTriggerHaptic;

    public float CountTimeUsing { get; private set; }

    public void ResetCountTimeUsing() => CountTimeUsing = 0;

    protected override void OnSetup()
    {
        CountTimeUsing = 0;
        _forwardTriggerEvent.Node.Active = false;
        _forwardTriggerEvent.onTriggerEnter.Add(other => Affected(other)?.BeginWash());
        _forwardTriggerEvent.onTriggerStay.Add(other => Affected(other)?.WashUpdate());
        _forwardTriggerEvent.onTriggerExit.Add(other => Affected(other)?.StopWash());
    }

    protected override void OnStartUse()
    {
        base.OnStartUse();
        _forwardTriggerEvent.Node.Active = true;
        if (_animVibrate is not null)
            _animVibrate.Enabled = true;
        _timeLastTriggerHaptic = 0;
        PlayLoop(_audioSource, _sfxlUsing);
    }

    protected override void OnStopUse()
    {
        base.OnStopUse();
        _forwardTriggerEvent.Node.Active = false;
        if (_animVibrate is not null)
            _animVibrate.Enabled = false;
        _audioSource?.Stop();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsUsing)
            return;
        CountTimeUsing += GameTime.Delta;
        if (intervalTriggerHaptic <= GameTime.Now - _timeLastTriggerHaptic)
        {
            Haptics.Play(hapticType);
            _timeLastTriggerHaptic = GameTime.Now;
        }
    }

    internal static void PlayLoop(SoundSource? source, Sound? clip)
    {
        if (source is null)
            return;
        source.Clip = clip;
        source.Play();
    }

    private static IAffectByShower? Affected(Collider2D other) =>
        other.Node.Components.OfType<IAffectByShower>().FirstOrDefault();
}
